/*
 * Sets a random pitch, volume or clip on a source, drawn from the running game's EffectsRandom.
 * Each method returns the same source, so calls can be chained, and none of them starts playback.
 */
using Trelk.Engine.Audio;

namespace Trelk.Game.Framework.Audio;

public static class AudioSourceExtention
{
    private static RandomSource Random => GameHost.Current.EffectsRandom;

    public static AudioSource RandomPitch(this AudioSource source, float min, float max)
    {
        source.Pitch = Random.Range(min, max);
        return source;
    }

    public static AudioSource RandomVolume(this AudioSource source, float min, float max)
    {
        source.Volume = Random.Range(min, max);
        return source;
    }

    public static AudioSource RandomClip(this AudioSource source, AudioClip[] clips)
    {
        source.Clip = Random.Pick(clips);
        return source;
    }
}
