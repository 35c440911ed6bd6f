using Trelk.Engine.Input;
using Trelk.Engine.UI.Canvases;
using Trelk.Engine.UI.Events;

namespace Trelk.Content.Screens.Hud;

/// <summary>Keeps an on-screen control faint, and lights it while the pointer is on it or one of its keys is held.</summary>
public sealed class ControlGlow(CanvasGroup group, params Key[] keys) : Component, IPointerEnter, IPointerExit
{
    private const float RestingAlpha = 0.72f;
    private const float Sharpness = 20;

    private bool _isHovered;

    public void OnPointerEnter(PointerEventData eventData) => _isHovered = true;

    public void OnPointerExit(PointerEventData eventData) => _isHovered = false;

    protected override void OnEnable() => (_isHovered, group.Alpha) = (false, RestingAlpha);

    protected override void OnLateFrame()
    {
        var isLit = _isHovered;
        foreach (var key in keys)
        {
            isLit |= Host.Input.IsHeld(key);
        }

        group.Alpha = Scalar.Lerp(group.Alpha, isLit ? 1 : RestingAlpha, Scalar.Damp(Sharpness, Time.RealDelta));
    }
}
