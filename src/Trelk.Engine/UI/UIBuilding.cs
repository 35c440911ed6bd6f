using Trelk.Engine.UI.Canvases;
using Trelk.Engine.UI.Geometry;
using Trelk.Engine.UI.Graphics;
using Trelk.Engine.UI.Layout;

namespace Trelk.Engine.UI;

/// <summary>
/// The words that screens are written in. Each returns the object, so they chain:
/// <c>hud.AddRect("Coins").At(Anchor.TopLeft, new(20, -20), new(200, 48)).WithImage(pill).Row(8)</c>.
/// </summary>
public static class UIBuilding
{
    /// <summary>Adds a canvas that always has room for <paramref name="referenceSize"/>.</summary>
    public static SceneObject AddCanvas(this Scene scene, string name, Vector2 referenceSize, int sortOrder = 0) =>
        scene.Add(name, new RectTransform()).AsCanvas(referenceSize, sortOrder);

    extension(SceneObject sceneObject)
    {
        public RectTransform RectTransform =>
            sceneObject.Transform as RectTransform ?? throw new InvalidOperationException($"{sceneObject} has no rectangle.");

        /// <summary>Adds an interface object in the middle of this one.</summary>
        public SceneObject AddRect(string name) => sceneObject.AddChild(name, new RectTransform());

        public SceneObject AsCanvas(Vector2 referenceSize, int sortOrder = 0) => sceneObject
            .With(new CanvasScaler { ReferenceSize = referenceSize })
            .With(new Canvas { SortOrder = sortOrder })
            .With(new GraphicRaycaster());

        /// <summary>Puts the object's <paramref name="anchor"/> at an offset (y up) from the same point of its parent.</summary>
        public SceneObject At(Anchor anchor, Vector2 offset, Vector2 size)
        {
            var rect = sceneObject.RectTransform;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor.Point;
            rect.AnchoredPosition = offset;
            rect.SizeDelta = size;
            return sceneObject;
        }

        /// <summary>Gives a size to an object that is centred, or that a layout group places.</summary>
        public SceneObject Sized(float width, float height)
        {
            sceneObject.RectTransform.Size = new Vector2(width, height);
            return sceneObject;
        }

        /// <summary>Fills the parent.</summary>
        public SceneObject Stretch(Margins margins = default) => sceneObject.Between(Vector2.Zero, Vector2.One, margins);

        /// <summary>Fills the part of the parent between two corners, given as shares of its size.</summary>
        public SceneObject Between(Vector2 min, Vector2 max, Margins margins = default)
        {
            var rect = sceneObject.RectTransform;
            rect.AnchorMin = min;
            rect.AnchorMax = max;
            rect.SetOffsets(margins.BottomLeft, -margins.TopRight);
            return sceneObject;
        }

        /// <summary>Makes a strip along one side of the parent. The margin opposite that side has no effect.</summary>
        public SceneObject Dock(Anchor side, float thickness, Margins margins = default)
        {
            var across = side switch
            {
                Anchor.Left or Anchor.Right => Axis.Horizontal,
                Anchor.Top or Anchor.Bottom => Axis.Vertical,
                _ => throw new ArgumentOutOfRangeException(nameof(side), side, "Not a side."),
            };
            var edge = side.Point.Along(across);
            var inset = edge == 0 ? margins.BottomLeft : -margins.TopRight;
            var rect = sceneObject.RectTransform;
            rect.Pivot = side.Point;
            sceneObject.Between(Vector2.Zero.With(across, edge), Vector2.One.With(across, edge), margins);
            rect.SetSize(across, thickness);
            rect.AnchoredPosition = rect.AnchoredPosition.With(across, inset.Along(across));
            return sceneObject;
        }

        /// <summary>Moves the pivot, and with it the centre of scaling and turning, but not the rectangle.</summary>
        public SceneObject PivotAt(Anchor pivot)
        {
            var rect = sceneObject.RectTransform;
            var (min, max) = (rect.OffsetMin, rect.OffsetMax);
            rect.Pivot = pivot.Point;
            rect.SetOffsets(min, max);
            return sceneObject;
        }

        /// <summary>Attaches a component and goes on with the object.</summary>
        public SceneObject With(Component component) => sceneObject.Add(component).SceneObject;

        public SceneObject WithImage(Sprite sprite) => sceneObject.With(new Image { Sprite = sprite });

        /// <param name="fill">Makes the children as high as the row.</param>
        public SceneObject Row(float spacing = 0, Margins padding = default, Anchor align = Anchor.Center, bool fill = false) =>
            sceneObject.With(
                new StackLayout(Axis.Horizontal) { Spacing = spacing, Padding = padding, Alignment = align, Stretches = fill });

        /// <param name="fill">Makes the children as wide as the column.</param>
        public SceneObject Column(float spacing = 0, Margins padding = default, Anchor align = Anchor.Top, bool fill = false) =>
            sceneObject.With(
                new StackLayout(Axis.Vertical) { Spacing = spacing, Padding = padding, Alignment = align, Stretches = fill });

        public SceneObject Grid(Vector2 cellSize, float spacing = 0, Margins padding = default, Anchor align = Anchor.Top) =>
            sceneObject.With(new GridLayout { CellSize = cellSize, Spacing = spacing, Padding = padding, Alignment = align });

        /// <summary>Takes a share of the space that is left over in the parent's row or column.</summary>
        public SceneObject Flexible(float weight = 1, float minLength = 0) =>
            sceneObject.With(new LayoutElement { Weight = weight, MinLength = minLength });

        /// <summary>Keeps its own place, though the parent has a layout group.</summary>
        public SceneObject OutsideLayout() => sceneObject.With(new LayoutElement { IsIgnored = true });

        /// <summary>Is as wide as its layout group or its label needs.</summary>
        public SceneObject FitWidth() => sceneObject.With(new ContentFitter(Axis.Horizontal));

        /// <summary>Is as high as its layout group or its label needs.</summary>
        public SceneObject FitHeight() => sceneObject.With(new ContentFitter(Axis.Vertical));
    }
}
