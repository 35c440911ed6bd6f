namespace Trelk.Engine.Audio;

/// <summary>One volume control for all the sources that are routed to it.</summary>
public sealed class MixerGroup(string name)
{
    public string Name => name;

    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Muted sounds play on unheard.</summary>
    public bool IsMuted { get; set; }

    internal float Gain => IsMuted ? 0 : Volume;
}
