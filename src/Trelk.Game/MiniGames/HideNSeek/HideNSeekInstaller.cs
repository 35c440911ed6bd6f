namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>Binds the rules of the round and the round itself, for the participants and the HUD to find.</summary>
public sealed class HideNSeekInstaller : Component, IInstaller
{
    public required HideNSeekConfig config;
    public required HideNSeekHiderConfig hiderConfig;

    public void InstallBindings(Bindings bindings)
    {
        bindings.Instance(config);
        bindings.Instance(hiderConfig);
        bindings.Found<HideNSeekMiniGame>();
    }
}
