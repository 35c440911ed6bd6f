namespace Trelk.Engine.Audio.Synthesis;

public enum Wave
{
    Sine,
    Triangle,

    /// <summary>With rounded edges: hollow, not harsh.</summary>
    Square,
    Saw,

    /// <summary>A sine with overtones that die away first, like a struck wooden bar.</summary>
    Mallet,

    /// <summary>The note sets its brightness: a few hundred hertz rumble, a few thousand hiss.</summary>
    Noise,
}

/// <summary>One note of one instrument. It always rises from silence and returns to it. Times are in seconds.</summary>
public sealed record Tone(Wave Wave, Note Note, float Duration)
{
    private const float ShortestFade = 0.002f;
    private const float SampleTime = 1f / AudioClip.SampleRate;

    public float Volume { get; init; } = 0.5f;

    public float Attack { get; init; } = 0.005f;

    /// <summary>How fast the tone dies away over its duration: 0 holds it like an organ, 6 is a pluck.</summary>
    public float Decay { get; init; } = 3;

    /// <summary>The fade at the end, within the duration.</summary>
    public float Release { get; init; } = 0.03f;

    /// <summary>Semitones by which the pitch slides over the duration.</summary>
    public float Glide { get; init; }

    /// <summary>Semitones by which the pitch swings to either side.</summary>
    public float Vibrato { get; init; }

    /// <summary>In hertz.</summary>
    public float VibratoRate { get; init; } = 6;

    /// <summary>Softens everything above this many hertz.</summary>
    public float LowPass { get; init; } = 8000;

    internal float[] Render()
    {
        var samples = new float[Score.ToSamples(Duration)];
        var noise = new RandomSource((int)Note.Hertz);
        var smoothing = Scalar.Damp(MathF.Tau * LowPass, SampleTime);
        var (glideStep, decayStep) = (MathF.Pow(2, Glide / 12 / samples.Length), MathF.Exp(-Decay / samples.Length));
        var (attack, release) = (MathF.Max(Attack, ShortestFade), MathF.Max(Release, ShortestFade));
        var swing = MathF.Pow(2, Vibrato / 12) - 1;
        var (hertz, level) = ((double)Note.Hertz, Volume);
        float phase = 0, hiss = 0, once = 0, twice = 0;
        for (var index = 0; index < samples.Length; index++)
        {
            var time = index * SampleTime;
            var step = (float)hertz * SampleTime * (swing == 0 ? 1 : 1 + (swing * MathF.Sin(MathF.Tau * VibratoRate * time)));
            var raw = Wave == Wave.Noise ? Hiss(ref hiss, noise.Range(-1f, 1f), step) : Oscillate(phase, step, time);
            once += (raw - once) * smoothing;
            twice += (once - twice) * smoothing;
            samples[index] = twice * level * Fade(time / attack) * Fade((samples.Length - 1 - index) * SampleTime / release);

            phase += step;
            phase -= MathF.Floor(phase);
            hertz *= glideStep;
            level *= decayStep;
        }

        return samples;
    }

    private static float Fade(float progress) => progress >= 1 ? 1 : progress * progress * (3 - (2 * progress));

    /// <summary>Smooths white noise down to the note, and makes up for the loudness that this costs.</summary>
    private static float Hiss(ref float state, float white, float step)
    {
        var smoothing = Math.Clamp(MathF.Tau * step, 1e-4f, 1);
        state += (white - state) * smoothing;
        return state * MathF.Sqrt((2 - smoothing) / smoothing) * 0.6f;
    }

    /// <summary>A ramp whose drop is spread over two samples, which keeps high notes free of stray whistles.</summary>
    private static float Saw(float phase, float step)
    {
        var nearness = MathF.Max(0, 1 - (MathF.Min(phase, 1 - phase) / step));
        return (2 * phase) - 1 + MathF.CopySign(nearness * nearness, 0.5f - phase);
    }

    private float Oscillate(float phase, float step, float time)
    {
        var angle = MathF.Tau * phase;
        return Wave switch
        {
            Wave.Triangle => 1 - (4 * MathF.Abs(phase - 0.5f)),
            Wave.Square => MathF.Tanh(3 * MathF.Sin(angle)),
            Wave.Saw => Saw(phase, step),
            Wave.Mallet => 0.8f * (MathF.Sin(angle) + (0.4f * MathF.Exp(-25 * time) * MathF.Sin(4 * angle))),
            _ => MathF.Sin(angle),
        };
    }
}
