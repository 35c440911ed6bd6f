namespace Trelk.Engine.Audio;

/// <summary>A mono sound. Its samples are made off the game thread, and only when a device first needs them.</summary>
/// <param name="length">The number of samples.</param>
/// <param name="render">Fills a silent buffer of that length with values in -1..1.</param>
public sealed class AudioClip(string name, int length, Action<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(() =>
    {
        var samples = new float[length];
        render(samples);
        return samples;
    }));

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Duration => (float)length / SampleRate;

    /// <summary>Reading this starts the work, once.</summary>
    public Task<float[]> Samples => _samples.Value;

    public override string ToString() => name;
}
