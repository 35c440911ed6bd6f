/*
 * Keeps the game's own clock for one play of a clip and mirrors its state to the output. Schedule
 * fills the fields, then Advance counts down the delay and after that moves the position. A play
 * ends in Advance or Stop, and both go through Free, after which Schedule can fill the object
 * again.
 */
using Trelk.Engine.Audio.Output;

namespace Trelk.Engine.Audio;

/// <summary>One play of a clip as the game sees it. It is used again afterwards, so that playing leaves no garbage.</summary>
internal sealed class Playback(AudioPlayer player)
{
    private AudioClip _clip = null!;
    private float _volume;
    private float _delay;
    private long _voice;

    /// <summary>Null while the playback is free.</summary>
    public AudioSource? Source { get; private set; }

    public double Position { get; private set; }

    public bool HasJustLooped { get; private set; }

    private bool IsSounding => Source is not null && _delay <= 0;

    /// <summary>
    /// Needs Source to be set. The loop flag holds only for the playback that the source itself
    /// refers to, so AudioSource.Play assigns its Playback before it calls Schedule, which may send
    /// these settings at once.
    /// </summary>
    private VoiceSettings Settings => new(
        Volume: _volume * Source!.Volume * (Source.Group?.Gain ?? 1) * player.Master.Gain,
        Source.Pitch,
        Loop: Source.Loop && Source.Playback == this,
        IsPaused: Source.IsPaused || player.IsPaused || player.IsSuspended || player.IsInBackground);

    public void Schedule(AudioSource source, AudioClip clip, float volume, float delay)
    {
        (Source, _clip, _volume, _delay) = (source, clip, volume, delay);
        _voice = player.NewVoice();
        Position = 0;
        HasJustLooped = false;
        BeginIfDue();
    }

    public void Advance(float seconds)
    {
        // Cleared even while paused, so the flag lasts just until the next call.
        HasJustLooped = false;
        if (Source is null || Settings is not { IsPaused: false } settings)
        {
            return;
        }

        if (_delay > 0)
        {
            _delay -= seconds;
            BeginIfDue();
            return;
        }

        Position += seconds * settings.Pitch;
        if (Position < _clip.Duration)
        {
            return;
        }

        if (settings.Loop && _clip.Duration > 0)
        {
            // The remainder keeps the overshoot: reaching 2.1 in a 2 second clip goes on from 0.1.
            Position %= _clip.Duration;
            HasJustLooped = true;
        }
        else
        {
            // The device runs a little behind the game, so it is left to finish by itself, under the latest settings.
            SendSettings();
            // Has to follow SendSettings, which sends nothing once Source is null.
            Free();
        }
    }

    public void SendStart()
    {
        if (IsSounding)
        {
            player.Output?.Start(_voice, _clip, Settings);
        }
    }

    public void SendSettings()
    {
        if (IsSounding)
        {
            player.Output?.Change(_voice, Settings);
        }
    }

    public void Stop()
    {
        player.Output?.Stop(_voice);
        Free();
    }

    private void BeginIfDue()
    {
        if (IsSounding)
        {
            SendStart();
            player.RaisePlayed(Source!, _clip);
        }
    }

    private void Free()
    {
        // The source may refer to another playback, and that one has to stay.
        if (Source?.Playback == this)
        {
            Source.Playback = null;
        }

        Source = null;
    }
}
