/*
 * Synthesizes the clips in code, each a Score of layered or patterned tones turned into a clip
 * that takes its property's name. They are made once, when the class is initialized, and every
 * reader shares them.
 */
using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Synthesis;

namespace Trelk.Content.Arenas.Avalanche;

/// <summary>The mountain's sounds: a far rumble for each new object, a soft thump for a hit, and the last seconds' ticks.</summary>
public static class AvalancheSounds
{
    /// <summary>
    /// Slow attacks let the noise and the low sine swell in, where Thump's noise starts almost at
    /// once.
    /// </summary>
    public static AudioClip Rumble { get; } = new Score()
        .Add(new Tone(Wave.Noise, 220, 0.9f) { Volume = 0.22f, Attack = 0.15f, Decay = 2, LowPass = 600 })
        .Add(new Tone(Wave.Sine, 70, 0.7f) { Volume = 0.3f, Attack = 0.1f, Glide = -5, Decay = 2.5f })
        .ToClip(nameof(Rumble));

    public static AudioClip Thump { get; } = new Score()
        .Add(new Tone(Wave.Noise, 900, 0.2f) { Volume = 0.35f, Decay = 7, Attack = 0.002f, LowPass = 1800 })
        .Add(new Tone(Wave.Sine, 160, 0.3f) { Volume = 0.5f, Glide = -12, Decay = 4 })
        .Pattern(new Tone(Wave.Mallet, "E5", 0.2f) { Volume = 0.25f, Decay = 5 }, "E5 . C5 . G4", step: 0.06f)
        .ToClip(nameof(Thump));

    public static AudioClip Tick { get; } = new Score()
        .Add(new Tone(Wave.Mallet, "A5", 0.09f) { Volume = 0.3f, Decay = 8 })
        .ToClip(nameof(Tick));

    /// <summary>
    /// The low sine enters at 0.28, two steps of 0.14, so it lands with the pattern's third note,
    /// A4.
    /// </summary>
    public static AudioClip Gong { get; } = new Score()
        .Pattern(new Tone(Wave.Mallet, "E5", 0.4f) { Volume = 0.35f, Decay = 3 }, "E5 C5 A4 - -", step: 0.14f)
        .Add(new Tone(Wave.Sine, 110, 0.6f) { Volume = 0.35f, Decay = 2.5f }, at: 0.28f)
        .ToClip(nameof(Gong));
}
