namespace Trelk.Game.MiniGames.ColorRun;

/// <summary>Adds the game's tuning and floor to its scene's container.</summary>
public sealed class ColorRunInstaller : Component, IInstaller
{
    public required ColorRunConfig config;

    public void InstallBindings(Bindings bindings)
    {
        bindings.Instance(config);
        bindings.Found<ColorRunGenerator>();
        bindings.Found<ColorRunRoundController>();
    }
}
