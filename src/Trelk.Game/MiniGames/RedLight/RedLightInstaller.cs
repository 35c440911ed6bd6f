namespace Trelk.Game.MiniGames.RedLight;

/// <summary>Gives a Red Light scene its settings.</summary>
public sealed class RedLightInstaller : Component, IInstaller
{
    public required RedLightConfig Config { get; set; }

    public void InstallBindings(Bindings bindings)
    {
        bindings.Instance(Config);
    }
}
