using Trelk.Engine.Audio;

namespace Trelk.Game.Framework.Audio;

/// <summary>Plays one type of sound on the source of its own object, so a second play restarts the first.</summary>
public class AudioHandler : Component
{
    public required SoundType AudioType { get; init; }

    public AudioClip? DefaultClip { get; init; }

    private AudioSource Source => field ??= SceneObject.Require<AudioSource>();

    public virtual void Play() => Source.Play();

    public void Stop() => Source.Stop();

    public void SetupDefaultClip() => Source.Clip = DefaultClip;

    public void SetupConfig(AudioConfig config)
    {
        Source.Clip = config.AudioClip ?? DefaultClip;
        Source.Loop = config.Loop;
        Source.Volume = config.Volume;
        Source.Pitch = config.Pitch;
        Source.PlayOnAwake = config.PlayOnAwake;
        if (config.PlayOnAwake)
        {
            Source.Play();
        }
    }
}
