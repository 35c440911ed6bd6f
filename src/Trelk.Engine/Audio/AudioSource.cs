namespace Trelk.Engine.Audio;

/// <summary>Plays clips on the real clock, the same with and without a device. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Playback?.Stop();
            }
        }
    }

    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>The speed: 2 is an octave up and takes half the time.</summary>
    public float Pitch { get; set => field = MathF.Max(value, 0); } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays whenever the source is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>Holds the source's sounds where they are. Playing or stopping ends the pause.</summary>
    public bool IsPaused { get; set; }

    /// <summary><see cref="Clip"/> is sounding or waiting out its delay. One-shots do not count.</summary>
    public bool IsPlaying => Playback is not null && !IsPaused;

    /// <summary>Seconds into <see cref="Clip"/>; it drops back when a loop starts over.</summary>
    public float Position => (float)(Playback?.Position ?? 0);

    internal Playback? Playback { get; set; }

    // Not IsRunning: a neighbour may play from its creation callback, before this component is enabled.
    private bool CanPlay => Enabled && !IsDestroyed && SceneObject.IsActive;

    /// <summary>Plays <see cref="Clip"/> from its start, <paramref name="delay"/> real seconds from now.</summary>
    public void Play(float delay = 0)
    {
        IsPaused = false;

        // A loop that has only just come round is at its start already, and restarting it would be heard as a stutter.
        if (Clip is null || !CanPlay || (delay <= 0 && Playback is { HasJustLooped: true }))
        {
            return;
        }

        Playback?.Stop();
        Playback = Host.Audio.NewPlayback();
        Playback.Schedule(this, Clip, volume: 1, delay);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        IsPaused = false;
        Host.Audio.StopAll(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake && Playback is null)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
