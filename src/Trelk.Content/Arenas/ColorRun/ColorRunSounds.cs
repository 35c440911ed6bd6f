using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Synthesis;

namespace Trelk.Content.Arenas.ColorRun;

/// <summary>The game's own sounds, in C major like the music.</summary>
public static class ColorRunSounds
{
    /// <summary>A new colour is called: a bright rising arpeggio.</summary>
    public static AudioClip Call { get; } = new Score()
        .Pattern(new Tone(Wave.Mallet, "C5", 0.22f) { Volume = 0.4f, Decay = 4 }, "G4 C5 E5 G5+C6 -", step: 0.06f)
        .Add(new Tone(Wave.Triangle, "C4", 0.2f) { Volume = 0.2f, Glide = 12, Decay = 3, LowPass = 2500 })
        .ToClip(nameof(Call));

    /// <summary>One of the last seconds.</summary>
    public static AudioClip Tick { get; } = new Score()
        .Add(new Tone(Wave.Mallet, "A5", 0.12f) { Volume = 0.45f, Decay = 7 })
        .Add(new Tone(Wave.Noise, 4000, 0.02f) { Volume = 0.08f, Decay = 8 })
        .ToClip(nameof(Tick));

    /// <summary>The other colours drop away: a soft falling whoosh.</summary>
    public static AudioClip Drop { get; } = new Score()
        .Add(new Tone(Wave.Noise, 1200, 0.45f) { Volume = 0.25f, Attack = 0.02f, Decay = 3, LowPass = 1800 })
        .Add(new Tone(Wave.Triangle, "G4", 0.4f) { Volume = 0.3f, Glide = -12, Decay = 2.5f, LowPass = 2200 })
        .Pattern(new Tone(Wave.Mallet, "E5", 0.15f) { Volume = 0.25f, Decay = 5 }, "E5 C5 G4", step: 0.07f)
        .ToClip(nameof(Drop));
}
