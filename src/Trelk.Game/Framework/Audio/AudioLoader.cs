using Trelk.Engine.Audio;

namespace Trelk.Game.Framework.Audio;

public class AudioLoader
{
    /// <summary>
    /// Reads a PCM WAV file off the game thread: the desktop reads its own files directly, with no web request in between. A
    /// failure is logged, and the callback gets null.
    /// </summary>
    public virtual IEnumerator<Wait> LoadAudioClip(string filePath, Action<AudioClip?>? onLoaded)
    {
        var load = Task.Run(() => WavFile.Decode(Path.GetFileNameWithoutExtension(filePath), File.ReadAllBytes(filePath)));
        yield return Wait.Until(() => load.IsCompleted);

        if (load.Exception?.InnerException is { } failure)
        {
            Log.Error($"Failed to load audio clip: {failure.Message}");
        }

        onLoaded?.Invoke(load.IsCompletedSuccessfully ? load.Result : null);
    }
}
