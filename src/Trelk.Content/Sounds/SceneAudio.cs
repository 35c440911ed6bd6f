using Trelk.Engine.Audio;
using Trelk.Game.Framework.Audio;

namespace Trelk.Content.Sounds;

public static class SceneAudio
{
    /// <summary>Gives a scene its sound effects and its music, which end with it.</summary>
    public static void AddAudio(this Scene scene, AudioClip music) => scene.Add("Audio")
        .With(new AudioManager { soundLibrary = AllSounds.Create() })
        .With(new MusicPlayer { music = new Sound(music.Name) { AudioClips = [music], Volume = 0.5f, Loop = true } });
}
