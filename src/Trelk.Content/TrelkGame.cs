using Trelk.Content.Configs;
using Trelk.Content.Project;
using Trelk.Services;

namespace Trelk.Content;

/// <summary>The whole game, as a host needs it.</summary>
public static class TrelkGame
{
    /// <param name="debugInputs">Turns the debug keys on for this run; a shipped game leaves them off.</param>
    public static HostOptions CreateOptions(ServiceConditions? conditions = null, bool debugInputs = false) => new()
    {
        BuildProject = scene => ProjectObject.Build(scene, conditions ?? new ServiceConditions(), debugInputs),
        Scenes = LocationCatalogue.CreateScenes(),
        Assets = AllAssets.Create(),
        Resources = AllAssets.CreateResources(),
        ShippedFiles = ContentFiles.All,
    };
}
