/*
 * Maps each SoundType to one active AudioHandler in its object's children, and starts or stops
 * sounds through it. OnCreate fills the map, so the other methods find no handler before that.
 * Play and Stop ignore a type without a handler, while SetupAudio logs an error for it.
 */
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Framework.Audio;

/// <summary>Plays sounds by type, as far as the player's settings allow.</summary>
public sealed class AudioSystem : Component
{
    [Inject] private readonly DataLoader _dataLoader = null!;

    private readonly Dictionary<SoundType, AudioHandler> _audioDictionary = [];

    public void Play(SoundType soundType)
    {
        // The setting is read at each play, so switching music off blocks the next play but does
        // not stop one already running.
        if (_audioDictionary.TryGetValue(soundType, out var handler) && IsAllowed(soundType))
        {
            handler.Play();
        }
    }

    public void Stop(SoundType soundType) => _audioDictionary.GetValueOrDefault(soundType)?.Stop();

    public void SetupAudio(IEnumerable<AudioConfig> configs)
    {
        // Stops the whole set first, so a type that the new configs leave out falls silent.
        foreach (var handler in _audioDictionary.Values)
        {
            handler.Stop();
        }

        foreach (var config in configs)
        {
            if (_audioDictionary.TryGetValue(config.SoundType, out var handler))
            {
                handler.SetupConfig(config);
            }
            else
            {
                Log.Error($"Can`t find {nameof(AudioHandler)} type of {config.SoundType}");
            }
        }
    }

    protected override void OnCreate()
    {
        foreach (var handler in SceneObject.GetAllInChildren<AudioHandler>().Where(handler => handler.SceneObject.IsActive))
        {
            if (!_audioDictionary.TryAdd(handler.AudioType, handler))
            {
                Log.Error($"Duplicate {nameof(AudioHandler)} type of {handler.AudioType} found, delete it");
                return;
            }
        }
    }

    private bool IsAllowed(SoundType soundType) => soundType switch
    {
        SoundType.UI => _dataLoader.Snapshot.GameSettingsData.IsSound,
        SoundType.Music => _dataLoader.Snapshot.GameSettingsData.IsMusic,
        _ => true,
    };
}
