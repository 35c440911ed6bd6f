using Trelk.Game.UI.Layout;

namespace Trelk.Content.Screens.Kit;

/// <summary>Every screen is laid out for 1280 × 720 and gets more room, never less, in a window of another shape.</summary>
public static class Canvases
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    public static SceneObject AddScreen(this Scene scene, string name, int sortOrder = 0) =>
        scene.Add(name, new RectTransform()).AsScreen(sortOrder);

    public static SceneObject AsScreen(this SceneObject root, int sortOrder = 0) =>
        root.AsCanvas(ReferenceSize, sortOrder).With(new CanvasScalerMatchAdjuster());
}
