using Trelk.Engine.Timing.Tweens;

namespace Trelk.Engine.UI.Canvases;

/// <summary>Tweens of a canvas group. They end with it.</summary>
public static class CanvasGroupTweens
{
    extension(CanvasGroup group)
    {
        public Tween TweenAlpha(float to, float seconds) =>
            Tween.Value(group, () => group.Alpha, to, seconds, alpha => group.Alpha = alpha);
    }
}
