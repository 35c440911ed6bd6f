using Trelk.Engine.Timing.Tweens;

namespace Trelk.Engine.Rendering;

/// <summary>Tweens of a material. A material is never destroyed, so each takes the owner that it ends with.</summary>
public static class MaterialTweens
{
    extension(Material material)
    {
        public Tween TweenColor(ILifetime owner, Color to, float seconds) =>
            Tween.Value(owner, () => material.Color, to, seconds, value => material.Color = value);

        public Tween TweenAlpha(ILifetime owner, float to, float seconds) =>
            Tween.Alpha(owner, () => material.Color, color => material.Color = color, to, seconds);
    }
}
