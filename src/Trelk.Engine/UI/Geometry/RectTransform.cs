namespace Trelk.Engine.UI.Geometry;

/// <summary>
/// The transform of an interface object: a rectangle that is tied to its parent's by anchors. Its world position is in
/// screen pixels, y up.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;
    private Vector2 _laidOutSize;

    /// <summary>The bottom-left anchor, as shares of the parent's size.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    /// <summary>The top-right anchor. Where the two anchors differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point that is positioned, and about which the rectangle turns and scales, as shares of its size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            if (_anchoredPosition != value)
            {
                _anchoredPosition = value;
                Invalidate();
            }
        }
    }

    /// <summary>The bottom-left corner's distance from its anchor. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's distance from its anchor. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The width and the height, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own units, with the pivot at the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>The pixels that the rectangle covers; the box around it when it is turned.</summary>
    public Rect ScreenRect => ToScreenBounds(Rect);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set
        {
            base.LocalPosition = new Vector3(0, 0, value.Z);
            AnchoredPosition = value.AsVector2() - AnchorPoint;
        }
    }

    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>Something in or below this rectangle has changed since it was last laid out, or its own size has.</summary>
    internal bool NeedsLayout
    {
        get => field || Size != _laidOutSize;
        private set;
    } = true;

    private Rect ParentRect => (SceneObject?.Parent?.Transform as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + (parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    /// <summary>Changes the width or the height alone.</summary>
    public void SetSize(Axis axis, float size) => SizeDelta = SizeDelta.With(axis, size - AnchorSpan.Along(axis));

    /// <summary>A screen point in the units of <see cref="Rect"/>; the origin while the object is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) && Rect.Contains(Vector2.Transform(screenPoint, inverse));

    /// <summary>Fills in the four corners in screen pixels, clockwise from the bottom-left one.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        var (rect, toScreen) = (Rect, ToScreen);
        corners[0] = Vector2.Transform(rect.Min, toScreen);
        corners[1] = Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), toScreen);
        corners[2] = Vector2.Transform(rect.Max, toScreen);
        corners[3] = Vector2.Transform(new Vector2(rect.Max.X, rect.Min.Y), toScreen);
    }

    internal Rect ToScreenBounds(Rect local)
    {
        var toScreen = ToScreen;
        var across = Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12)) * local.Width;
        var upwards = Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22)) * local.Height;
        return Rect.Around(Vector2.Transform(local.Center, toScreen), across + upwards);
    }

    /// <summary>Leaves a trail from the canvas down to this rectangle for the next layout pass to follow.</summary>
    internal void RequestLayout()
    {
        for (var node = SceneObject; node is not null; node = node.Parent)
        {
            (node.Transform as RectTransform)?.NeedsLayout = true;
        }
    }

    internal void FinishLayout()
    {
        NeedsLayout = false;
        _laidOutSize = Size;
    }

    internal override void OnHierarchyChanged() => RequestLayout();

    private void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part != value)
        {
            part = value;
            Invalidate();
            RequestLayout();
        }
    }
}
