using Trelk.Engine.UI.Painting;

namespace Trelk.Engine.UI.Graphics;

/// <summary>The way in which an <see cref="Image"/> is uncovered as its fill amount grows.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite, or a plain rectangle of its colour when it has none.</summary>
public sealed class Image : Graphic
{
    private static readonly Sprite Plain = ShapeSprite.Rounded(Color.White, 0);

    public Sprite? Sprite { get; set; }

    /// <summary>A straight fill is cut along the screen's axes, so it does not suit a tilted image.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>The share that is shown, 0..1.</summary>
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    internal override Rect PaintedRect => RectTransform.Rect.Expand(Sprite?.Overhang ?? 0);

    internal override void Paint(IPainter painter, Placement placement)
    {
        if (FillAmount > 0)
        {
            (Sprite ?? Plain).Paint(painter, FillAmount < 1 ? Filled(placement) : placement, RectTransform.Rect);
        }
    }

    private Placement Filled(Placement placement)
    {
        if (FillMethod == FillMethod.Radial)
        {
            return placement with { Sweep = FillAmount };
        }

        var (rect, painted) = (RectTransform.Rect, PaintedRect);
        var front = rect.Min + (rect.Size * FillAmount);
        var corner = FillMethod == FillMethod.Horizontal ? painted.Max with { X = front.X } : painted.Max with { Y = front.Y };
        return placement with { Clip = placement.Clip.Intersect(RectTransform.ToScreenBounds(painted with { Max = corner })) };
    }
}
