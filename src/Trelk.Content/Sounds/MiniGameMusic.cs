/*
 * Compose stacks lead, ticking figure, bass, kick and snap on one Score and renders them once into
 * Loop. The ticking figure is four bars long and repeats unchanged, while lead and bass are
 * written out for all 16, so it is they that make the sections differ. Every part has to fill the
 * same 16 bars for the loop to close in time.
 */
using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Synthesis;

namespace Trelk.Content.Sounds;

/// <summary>
/// A game-show tune in D minor for every mini-game: a ticking ostinato that keeps the pulse of a round, a cheeky lead
/// over it, and four lighter bars before it comes round again.
/// </summary>
public static class MiniGameMusic
{
    private const float Eighth = 0.2f;
    /// <summary>
    /// Keep this a multiple of four, since Bars / 4 is an integer division that sets how often the
    /// ostinato plays: 18 would still give four rounds and leave two bars without it. Lead and
    /// Roots are written out by hand and don't grow with it.
    /// </summary>
    private const int Bars = 16;

    private const string Lead = """
        D5 .  F5 .  A5 .  G5 F5 | E5 -  .  C5 .  .  E5 .  | F5 .  E5 D5 .  A4 .  .  | D5 -  -  .  .  .  .  .
        D5 .  F5 .  A5 .  C6 .  | Bb5 . A5 .  G5 .  E5 .  | F5 .  G5 .  A5 .  E5 .  | D5 -  -  .  .  .  .  .
        Bb4 . D5 .  F5 .  D5 .  | C5 .  E5 .  G5 .  E5 .  | A4 .  C5 .  E5 .  G5 F5 | E5 -  -  .  .  .  .  .
        D5 .  F5 .  A5 .  G5 F5 | E5 -  .  C5 .  .  G5 .  | F5 .  E5 .  D5 .  C#5 . | D5 -  -  .  .  .  .  .
        """;

    private const string Ostinato = """
        D4 A4 D5 A4 D4 A4 D5 A4 | C4 G4 C5 G4 C4 G4 C5 G4 | Bb3 F4 Bb4 F4 Bb3 F4 Bb4 F4 | A3 E4 A4 E4 A3 E4 A4 E4
        """;

    /// <summary>
    /// One root per bar, struck twice by Compose, at the start and at the half.
    /// </summary>
    private const string Roots = """
        D2 C2 Bb1 A1  D2 C2 Bb1 A1
        Bb1 C2 A1 A1  D2 C2 Bb1 D2
        """;

    public static AudioClip Loop { get; } = Compose();

    private static AudioClip Compose()
    {
        const float Bar = 8 * Eighth;
        var lead = new Tone(Wave.Square, "D5", 0.18f) { Volume = 0.1f, Attack = 0.01f, Decay = 4, Release = 0.08f, LowPass = 2400 };
        var tick = new Tone(Wave.Mallet, "D4", 0.15f) { Volume = 0.18f, Decay = 6, Release = 0.05f, LowPass = 3000 };
        var bass = new Tone(Wave.Triangle, "D2", 0.3f) { Volume = 0.45f, Attack = 0.01f, Decay = 2.5f, LowPass = 600 };
        var kick = new Tone(Wave.Sine, 100, 0.12f) { Volume = 0.25f, Glide = -12 };
        var snap = new Tone(Wave.Noise, 3000, 0.07f) { Volume = 0.05f, Attack = 0.005f, LowPass = 5000 };
        // Kick and snap take turns on the four beats, the kick on eighths 0 and 4 and the snap on
        // 2 and 6. The loop lasts 16 * 1.6 = 25.6 seconds.
        return new Score()
            .Pattern(lead, Lead, Eighth)
            .Pattern(tick, Ostinato, Eighth, times: Bars / 4)
            .Pattern(bass, Roots, Bar)
            .Pattern(bass, Roots, Bar, at: 4 * Eighth)
            .Pattern(kick, "x . . . x . . .", Eighth, times: Bars)
            .Pattern(snap, ". . x . . . x .", Eighth, times: Bars)
            .Echo(3 * Eighth, 0.1f)
            .ToLoop(nameof(MiniGameMusic), duration: Bars * Bar);
    }
}
