using Trelk.Engine.UI.Events;
using Trelk.Engine.UI.Geometry;

namespace Trelk.Engine.UI.Controls;

/// <summary>
/// A value along a horizontal track; with <see cref="Control.Interactable"/> off, a progress bar. It drives the
/// horizontal anchors of its fill and its handle, each of which travels the width of its own parent.
/// </summary>
public sealed class Slider : Control, IDrag
{
    private float _value;

    public event Action<float>? ValueChanged;

    public RectTransform? Fill { get; set; }

    public RectTransform? Handle { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get => Clamp(_value);
        set
        {
            var former = Value;
            _value = Clamp(value);
            ShowValue();
            if (_value != former)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float NormalizedValue
    {
        get => Scalar.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Scalar.Lerp(MinValue, MaxValue, value);
    }

    float IDrag.DragThreshold => 0;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Accepts(eventData))
        {
            var track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
            NormalizedValue = Scalar.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, track.FromScreen(eventData.Position).X);
        }
    }

    // The range and the parts may be set after the value.
    protected override void OnLateFrame() => ShowValue();

    private float Clamp(float value) => MathF.Max(MinValue, MathF.Min(value, MaxValue));

    private void ShowValue()
    {
        var share = NormalizedValue;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
