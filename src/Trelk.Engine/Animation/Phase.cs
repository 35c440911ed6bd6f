namespace Trelk.Engine.Animation;

/// <summary>A moment of a clip, as 0..1 of its length, and the curves that clips are written with.</summary>
public readonly record struct Phase(float Value, bool IsLooping)
{
    /// <summary>A sine in -1..1 that lags by <paramref name="lag"/> of one cycle; 0.5 gives the other leg.</summary>
    public float Wave(float cycles = 1, float lag = 0) => MathF.Sin(((Value * cycles) - lag) * MathF.Tau);

    /// <summary>Arches in 0..1 that touch down sharply, like a hop.</summary>
    public float Hops(float count = 1) => MathF.Abs(Wave(count / 2));

    /// <summary>The same motion a little later, for a limb that follows another.</summary>
    public Phase Lagged(float lag) =>
        this with { Value = IsLooping ? Scalar.Repeat(Value - lag, 1) : Scalar.Clamp01(Value - lag) };

    /// <summary>
    /// A smooth curve through keyframes in rising order of phase. It never overshoots a key, so two equal keys are a hold.
    /// A looping clip whose keys span 0..1 and end on their first value flows through the seam.
    /// </summary>
    public float Keys(params ReadOnlySpan<(float Phase, float Value)> keys)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Phase <= Value)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Phase - from.Phase;
        var t = (Value - from.Phase) / span;
        var bend = (Tangent(keys, next - 1) * (1 - t)) - (Tangent(keys, next) * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + (bend * span * t * (1 - t));
    }

    private static float Slope(ReadOnlySpan<(float Phase, float Value)> keys, int from) =>
        keys[from + 1].Phase - keys[from].Phase is var span and > 0 ? (keys[from + 1].Value - keys[from].Value) / span : 0;

    private float Tangent(ReadOnlySpan<(float Phase, float Value)> keys, int index)
    {
        var last = keys.Length - 1;
        var isCycle = IsLooping && keys[0].Phase == 0 && keys[last] == (1, keys[0].Value);
        if (!isCycle && (index == 0 || index == last))
        {
            return 0;
        }

        // The harmonic mean of the neighbouring slopes is what keeps the curve between its keys.
        var (before, after) = (Slope(keys, (index + last - 1) % last), Slope(keys, index % last));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
