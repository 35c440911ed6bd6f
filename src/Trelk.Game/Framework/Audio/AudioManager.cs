using System.Diagnostics.CodeAnalysis;
using Trelk.Engine.Audio;
using Trelk.Game.Framework.Utilities;
using GameLog = Trelk.Engine.Diagnostics.Log;

namespace Trelk.Game.Framework.Audio;

/// <summary>Plays the effects and the music of its scene on a fixed pool of channels, whatever the settings say.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The switch is named after the method that it turns on.")]
public sealed class AudioManager : Singleton<AudioManager>
{
    private const int ChannelCount = 16;
    private const string LogPrefix = "Audio Manager: ";

    public SoundLibrary? soundLibrary;
    public bool log;

    private readonly List<AudioSourceHelper> _audioChannels = [];

    /// <summary>The channels must be there for components that play while they are created.</summary>
    protected override int Order => -100;

    public static void PlaySound(string soundName, float delay = 0, float loudness = 1) =>
        Instance.Play(soundName, delay, loudness);

    public static void PlaySound(Sound? sound, float delay = 0) => Instance.Play(sound, delay);

    public void Play(string soundName, float delay = 0, float loudness = 1)
    {
        if (soundLibrary?.Find(soundName) is { } sound)
        {
            Play(sound, delay, loudness);
        }
        else if (log)
        {
            LogWarning($"Couldn't find sound with name {soundName}.");
        }
    }

    /// <summary>With every channel busy the sound is dropped.</summary>
    /// <param name="loudness">The share of the sound's own volume.</param>
    public void Play(Sound? sound, float delay = 0, float loudness = 1)
    {
        if (sound is null)
        {
            LogWarning("The sound is null.");
            return;
        }

        GetFreeAudioSource()?.PlayDelayed(sound, delay, loudness);
    }

    public AudioSourceHelper? GetFreeAudioSource() => _audioChannels.Find(static channel => channel.IsFree);

    public void Log(string message)
    {
        if (log)
        {
            GameLog.Info(LogPrefix + message);
        }
    }

    public void LogWarning(string message)
    {
        if (log)
        {
            GameLog.Warning(LogPrefix + message);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var number = 1; number <= ChannelCount; number++)
        {
            var channel = SceneObject.AddChild($"Audio Channel {number}");
            _audioChannels.Add(channel.Add(new AudioSourceHelper(this, channel.Add<AudioSource>())));
        }
    }
}
