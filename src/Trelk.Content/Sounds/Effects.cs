/*
 * Each property describes a sound as tones and note patterns on a Score and renders it to a clip.
 * This happens once for the whole class, when it is initialised, so later reads cost nothing and
 * share the same clips. Times are in seconds, and layers without a start time begin together.
 * AllSounds plays some of these clips under several names and at other pitches, so listen to each
 * use after a change.
 */
using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Synthesis;

namespace Trelk.Content.Sounds;

/// <summary>The short sounds. The tuned ones are in C major, like the music.</summary>
public static class Effects
{
    /// <summary>
    /// The bright tap enters 0.02 seconds into the rising body and rings on after it, to 0.11.
    /// </summary>
    public static AudioClip Click { get; } = new Score()
        .Add(new Tone(Wave.Sine, "G4", 0.07f) { Glide = 9, Attack = 0.003f, Decay = 3 })
        .Add(new Tone(Wave.Mallet, "C6", 0.09f) { Volume = 0.3f, Decay = 5 }, at: 0.02f)
        .ToClip(nameof(Click));

    public static AudioClip Jump { get; } = new Score()
        .Add(new Tone(Wave.Triangle, "C4", 0.18f) { Glide = 14, Volume = 0.6f, Decay = 2, LowPass = 2500 })
        .Add(new Tone(Wave.Noise, 900, 0.06f) { Volume = 0.1f, LowPass = 2500 })
        .ToClip(nameof(Jump));

    /// <summary>
    /// Three pitches of one recipe, so that steps in a row need not sound alike.
    /// </summary>
    public static IReadOnlyList<AudioClip> Footsteps { get; } = [Footstep(150), Footstep(170), Footstep(190)];

    /// <summary>
    /// A short knock of noise marks the hit, while the longer tone wobbles and falls beneath it.
    /// </summary>
    public static AudioClip Tumble { get; } = new Score()
        .Add(new Tone(Wave.Noise, 500, 0.15f) { Volume = 0.3f, Decay = 5, LowPass = 1800 })
        .Add(new Tone(Wave.Triangle, "G4", 0.55f) { Glide = -19, Vibrato = 0.8f, VibratoRate = 14, Decay = 1.5f, Release = 0.1f })
        .ToClip(nameof(Tumble));

    /// <summary>
    /// The echo's 0.14 seconds are two steps, so the repeat of C5 falls together with G5 and stays
    /// in the chord.
    /// </summary>
    public static AudioClip Chime { get; } = new Score()
        .Pattern(new Tone(Wave.Mallet, "C5", 0.35f) { Volume = 0.4f, Decay = 4 }, "C5 E5 G5 C6+E6 - - -", step: 0.07f)
        .Echo(0.14f, 0.2f)
        .ToClip(nameof(Chime));

    public static AudioClip Clink { get; } = new Score()
        .Pattern(new Tone(Wave.Mallet, "G5", 0.2f) { Volume = 0.4f, Decay = 5 }, "G5 D6 G6 -", step: 0.045f)
        .ToClip(nameof(Clink));

    /// <summary>
    /// The five notes start between 0 and 0.24 seconds, inside the 0.35 of the rising glide, so the
    /// two are heard as one lift.
    /// </summary>
    public static AudioClip PowerUp { get; } = new Score()
        .Add(new Tone(Wave.Triangle, "C4", 0.35f) { Glide = 24, Volume = 0.25f, Decay = 2, LowPass = 3000 })
        .Pattern(new Tone(Wave.Mallet, "C5", 0.25f) { Volume = 0.3f, Decay = 4 }, "C5 G5 C6 E6 G6 - -", step: 0.06f)
        .ToClip(nameof(PowerUp));

