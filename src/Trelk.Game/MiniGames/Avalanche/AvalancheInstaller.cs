namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>Gives the scene's container the round's tuning and the game's messages.</summary>
public sealed class AvalancheInstaller : Component, IInstaller
{
    public required AvalancheConfig Config { get; init; }

    public void InstallBindings(Bindings bindings)
    {
        bindings.Instance(Config);
        bindings.Message<AvalanchePlayerHitEvent>();
        bindings.Message<AvalancheTimeUpEvent>();
    }
}
