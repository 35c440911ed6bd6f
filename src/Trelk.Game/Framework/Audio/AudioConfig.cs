using Trelk.Engine.Audio;

namespace Trelk.Game.Framework.Audio;

public sealed record AudioConfig
{
    public SoundType SoundType { get; init; }

    /// <summary>Without one, the handler's default clip is used.</summary>
    public AudioClip? AudioClip { get; init; }

    public bool Loop { get; init; }

    public bool PlayOnAwake { get; init; }

    public float Volume { get; init; }

    public float Pitch { get; init; }
}
