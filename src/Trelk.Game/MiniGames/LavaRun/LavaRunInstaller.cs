namespace Trelk.Game.MiniGames.LavaRun;

/// <summary>Gives the scene's container the round controller, which the bots read.</summary>
public sealed class LavaRunInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Found<LavaRunController>();
    }
}
