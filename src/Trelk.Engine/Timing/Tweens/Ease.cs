namespace Trelk.Engine.Timing.Tweens;

/// <summary>The shape of a tween's progress. "In" starts slowly, "Out" ends slowly; Back overshoots.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at <paramref name="t"/> in 0..1: exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
        {
            return Scalar.Clamp01(t);
        }

        // Each family is listed as In, Out, InOut, and the last two are mirror images of the first.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        _ => HeightOfDroppedBall(1 - t),
    };

    /// <summary>One fall and three bounces, each half as long and a quarter as high as the last.</summary>
    private static float HeightOfDroppedBall(float t)
    {
        var falls = t * 2.75f;
        var (apex, reach) = falls switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return (reach * reach) - ((falls - apex) * (falls - apex));
    }
}
