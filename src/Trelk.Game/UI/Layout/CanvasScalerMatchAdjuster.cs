using Trelk.Engine.UI.Canvases;

namespace Trelk.Game.UI.Layout;

/// <summary>Scales its canvas by the width on screens narrower than 16:9, and by the height on all others.</summary>
public sealed class CanvasScalerMatchAdjuster : Component
{
    private const float ReferenceAspect = 16f / 9;

    private CanvasScaler _canvasScaler = null!;

    public void AdjustMatch() =>
        _canvasScaler.MatchWidthOrHeight = Host.ScreenSize.X / Host.ScreenSize.Y < ReferenceAspect ? 0 : 1;

    protected override void OnCreate()
    {
        _canvasScaler = SceneObject.Require<CanvasScaler>();
        AdjustMatch();
    }

    // A window can change its shape at any time.
    protected override void OnLateFrame() => AdjustMatch();
}
