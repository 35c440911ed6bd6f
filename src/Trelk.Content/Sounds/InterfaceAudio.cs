using Trelk.Engine.Audio;
using Trelk.Game.Framework.Audio;

namespace Trelk.Content.Sounds;

public static class InterfaceAudio
{
    /// <summary>The sounds that are played by type. They last for the whole run, so a click outlives the scene it ends.</summary>
    public static void AddAudioSystem(this SceneObject parent) => parent.AddChild("AudioSystem")
        .With(new AudioSystem())
        .AddChild("UI")
        .With(new AudioSource { Clip = Effects.Click, Volume = AllSounds.ClickVolume })
        .With(new AudioHandler { AudioType = SoundType.UI, DefaultClip = Effects.Click });
}
