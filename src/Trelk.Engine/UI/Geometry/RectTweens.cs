/*
 * Each method hands Tween.Value the rectangle's scene object, a getter, the target, the seconds
 * and a setter, so every value that the tween writes passes through the property's own change
 * check.
 */
using Trelk.Engine.Timing.Tweens;

namespace Trelk.Engine.UI.Geometry;

/// <summary>Tweens of a rectangle. They end with its scene object.</summary>
public static class RectTweens
{
    extension(RectTransform rect)
    {
        // This setter only invalidates the transform, whereas the setters behind the other four
        // tweens also request a layout whenever the value changes.
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.Value(rect.SceneObject, () => rect.AnchoredPosition, to, seconds, value => rect.AnchoredPosition = value);

        public Tween TweenAnchorMin(Vector2 to, float seconds) =>
            Tween.Value(rect.SceneObject, () => rect.AnchorMin, to, seconds, value => rect.AnchorMin = value);

        public Tween TweenAnchorMax(Vector2 to, float seconds) =>
            Tween.Value(rect.SceneObject, () => rect.AnchorMax, to, seconds, value => rect.AnchorMax = value);

        public Tween TweenPivot(Vector2 to, float seconds) =>
            Tween.Value(rect.SceneObject, () => rect.Pivot, to, seconds, value => rect.Pivot = value);

        public Tween TweenSizeDelta(Vector2 to, float seconds) =>
            Tween.Value(rect.SceneObject, () => rect.SizeDelta, to, seconds, value => rect.SizeDelta = value);
    }
}
