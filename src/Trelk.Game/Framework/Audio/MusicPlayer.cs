/*
 * Plays its sound through the AudioManager when the component starts.
 */
namespace Trelk.Game.Framework.Audio;

public sealed class MusicPlayer : Component
{
    public Sound? music;

    protected override void OnStart() => AudioManager.PlaySound(music);
}
