using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Synthesis;

namespace Trelk.Content.Arenas.Mingle;

/// <summary>Mingle's own effects, in D minor like the mini-games' music.</summary>
public static class MingleSounds
{
    /// <summary>A bright bell that calls out the group size.</summary>
    public static AudioClip Call { get; } = new Score()
        .Pattern(new Tone(Wave.Mallet, "D5", 0.5f) { Volume = 0.45f, Decay = 3 }, "D5 A5 D6+F6 - - -", step: 0.09f)
        .Add(new Tone(Wave.Triangle, "D4", 0.4f) { Volume = 0.2f, Decay = 3, LowPass = 2000 }, at: 0.18f)
        .Echo(0.16f, 0.2f)
        .ToClip(nameof(Call));

    /// <summary>A door that swings shut on a full room: a soft wooden knock.</summary>
    public static AudioClip DoorShut { get; } = new Score()
        .Add(new Tone(Wave.Noise, 500, 0.12f) { Volume = 0.3f, Attack = 0.004f, Decay = 6, LowPass = 1500 })
        .Add(new Tone(Wave.Sine, 140, 0.2f) { Volume = 0.45f, Glide = -6, Decay = 5 })
        .Add(new Tone(Wave.Mallet, "A3", 0.15f) { Volume = 0.2f, Decay = 6 }, at: 0.02f)
        .ToClip(nameof(DoorShut));

    /// <summary>One of the last seconds of a run.</summary>
    public static AudioClip Tick { get; } = new Score()
        .Add(new Tone(Wave.Mallet, "A5", 0.12f) { Volume = 0.35f, Decay = 7 })
        .ToClip(nameof(Tick));

    /// <summary>Whoever was not where they should be is out.</summary>
    public static AudioClip Out { get; } = new Score()
        .Add(new Tone(Wave.Square, "A3", 0.45f) { Volume = 0.16f, Glide = -5, Decay = 2, Release = 0.08f, LowPass = 1400 })
        .Add(new Tone(Wave.Square, "D3", 0.45f) { Volume = 0.12f, Glide = -5, Decay = 2, Release = 0.08f, LowPass = 1200 }, at: 0.02f)
        .ToClip(nameof(Out));
}
