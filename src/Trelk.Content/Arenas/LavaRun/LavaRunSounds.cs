/*
 * Synthesises each clip once, when the class is first used, and keeps it in a static property that
 * every player of the sound shares.
 */
using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Synthesis;

namespace Trelk.Content.Arenas.LavaRun;

/// <summary>The crater's sounds: a slow bubbling loop, a hiss when the lava catches someone, and the countdown's ticks.</summary>
public static class LavaRunSounds
{
    /// <summary>
    /// Both patterns have 12 steps of 0.2 s, which gives the 2.4 s of the noise and of the loop, so
    /// change these together. Their notes never fall on the same step.
    /// </summary>
    public static AudioClip Bubbling { get; } = new Score()
        .Add(new Tone(Wave.Noise, 180, 2.4f) { Volume = 0.12f, Attack = 0.6f, Decay = 0.4f, LowPass = 380 })
        .Pattern(new Tone(Wave.Sine, 140, 0.16f) { Volume = 0.3f, Glide = 9, Decay = 9 }, "x . . x . . . x . x . .", step: 0.2f)
        .Pattern(new Tone(Wave.Sine, 95, 0.22f) { Volume = 0.25f, Glide = 6, Decay = 7 }, ". . x . . . x . . . . x", step: 0.2f)
        .ToLoop(nameof(Bubbling), 2.4f);

    public static AudioClip Sizzle { get; } = new Score()
        .Add(new Tone(Wave.Noise, 4000, 0.7f) { Volume = 0.3f, Attack = 0.01f, Decay = 3.5f, LowPass = 6000 })
        .Add(new Tone(Wave.Sine, 220, 0.4f) { Volume = 0.3f, Glide = -8, Decay = 5 })
        .ToClip(nameof(Sizzle));

    public static AudioClip Tick { get; } = new Score()
        .Add(new Tone(Wave.Mallet, "E5", 0.1f) { Volume = 0.3f, Decay = 8 })
        .ToClip(nameof(Tick));
}
