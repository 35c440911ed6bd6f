/*
 * Both tweens read and write the one Color property, so a colour tween and an alpha tween that
 * overlap on a graphic write over each other.
 */
using Trelk.Engine.Timing.Tweens;

namespace Trelk.Engine.UI.Graphics;

/// <summary>Tweens of a graphic. They end with it.</summary>
public static class GraphicTweens
{
    extension(Graphic graphic)
    {
        public Tween TweenColor(Color to, float seconds) =>
            Tween.Value(graphic, () => graphic.Color, to, seconds, value => graphic.Color = value);

        public Tween TweenAlpha(float to, float seconds) =>
            Tween.Alpha(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds);
    }
}
