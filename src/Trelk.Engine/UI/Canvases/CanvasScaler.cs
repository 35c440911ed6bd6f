namespace Trelk.Engine.UI.Canvases;

/// <summary>Scales the canvas on its object with the screen.</summary>
public sealed class CanvasScaler : UIComponent
{
    /// <summary>The screen size at which one unit is one pixel.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>
    /// 0 keeps the reference width, 1 the reference height, and values between blend the two. Without a value it keeps
    /// whichever is tighter, so the whole reference size stays on the screen as the window changes shape.
    /// </summary>
    public float? MatchWidthOrHeight { get; set; }

    internal float ScaleFor(Vector2 screenSize)
    {
        var ratio = screenSize / ReferenceSize;
        return MatchWidthOrHeight is { } match
            ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
            : MathF.Min(ratio.X, ratio.Y);
    }
}
