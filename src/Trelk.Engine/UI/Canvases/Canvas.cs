using Trelk.Engine.UI.Geometry;

namespace Trelk.Engine.UI.Canvases;

/// <summary>
/// The top of a tree of interface objects; it covers the screen. A canvas inside another keeps its own rectangle, and
/// serves to lift its part of the tree out of the drawing order.
/// </summary>
public sealed class Canvas : UIComponent
{
    /// <summary>Higher orders are drawn on top. Among equals, the canvas that was enabled last is.</summary>
    public int SortOrder { get; set; }

    /// <summary>Makes a nested canvas use its own <see cref="SortOrder"/>, free of the clips above it.</summary>
    public bool OverridesSorting { get; set; }

    public bool IsRoot => SceneObject.Parent?.GetInParents<Canvas>() is null;

    /// <summary>Screen pixels per unit.</summary>
    public float Scale => SceneObject.Parent?.GetInParents<Canvas>()?.Scale
        ?? SceneObject.Get<CanvasScaler>()?.ScaleFor(ScreenSize)
        ?? 1;

    internal bool IsSortedAlone => OverridesSorting || IsRoot;

    // A minimised window reports no size at all.
    private static Vector2 ScreenSize => Vector2.Max(Host.ScreenSize, Vector2.One);

    internal void FitToScreen()
    {
        if (!IsRoot)
        {
            return;
        }

        var (rect, scale) = (RectTransform, Scale);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Center.Point;
        rect.SizeDelta = ScreenSize / scale;
        rect.LocalScale = new Vector3(scale);
        rect.Position = new Vector3(ScreenSize / 2, 0);
    }

    protected override void OnCreate() => FitToScreen();

    protected override void OnEnable()
    {
        FitToScreen();
        Host.UI.Add(this);
    }

    protected override void OnDisable() => Host.UI.Remove(this);
}
