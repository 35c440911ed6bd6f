using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Tests.MiniGames;

public static class MiniGameTuning
{
    /// <summary>Gives a test's own tuning to the project in place of the shipped one.</summary>
    public static HostOptions WithConfig<T>(this HostOptions options, Func<T> config)
        where T : ConfigBase => options with
        {
            BuildProject = options.BuildProject + (project =>
            {
                var configs = project.Find<ConfigRepository>()!.configs;
                configs[configs.FindIndex(entry => entry is T)] = config();
            }),
        };
}