    public static AudioClip PowerDown { get; } = new Score()
        .Pattern(new Tone(Wave.Mallet, "C5", 0.25f) { Volume = 0.35f, Decay = 4 }, "C6 G5 E5 C5 -", step: 0.09f)
        .ToClip(nameof(PowerDown));
    /// <summary>
    /// Rests space the droplets unevenly, at 0, 0.12, 0.18 and 0.3 seconds, over the wash of noise.
    /// </summary>
    public static AudioClip Splash { get; } = new Score()
        .Add(new Tone(Wave.Noise, 3000, 0.5f) { Volume = 0.3f, Decay = 4, Attack = 0.015f, LowPass = 3200 })
        .Pattern(new Tone(Wave.Sine, "C4", 0.09f) { Volume = 0.25f, Glide = 10, Decay = 3 }, "C4 . G4 E4 . C5", step: 0.06f)
        .ToClip(nameof(Splash));

    public static AudioClip Boom { get; } = new Score()
        .Add(new Tone(Wave.Noise, 400, 0.45f) { Volume = 0.4f, Decay = 5, Attack = 0.003f, LowPass = 1400 })
        .Add(new Tone(Wave.Sine, 130, 0.35f) { Volume = 0.5f, Glide = -14, Decay = 4 })
        .ToClip(nameof(Boom));

    /// <summary>
    /// Each splinter lasts 0.14 seconds against a step of 0.035, so neighbours ring over one
    /// another. The last starts at 0.245, just before the noise ends at 0.28.
    /// </summary>
    public static AudioClip Shatter { get; } = new Score()
        .Add(new Tone(Wave.Noise, 5000, 0.28f) { Volume = 0.45f, Decay = 6, Attack = 0.002f })
        .Pattern(new Tone(Wave.Sine, "C7", 0.14f) { Volume = 0.16f, Decay = 5 }, "E7 A7 C7 G7 . D7 . A6", step: 0.035f)
        .ToClip(nameof(Shatter));

    /// <summary>
    /// Told in order: two notes, a scrape that swells from 0.05, and a low thud at 0.4 as the
    /// scrape nears its end.
    /// </summary>
    public static AudioClip Slide { get; } = new Score()
        .Pattern(new Tone(Wave.Mallet, "E5", 0.3f) { Volume = 0.35f, Decay = 4 }, "E5 C6 -", step: 0.1f)
        .Add(new Tone(Wave.Noise, 700, 0.4f) { Volume = 0.18f, Attack = 0.1f, Decay = 2, LowPass = 1600 }, at: 0.05f)
        .Add(new Tone(Wave.Sine, 150, 0.18f) { Volume = 0.4f, Glide = -8, Decay = 4 }, at: 0.4f)
        .ToClip(nameof(Slide));

    /// <summary>
    /// The last ratchet note starts at 0.35 and ends at 0.41, so the thud and its noise at 0.45
    /// land just after it.
    /// </summary>
    public static AudioClip Winch { get; } = new Score()
        .Pattern(new Tone(Wave.Mallet, "C5", 0.06f) { Volume = 0.35f, Decay = 6 }, "G4 . E5 D5 C5 A4 G4 E4", step: 0.05f)
        .Add(new Tone(Wave.Sine, 120, 0.3f) { Volume = 0.5f, Glide = -10, Decay = 4 }, at: 0.45f)
        .Add(new Tone(Wave.Noise, 400, 0.2f) { Volume = 0.25f, Decay = 5, LowPass = 1400 }, at: 0.45f)
        .ToClip(nameof(Winch));

    /// <summary>
    /// The noise follows the thump at five times its frequency, 750 for 150, so a higher step is
    /// brighter as well. It ends first, at 0.05 of 0.08 seconds.
    /// </summary>
    private static AudioClip Footstep(float hertz) => new Score()
        .Add(new Tone(Wave.Sine, hertz, 0.08f) { Glide = -7, Decay = 4 })
        .Add(new Tone(Wave.Noise, hertz * 5, 0.05f) { Volume = 0.2f, Decay = 5, LowPass = 2200 })
        .ToClip(nameof(Footstep));
}
