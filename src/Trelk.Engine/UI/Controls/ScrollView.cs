using Trelk.Engine.Input;
using Trelk.Engine.UI.Canvases;
using Trelk.Engine.UI.Events;
using Trelk.Engine.UI.Geometry;
using Trelk.Engine.UI.Graphics;

namespace Trelk.Engine.UI.Controls;

/// <summary>
/// A clipped window onto a larger child, moved along one axis by drag and wheel. It runs on the real clock, so it works
/// while the game is paused. Content that is shorter than the window rests where its pivot says.
/// </summary>
public sealed class ScrollView(Axis axis) : UIComponent, IDragBegin, IDrag, IDragEnd, IScroll
{
    private const float WheelStep = 90;
    private const float WheelSharpness = 18;
    private const float GlideFriction = 3;
    private const float EdgeFriction = 30;
    private const float SpringSharpness = 14;
    private const float SpeedSmoothing = 25;
    private const float RestSpeed = 5;
    private const float RestDistance = 0.05f;

    /// <summary>The farthest that a drag pulls the content past its end, as a share of the window.</summary>
    private const float LongestPull = 0.4f;

    private bool _isDragging;
    private float _dragOffset;
    private float _speed;
    private float _wheelDistance;
    private float _lastOffset;
    private Vector2? _reportedPosition;

    /// <summary>Raised with the <see cref="NormalizedPosition"/> in the first frame, and in each that changes it.</summary>
    public event Action<Vector2>? ValueChanged;

    public Axis Axis => axis;

    /// <summary>The object that moves. It may be swapped at any time.</summary>
    public RectTransform? Content
    {
        get;
        set
        {
            field = value;
            StopMovement();
        }
    }

    /// <summary>The window: the content's parent, which is this object or one below it.</summary>
    public RectTransform Viewport => Content?.Parent as RectTransform ?? RectTransform;

    /// <summary>(0, 0) shows the bottom-left of the content and (1, 1) its top-right. The other axis is ignored.</summary>
    public Vector2 NormalizedPosition
    {
        get => axis == Axis.Horizontal ? new Vector2(Progress, 1) : new Vector2(0, 1 - Progress);
        set => Progress = axis == Axis.Horizontal ? value.X : 1 - value.Y;
    }

    /// <summary>How far it is scrolled, from 0 at the left or the top to 1. Setting it brings the layout up to date.</summary>
    public float Progress
    {
        get => Scalar.InverseLerp(0, Range, Offset);
        set
        {
            Host.UI.UpdateLayout();
            StopMovement();
            Offset = _dragOffset = Scalar.Clamp01(value) * Range;
        }
    }

    /// <summary>The share of the content that the window shows.</summary>
    public float VisibleShare => Range > 0 ? WindowLength / ContentLength : 1;

    private float WindowLength => Viewport.Size.Along(axis);

    private float ContentLength => Content?.Size.Along(axis) ?? 0;

    private float Range => MathF.Max(ContentLength - WindowLength, 0);

    /// <summary>The way that the content moves as the offset grows: left, or up.</summary>
    private float Direction => axis == Axis.Horizontal ? -1 : 1;

    /// <summary>The distance scrolled from the start. It is read from the content, so others may move that too.</summary>
    private float Offset
    {
        get
        {
            if (Content is null)
            {
                return 0;
            }

            var (window, content) = (Viewport.Rect, Content.Rect);
            var slack = MathF.Max(WindowLength - ContentLength, 0);
            return axis == Axis.Horizontal
                ? window.Min.X + (slack * Content.Pivot.X) - (Content.LocalPosition.X + content.Min.X)
                : Content.LocalPosition.Y + content.Max.Y - (window.Max.Y - (slack * (1 - Content.Pivot.Y)));
        }

        set => Content?.AnchoredPosition += Vector2.Zero.With(axis, (value - Offset) * Direction);
    }

    public void StopMovement() => _speed = _wheelDistance = 0;

    public void OnDragBegin(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left)
        {
            StopMovement();
            _isDragging = true;
            _dragOffset = _lastOffset = Offset;
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_isDragging || eventData.Button != PointerButton.Left)
        {
            return;
        }

        var moved = Viewport.FromScreen(eventData.Position) - Viewport.FromScreen(eventData.Position - eventData.Delta);
        _dragOffset += moved.Along(axis) * Direction;
        var inside = Math.Clamp(_dragOffset, 0, Range);
        var (pull, limit) = (_dragOffset - inside, MathF.Max(WindowLength * LongestPull, 1));
        Offset = inside + (pull * limit / (MathF.Abs(pull) + (2 * limit)));
    }

    public void OnDragEnd(PointerEventData eventData) => _isDragging &= eventData.Button != PointerButton.Left;

    public void OnScroll(PointerEventData eventData)
    {
        var offset = Offset;
        _speed = 0;
        _wheelDistance = Math.Clamp(offset + _wheelDistance - (eventData.Wheel * WheelStep), 0, Range) - offset;
    }

    protected override void OnCreate()
    {
        Viewport.SceneObject.GetOrAdd<ClipMask>();

        // The gaps between the items must catch drags too.
        if (SceneObject.Get<Graphic>() is null)
        {
            SceneObject.Add(new Image { Color = Color.Clear });
        }
    }

    protected override void OnDisable()
    {
        _isDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        if (Content is not { SceneObject.IsActive: true } || Time.RealDelta <= 0)
        {
            return;
        }

        if (_isDragging)
        {
            _speed = Scalar.Lerp(_speed, (Offset - _lastOffset) / Time.RealDelta, Scalar.Damp(SpeedSmoothing, Time.RealDelta));
            _lastOffset = Offset;
        }
        else
        {
            Glide(Time.RealDelta);
        }

        if (NormalizedPosition is var position && position != _reportedPosition)
        {
            _reportedPosition = position;
            ValueChanged?.Invoke(position);
        }
    }

    private static float ShareToClose(float distance, float sharpness, float deltaTime) =>
        MathF.Abs(distance) < RestDistance ? distance : distance * Scalar.Damp(sharpness, deltaTime);

    private void Glide(float deltaTime)
    {
        var offset = Offset;
        var overshoot = offset - Math.Clamp(offset, 0, Range);
        if (_speed == 0 && _wheelDistance == 0 && MathF.Abs(overshoot) < RestDistance / 10)
        {
            return;
        }

        _speed *= 1 - Scalar.Damp(overshoot == 0 ? GlideFriction : EdgeFriction, deltaTime);
        _speed = MathF.Abs(_speed) < RestSpeed ? 0 : _speed;

        // The wheel's goal lies within the range, so it needs no spring.
        var wheelStep = ShareToClose(_wheelDistance, WheelSharpness, deltaTime);
        var springStep = _wheelDistance == 0 ? ShareToClose(-overshoot, SpringSharpness, deltaTime) : 0;
        _wheelDistance -= wheelStep;
        Offset = offset + (_speed * deltaTime) + wheelStep + springStep;
    }
}
