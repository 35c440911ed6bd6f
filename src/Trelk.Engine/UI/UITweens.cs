/*
 * Builds tweens for rectangles, graphics and canvas groups. Each method gives Tween.Value a
 * getter, an end value, a duration and a setter that writes straight back to the property. Nothing
 * here keeps tweens apart, so two that run on one property overwrite each other.
 */
using Trelk.Engine.Timing.Tweens;
using Trelk.Engine.UI.Canvases;
using Trelk.Engine.UI.Geometry;
using Trelk.Engine.UI.Graphics;

namespace Trelk.Engine.UI;

/// <summary>Tweens of interface parts. Those of a component have it as their target; those of a rectangle, its object.</summary>
public static class UITweens
{
    extension(RectTransform rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.Value(rect.SceneObject, () => rect.AnchoredPosition, to, seconds, value => rect.AnchoredPosition = value);

        public Tween TweenAnchorMin(Vector2 to, float seconds) =>
            Tween.Value(rect.SceneObject, () => rect.AnchorMin, to, seconds, value => rect.AnchorMin = value);

        public Tween TweenAnchorMax(Vector2 to, float seconds) =>
            Tween.Value(rect.SceneObject, () => rect.AnchorMax, to, seconds, value => rect.AnchorMax = value);

        // Changes the pivot alone, whereas PivotAt also restores the offsets to hold the rectangle
        // still.
        public Tween TweenPivot(Vector2 to, float seconds) =>
            Tween.Value(rect.SceneObject, () => rect.Pivot, to, seconds, value => rect.Pivot = value);

        public Tween TweenSizeDelta(Vector2 to, float seconds) =>
            Tween.Value(rect.SceneObject, () => rect.SizeDelta, to, seconds, value => rect.SizeDelta = value);
    }

    extension(Graphic graphic)
    {
        public Tween TweenColor(Color to, float seconds) =>
            Tween.Value(graphic, () => graphic.Color, to, seconds, value => graphic.Color = value);

        // Reads the colour afresh at each step, so a hue set meanwhile survives. An overshoot is
        // clamped: 1.2 is stored as 1.
        public Tween TweenAlpha(float to, float seconds) => Tween.Value(
            graphic, () => graphic.Color.A, to, seconds, alpha => graphic.Color = graphic.Color.WithAlpha(Scalar.Clamp01(alpha)));
    }

    extension(CanvasGroup group)
    {
        public Tween TweenAlpha(float to, float seconds) =>
            Tween.Value(group, () => group.Alpha, to, seconds, alpha => group.Alpha = alpha);
    }
}
