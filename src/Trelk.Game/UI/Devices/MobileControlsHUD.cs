using Trelk.Game.Framework.Flow;

namespace Trelk.Game.UI.Devices;

/// <summary>Holds the touch controls. Only a desktop web build would hide them, so here they stay shown.</summary>
public sealed class MobileControlsHUD : Component
{
    protected override void OnCreate() => WebPlatformsActionInvoker.Invoke(() => SceneObject.SetActive(false));
}
