namespace Trelk.Engine.Audio.Output;

/// <summary>What makes sound audible. A voice is one play of a clip; calls for a voice that has ended are ignored.</summary>
public interface IAudioOutput
{
    /// <summary>Unless it loops, the voice ends by itself.</summary>
    void Start(long voice, AudioClip clip, VoiceSettings settings);

    void Change(long voice, VoiceSettings settings);

    void Stop(long voice);
}

public readonly record struct VoiceSettings(float Volume = 1, float Pitch = 1, bool Loop = false, bool IsPaused = false);
