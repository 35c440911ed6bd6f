/*
 * Compose layers several patterns on one Score and renders them to a clip once, when the class is
 * initialised; Loop then hands out that same clip. The patterns have different step lengths but
 * must all fit the same 24 bars, or the parts drift apart where the loop comes round. The theme
 * fills bars 1 to 16, and the interlude the last eight, while bass, plucked chords and shaker run
 * through.
 */
using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Synthesis;

namespace Trelk.Content.Sounds;

/// <summary>A skipping tune in F major: the theme, its answer, and eight airy bars to rest the ear.</summary>
public static class CourseMusic
{
    /// <summary>
    /// The pulse behind every step, start time and echo below. A bar is 8 * 0.225 = 1.8 seconds, so
    /// the loop lasts 43.2.
    /// </summary>
    private const float Eighth = 0.225f;
    private const int Bars = 24;

    private const string Melody = """
        A4 .  C5 F5 .  F5 G5 .  | A5 -  .  F5 .  .  C5 .  | D5 .  F5 Bb5 . A5 G5 .  | G5 -  -  .  .  E5 C5 .
        A4 .  C5 F5 .  F5 G5 .  | A5 -  .  D6 .  C6 A5 .  | Bb5 . G5 .  E5 .  G5 .  | F5 -  -  .  .  .  .  .
        D5 .  F5 Bb5 . .  F5 .  | E5 .  G5 C6 .  .  G5 .  | A5 .  E5 .  C5 .  E5 G5 | F5 -  .  D5 .  .  A4 .
        Bb4 . D5 G5 .  A5 Bb5 . | C6 -  .  G5 .  E5 G5 .  | A5 .  F5 .  G5 .  E5 .  | F5 -  -  .  .  .  .  .
        """;

    private const string Interlude = """
        A5 F5 | F5 D5 | C5 A5 | G5 - | A5 D6 | D6 Bb5 | G5 Bb5 | G5 E5
        """;

    /// <summary>
    /// One chord per bar, 24 in all. Roots must follow it bar by bar, so change the two together.
    /// </summary>
    private const string Harmony = $"""
        {F} {F} {Bb} {C}  {F} {Dm} {C} {F}
        {Bb} {C} {Am} {Dm}  {Gm} {C} {C} {F}
        {Dm} {Bb} {F} {C}  {Dm} {Bb} {Gm} {C}
        """;

    private const string Roots = """
        F2 F2 Bb2 C3  F2 D3 C3 F2
        Bb2 C3 A2 D3  G2 C3 C3 F2
        D3 Bb2 F2 C3  D3 Bb2 G2 C3
        """;

    /// <summary>
    /// The chords are voiced between G3 and F4, some with another note than the root lowest, so
    /// that each moves only a little to the next.
    /// </summary>
    private const string F = "A3+C4+F4";
    private const string Gm = "G3+Bb3+D4";
    private const string Am = "A3+C4+E4";
    private const string Bb = "Bb3+D4+F4";
    private const string C = "G3+C4+E4";
    private const string Dm = "A3+D4+F4";

    public static AudioClip Loop { get; } = Compose();

    private static AudioClip Compose()
    {
        const float Bar = 8 * Eighth;
        var lead = new Tone(Wave.Mallet, "F5", 0.4f) { Volume = 0.25f, Decay = 3.5f, Release = 0.1f, LowPass = 3600 };
        var flute = new Tone(Wave.Sine, "F5", 0.85f) { Volume = 0.13f, Attack = 0.07f, Decay = 1, Release = 0.2f };
        var bass = new Tone(Wave.Triangle, "F2", 0.36f) { Volume = 0.28f, Attack = 0.012f, Decay = 2.2f, LowPass = 650 };
        var pluck = new Tone(Wave.Triangle, "F4", 0.2f) { Volume = 0.075f, Attack = 0.01f, Release = 0.06f, LowPass = 1700 };
        var kick = new Tone(Wave.Sine, 110, 0.12f) { Volume = 0.16f, Glide = -12 };
        var shaker = new Tone(Wave.Noise, 7000, 0.05f) { Volume = 0.026f, Attack = 0.01f };
        // The bass strikes on eighths 0, 3 and 6 and the chords answer on 2 and 5, which gives the
        // skipping rhythm. The kick's 16 bars end as the interlude begins.
        return new Score()
            .Pattern(lead, Melody, Eighth)
            .Pattern(flute, Interlude, Bar / 2, at: 16 * Bar)
            .Pattern(bass, Roots, Bar)
            .Pattern(bass, Roots, Bar, at: 3 * Eighth)
            .Pattern(bass, Roots, Bar, at: 6 * Eighth)
            .Pattern(pluck, Harmony, Bar, at: 2 * Eighth)
            .Pattern(pluck, Harmony, Bar, at: 5 * Eighth)
            .Pattern(kick, "x . . . x . . .", Eighth, times: 16)
            .Pattern(shaker, ". x . x . x x x", Eighth, times: Bars)
            .Echo(3 * Eighth, 0.13f)
            .ToLoop(nameof(CourseMusic), duration: Bars * Bar);
    }
}
