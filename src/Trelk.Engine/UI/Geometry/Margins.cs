namespace Trelk.Engine.UI.Geometry;

/// <summary>Distances inwards from the four sides of a rectangle. A single number stands for all four.</summary>
public readonly record struct Margins(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    /// <summary>The width and the height that the margins take up.</summary>
    public Vector2 Total => BottomLeft + TopRight;

    public static implicit operator Margins(float all) => new(all, all, all, all);

    public static Margins Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    public Rect Inset(Rect rect) => new(rect.Min + BottomLeft, rect.Max - TopRight);
}
