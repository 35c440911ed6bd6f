/*
 * Compose lays melody, bass, strummed chords and shaker over each other on one Score, and Loop
 * keeps the clip rendered when the class is initialised. Melody and bass are written in eighths,
 * the chords in half bars, yet each must add up to 16 bars of eight eighths. A note too many or
 * too few would push everything after it in that part out of step with the others.
 */
using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Synthesis;

namespace Trelk.Content.Sounds;

/// <summary>A stroll in C major: sixteen bars of eighth notes, a verse and a bridge that leads back to it.</summary>
public static class MenuMusic
{
    /// <summary>
    /// A bar lasts 8 * 0.27 = 2.16 seconds and the loop 34.56. Changing this alters the tempo of
    /// all parts and the echo together.
    /// </summary>
    private const float Eighth = 0.27f;

    private const string Melody = """
        E5 .  G5 .  C6 -  G5 .  | A5 .  E5 .  C5 -  E5 .  | F5 .  A5 .  C6 A5 F5 .  | G5 -  -  .  D5 E5 F5 .
        E5 .  G5 .  C6 -  D6 C6 | B5 .  G5 .  E5 -  G5 .  | A5 .  F5 A5 G5 .  D5 .  | C5 -  -  .  .  .  E5 G5
        A5 -  .  A5 C6 .  A5 .  | B5 -  .  G5 D5 .  G5 .  | G5 -  .  G5 B5 .  G5 .  | A5 -  .  E5 C5 .  E5 .
        F5 .  A5 .  D6 -  A5 .  | B5 .  A5 G5 D5 -  F5 .  | E5 .  G5 .  A5 .  E5 .  | F5 .  D5 .  B4 .  D5 .
        """;

    /// <summary>
    /// Two notes to a bar, on the first and third beat, in the gaps left by the strum. They follow
    /// Chords, so a changed chord needs its bass note changed too.
    /// </summary>
    private const string Bass = """
        C3 -  .  .  G2 -  .  .  | A2 -  .  .  E3 -  .  .  | F2 -  .  .  C3 -  .  .  | G2 -  .  .  G2 .  B2 .
        C3 -  .  .  G2 -  .  .  | E3 -  .  .  B2 -  .  .  | F2 -  .  .  G2 -  .  .  | C3 -  .  .  G2 .  C3 .
        F2 -  .  .  C3 -  .  .  | G2 -  .  .  D3 -  .  .  | E3 -  .  .  B2 -  .  .  | A2 -  .  .  E3 -  .  .
        D3 -  .  .  A2 -  .  .  | G2 -  .  .  B2 -  .  .  | C3 -  .  .  A2 -  .  .  | D3 -  .  .  G2 -  .  .
        """;

    // Two to a bar, on the second and the fourth beat.
    private const string Chords = $"""
        {C} {C}   | {Am} {Am} | {F} {F}   | {G} {G}
        {C} {C}   | {Em} {Em} | {F} {G}   | {C} {C}
        {F} {F}   | {G} {G}   | {Em} {Em} | {Am} {Am}
        {Dm} {Dm} | {G} {G}   | {C} {Am}  | {Dm} {G}
        """;

    /// <summary>
    /// Voiced within G3 to F4, above the bass, so the hand hardly moves between chords.
    /// </summary>
    private const string C = "G3+C4+E4";
    private const string Dm = "A3+D4+F4";
    private const string Em = "G3+B3+E4";
    private const string F = "A3+C4+F4";
    private const string G = "G3+B3+D4";
    private const string Am = "A3+C4+E4";

    public static AudioClip Loop { get; } = Compose();

    private static AudioClip Compose()
    {
        var marimba = new Tone(Wave.Mallet, "C5", 0.5f) { Volume = 0.3f, Decay = 3.5f, Release = 0.1f, LowPass = 4000 };
        var bass = new Tone(Wave.Triangle, "C3", 0.3f) { Volume = 0.3f, Attack = 0.012f, Decay = 1.8f, LowPass = 700 };
        var strum = new Tone(Wave.Triangle, "C4", 0.4f) { Volume = 0.1f, Attack = 0.012f, Release = 0.1f, LowPass = 1800 };
        var shaker = new Tone(Wave.Noise, 7000, 0.06f) { Volume = 0.03f, Attack = 0.012f };
        // The chords start two eighths in and repeat every four. The 32nd begins at eighth 126, or
        // 34.02 seconds, and its 0.4 seconds still fit before the loop ends.
        return new Score()
            .Pattern(marimba, Melody, Eighth)
            .Pattern(bass, Bass, Eighth)
            .Pattern(strum, Chords, 4 * Eighth, at: 2 * Eighth)
            .Pattern(shaker, ". x . x . x x x", Eighth, times: 16)
            .Echo(Eighth, 0.14f)
            .ToLoop(nameof(MenuMusic), duration: 16 * 8 * Eighth);
    }
}
