using Trelk.Game.Framework.Flow;

namespace Trelk.Game.UI.Devices;

/// <summary>Holds the touch controls, which desktop web builds do without.</summary>
public sealed class MobileControlsHUD : Component
{
    protected override void OnCreate() => WebPlatformsActionInvoker.Invoke(() => SceneObject.SetActive(false));
}
