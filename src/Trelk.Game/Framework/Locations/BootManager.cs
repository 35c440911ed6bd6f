namespace Trelk.Game.Framework.Locations;

/// <summary>Leaves the boot scene for the main menu.</summary>
public sealed class BootManager : Component
{
    [Inject] private readonly ScenesManager _scenesManager = null!;
    [Inject] private readonly BootInfo _bootInfo = null!;

    protected override void OnCreate() => _scenesManager.LoadScene(LocationId.MainMenuCanvas, () => _bootInfo.GameLoaded = true);
}

public sealed class BootInfo
{
    /// <summary>The main menu has finished its first load.</summary>
    public bool GameLoaded { get; set; }
}
