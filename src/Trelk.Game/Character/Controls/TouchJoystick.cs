using Trelk.Engine.Input;
using Trelk.Engine.UI.Events;

namespace Trelk.Game.Character.Controls;

/// <summary>
/// A stick in a touch area. A thumb that lands on its base tilts it at once; one that lands beside it brings the base along.
/// </summary>
public sealed class TouchJoystick : UIComponent, IPointerDown, IPointerUp, IDrag
{
    private bool _isHeld;

    /// <summary>A child that rests in the middle of the area.</summary>
    public required RectTransform Base { get; init; }

    /// <summary>A child of the base that rests in its middle.</summary>
    public required RectTransform Handle { get; init; }

    /// <summary>How far the handle moves at full tilt, in canvas units.</summary>
    public required float Travel { get; init; }

    /// <summary>The tilt, at most 1 long: x to the right, y up.</summary>
    public Vector2 RawValue { get; private set; }

    public float DragThreshold => 0;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left)
        {
            return;
        }

        _isHeld = true;
        if (!Base.ContainsScreenPoint(eventData.Position))
        {
            Base.AnchoredPosition += Base.FromScreen(eventData.Position);
        }

        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_isHeld && eventData.Button == PointerButton.Left)
        {
            var tilt = Base.FromScreen(eventData.Position) / Travel;
            Tilt(tilt / MathF.Max(tilt.Length(), 1));
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left)
        {
            Release();
        }
    }

    /// <summary>Lets go of the stick. A thumb that stays down does nothing until it lands again.</summary>
    public void Release()
    {
        _isHeld = false;
        Base.AnchoredPosition = Vector2.Zero;
        Tilt(Vector2.Zero);
    }

    protected override void OnDisable() => Release();

    private void Tilt(Vector2 tilt)
    {
        RawValue = tilt;
        Handle.AnchoredPosition = tilt * Travel;
    }
}
