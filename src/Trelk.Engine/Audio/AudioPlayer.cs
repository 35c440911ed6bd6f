using Trelk.Engine.Audio.Output;

namespace Trelk.Engine.Audio;

/// <summary>Keeps the time of everything that plays, and tells the <see cref="Output"/>, if there is one.</summary>
public sealed class AudioPlayer
{
    private readonly List<Playback> _playbacks = [];
    private long _lastVoice;

    /// <summary>Clips that are playing or waiting to.</summary>
    public int PlaybackCount => _playbacks.Count;

    /// <summary>Raised when a clip begins to sound, whether or not anyone can hear it.</summary>
    public event Action<AudioSource, AudioClip>? Played;

    /// <summary>What is playing when an output is attached starts over on it.</summary>
    public IAudioOutput? Output
    {
        get;
        set
        {
            field = value;
            _playbacks.ForEach(static playback => playback.SendStart());
        }
    }

    /// <summary>Applies to every source, on top of its own group.</summary>
    public MixerGroup Master { get; } = new("Master");

    /// <summary>Holds every sound where it is. The time scale has no such effect.</summary>
    public bool IsPaused { get; set; }

    internal bool IsSuspended { get; set; }

    internal bool IsInBackground { get; private set; }

    /// <summary>Tells the output on the spot, since no frames run in the background.</summary>
    internal void SetInBackground(bool isInBackground)
    {
        IsInBackground = isInBackground;
        SendSettings();
    }

    internal void Advance(float seconds)
    {
        for (int index = 0, count = _playbacks.Count; index < count; index++)
        {
            _playbacks[index].Advance(seconds);
        }
    }

    internal void SendSettings() => _playbacks.ForEach(static playback => playback.SendSettings());

    internal long NewVoice() => ++_lastVoice;

    internal Playback NewPlayback()
    {
        if (_playbacks.Find(static playback => playback.Source is null) is not { } free)
        {
            _playbacks.Add(free = new Playback(this));
        }

        return free;
    }

    internal void StopAll(AudioSource source)
    {
        foreach (var playback in _playbacks)
        {
            if (playback.Source == source)
            {
                playback.Stop();
            }
        }
    }

    internal void RaisePlayed(AudioSource source, AudioClip clip) => Played?.Invoke(source, clip);
}
