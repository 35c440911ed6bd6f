namespace Trelk.Game.MiniGames.ColorRun;

/// <summary>Adds the game's floor and rounds to its scene's container.</summary>
public sealed class ColorRunInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Found<ColorRunGenerator>();
        bindings.Found<ColorRunRoundController>();
    }
}
