namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>Binds the round, for the participants and the HUD to find.</summary>
public sealed class HideNSeekInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Found<HideNSeekMiniGame>();
    }
}
