/*
 * Plays one Sound at a time on its AudioSource, with the clip and pitch drawn at random.
 * PlayDelayed configures the source, scales the volume and starts it. For a looping sound, OnFrame
 * then watches the position and draws a new clip and pitch at each wrap.
 */
using Trelk.Engine.Audio;

namespace Trelk.Game.Framework.Audio;

/// <summary>One channel of the <see cref="AudioManager"/>.</summary>
public sealed class AudioSourceHelper(AudioManager manager, AudioSource audioSource) : Component
{
    private Sound _sound = null!;
    private float _previousPlaybackTime;

    public bool IsFree => !audioSource.IsPlaying;

    /// <summary>
    /// Pitch 1 with an offset of 0.1 draws between 0.9 and 1.1.
    /// </summary>
    public static float GetRandomPitch(Sound sound) =>
        Host.EffectsRandom.Range(sound.Pitch - sound.PitchOffset, sound.Pitch + sound.PitchOffset);

    public void Play(Sound sound) => PlayDelayed(sound, 0);

    public void PlayDelayed(Sound sound, float delay, float loudness = 1)
    {
        ConfigureAudioSource(sound);
        // Must follow ConfigureAudioSource, which resets the volume: 0.5 at loudness 0.4 plays at
        // 0.2.
        audioSource.Volume *= loudness;
        audioSource.Play(delay);
    }

    public void ConfigureAudioSource(Sound sound)
    {
        _sound = sound;
        _previousPlaybackTime = 0;
        audioSource.Group = sound.mixerGroup;
        audioSource.Volume = sound.Volume;
        audioSource.Loop = sound.Loop;
        AssignNewAudioClip();
    }

    public void AssignNewAudioClip()
    {
        audioSource.Pitch = GetRandomPitch(_sound);
        audioSource.Clip = _sound.DrawClip(Host.EffectsRandom);
        manager.Log(audioSource.Clip.Name);
    }

    protected override void OnFrame()
    {
        if (!audioSource.Loop)
        {
            return;
        }

        // A position that falls, say from 3.9 to 0.1, means that the loop began again.
        var hasWrapped = _previousPlaybackTime > audioSource.Position;
        if (hasWrapped)
        {
            AssignNewAudioClip();
            audioSource.Play();
        }

        _previousPlaybackTime = audioSource.Position;
    }
}
