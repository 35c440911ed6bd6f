using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Synthesis;

namespace Trelk.Content.Arenas.HideNSeek;

/// <summary>Hide and Seek's own effects: soft and short, in D like the mini-games' music.</summary>
public static class HideNSeekSounds
{
    /// <summary>A mallet cutting the air: a breath of noise that falls away.</summary>
    public static AudioClip Swing { get; } = new Score()
        .Add(new Tone(Wave.Noise, 900, 0.22f) { Volume = 0.28f, Attack = 0.04f, Decay = 9, LowPass = 2600, Glide = -3 })
        .Add(new Tone(Wave.Sine, "A4", 0.16f) { Volume = 0.08f, Attack = 0.03f, Glide = -4, Decay = 8 })
        .ToClip(nameof(Swing));

    /// <summary>A cushioned bonk with a squeak on top.</summary>
    public static AudioClip Hit { get; } = new Score()
        .Add(new Tone(Wave.Sine, 180, 0.22f) { Volume = 0.5f, Glide = -7, Decay = 6 })
        .Add(new Tone(Wave.Noise, 700, 0.06f) { Volume = 0.18f, Decay = 12, LowPass = 1800 })
        .Add(new Tone(Wave.Triangle, "D6", 0.12f) { Volume = 0.12f, Glide = 5, Decay = 8 }, at: 0.03f)
        .ToClip(nameof(Hit));

    /// <summary>A puff of smoke and a twinkle: turning into a prop.</summary>
    public static AudioClip Poof { get; } = new Score()
        .Add(new Tone(Wave.Noise, 500, 0.35f) { Volume = 0.25f, Attack = 0.02f, Decay = 5, LowPass = 1200 })
        .Pattern(new Tone(Wave.Mallet, "D6", 0.18f) { Volume = 0.16f, Decay = 6 }, "A5 D6 F#6", step: 0.05f)
        .ToClip(nameof(Poof));

    /// <summary>One of the last seconds of a phase.</summary>
    public static AudioClip Tick { get; } = new Score()
        .Add(new Tone(Wave.Mallet, "D6", 0.1f) { Volume = 0.3f, Decay = 8 })
        .ToClip(nameof(Tick));
}
