namespace Trelk.Engine.Audio.Synthesis;

/// <summary>Tones laid out in time, to be made into a clip. Times are in seconds.</summary>
/// <example>
/// <code>
/// var jump = new Score().Add(new Tone(Wave.Sine, "C4", 0.18f) { Glide = 12 }).ToClip("Jump");
/// var bar = new Tone(Wave.Mallet, "C5", 0.4f);
/// var tune = new Score().Pattern(bar, "C5 E5 G5 . | C5+G5 - . .", step: 0.25f).Echo(0.375f, 0.25f).ToLoop("Tune");
/// </code>
/// </example>
public sealed class Score
{
    private const float HighestPeak = 0.9f;
    private const float Inaudible = 0.001f;

    private readonly List<(Tone Tone, int Start)> _tones = [];
    private int _patternEnd;
    private int _echoDelay;
    private float _echoFeedback;

    private int TonesEnd => _tones.Select(placed => placed.Start + ToSamples(placed.Tone.Duration)).DefaultIfEmpty().Max();

    private int EchoTail => _echoFeedback > 0 ? _echoDelay * (int)MathF.Ceiling(MathF.Log(Inaudible, _echoFeedback)) : 0;

    public Score Add(Tone tone, float at = 0)
    {
        _tones.Add((tone, ToSamples(at)));
        return this;
    }

    /// <summary>
    /// Adds a line of music, one word to a step: a note, a chord such as "C4+E4", "x" for the instrument's own note, "-" to
    /// make the last word a step longer, or "." for a rest. A "|" only helps the eye.
    /// </summary>
    public Score Pattern(Tone instrument, string words, float step, int times = 1, float at = 0)
    {
        var line = words.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var index = 0; index < line.Length * times; index++)
        {
            var place = index % line.Length;
            if (line[place] is "." or "-")
            {
                continue;
            }

            var duration = instrument.Duration + (step * line.Skip(place + 1).TakeWhile(word => word == "-").Count());
            foreach (var name in line[place].Split('+'))
            {
                Add(instrument with { Note = name == "x" ? instrument.Note : name, Duration = duration }, at + (index * step));
            }
        }

        _patternEnd = Math.Max(_patternEnd, ToSamples(at + (line.Length * times * step)));
        return this;
    }

    /// <param name="feedback">The loudness of each repeat against the one before, below 1.</param>
    public Score Echo(float delay, float feedback)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(delay);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(feedback, 1);
        (_echoDelay, _echoFeedback) = (ToSamples(delay), feedback);
        return this;
    }

    /// <summary>A clip that lasts until the last tone and its echo have died away.</summary>
    public AudioClip ToClip(string name) => Finish(name, TonesEnd + EchoTail);

    /// <summary>
    /// A clip that loops without a seam, because what rings past its end is heard at its start. It lasts
    /// <paramref name="duration"/>, or else as long as the longest pattern.
    /// </summary>
    public AudioClip ToLoop(string name, float? duration = null) =>
        Finish(name, duration is { } seconds ? ToSamples(seconds) : _patternEnd > 0 ? _patternEnd : TonesEnd);

    internal static int ToSamples(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);

    private static void Render(float[] output, (Tone Tone, int Start)[] tones, int echoDelay, float echoFeedback, int span)
    {
        // Music repeats a few notes many times.
        Dictionary<Tone, float[]> rendered = [];
        var mix = new float[span];
        foreach (var (tone, start) in tones)
        {
            if (!rendered.TryGetValue(tone, out var samples))
            {
                rendered[tone] = samples = tone.Render();
            }

            for (var index = 0; index < samples.Length; index++)
            {
                mix[start + index] += samples[index];
            }
        }

        for (var index = 0; index < mix.Length; index++)
        {
            mix[index] += index >= echoDelay ? mix[index - echoDelay] * echoFeedback : 0;
            output[index % output.Length] += mix[index];
        }

        var scale = HighestPeak / MathF.Max(HighestPeak, MathF.Max(output.Max(), -output.Min()));
        foreach (ref var sample in output.AsSpan())
        {
            sample *= scale;
        }
    }

    private AudioClip Finish(string name, int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);

        // The clip is rendered later, on another thread, so it takes a copy of the score as it stands now.
        var (tones, delay, feedback, span) = (_tones.ToArray(), _echoDelay, _echoFeedback, TonesEnd + EchoTail);
        return new AudioClip(name, length, output => Render(output, tones, delay, feedback, span));
    }
}
