namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>Gives the scene's container the game's own messages.</summary>
public sealed class AvalancheInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Message<AvalanchePlayerHitEvent>();
        bindings.Message<AvalancheTimeUpEvent>();
    }
}
