namespace Trelk.Game.MiniGames.LavaRun;

/// <summary>Gives the scene's container the levels and the round controller, which the bots read.</summary>
public sealed class LavaRunInstaller : Component, IInstaller
{
    public required LavaRunConfig Config { get; set; }

    public void InstallBindings(Bindings bindings)
    {
        bindings.Instance(Config);
        bindings.Found<LavaRunController>();
    }
}
