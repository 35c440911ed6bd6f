namespace Trelk.Engine.UI.Geometry;

/// <summary>One of the nine places in a rectangle, for anchoring and for alignment.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public static class Anchors
{
    extension(Anchor anchor)
    {
        /// <summary>The place as shares of the width and the height, from the bottom-left corner.</summary>
        public Vector2 Point => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
    }
}
