using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Synthesis;

namespace Trelk.Content.Sounds;

/// <summary>A quiet, tiptoeing loop in A minor for the mini-games: sixteen bars of plucked eighths over a walking bass.</summary>
public static class MiniGameMusic
{
    private const float Eighth = 0.24f;
    private const int Bars = 16;

    private const string Melody = """
        A4 .  C5 .  E5 .  C5 .  | D5 .  F5 .  E5 -  .  .  | C5 .  E5 .  A5 .  G5 .  | E5 -  .  .  .  .  .  .
        A4 .  C5 .  E5 .  A5 .  | G5 .  F5 .  E5 -  .  .  | D5 .  B4 .  G4 .  B4 .  | C5 -  .  .  B4 -  .  .
        F5 .  .  E5 D5 .  C5 .  | E5 .  .  D5 C5 .  B4 .  | C5 .  .  B4 A4 .  G#4 . | A4 -  .  .  E4 -  .  .
        F4 .  A4 .  C5 .  F5 .  | E5 .  C5 .  A4 .  C5 .  | B4 .  D5 .  G#4 . B4 .  | A4 -  -  .  .  .  .  .
        """;

    private const string Bass = """
        A2 . E3 . A2 . E3 . | D3 . A2 . E3 . B2 . | A2 . E3 . C3 . G2 . | E2 . B2 . E3 . B2 .
        A2 . E3 . A2 . E3 . | F2 . C3 . E3 . B2 . | G2 . D3 . G2 . D3 . | C3 . G2 . E3 . E2 .
        D3 . A2 . D3 . A2 . | C3 . G2 . C3 . G2 . | A2 . E3 . E2 . B2 . | A2 . E3 . E2 . G#2 .
        F2 . C3 . F2 . C3 . | A2 . E3 . A2 . E3 . | E2 . B2 . E2 . G#2 . | A2 . E3 . A2 . E2 .
        """;

    public static AudioClip Loop { get; } = Compose();

    private static AudioClip Compose()
    {
        var pluck = new Tone(Wave.Mallet, "A4", 0.3f) { Volume = 0.24f, Decay = 5, Release = 0.08f, LowPass = 3200 };
        var bass = new Tone(Wave.Triangle, "A2", 0.22f) { Volume = 0.26f, Attack = 0.01f, Decay = 3, LowPass = 600 };
        var tick = new Tone(Wave.Noise, 6000, 0.04f) { Volume = 0.022f, Attack = 0.005f };
        var tock = new Tone(Wave.Sine, 140, 0.1f) { Volume = 0.12f, Glide = -10 };
        return new Score()
            .Pattern(pluck, Melody, Eighth)
            .Pattern(bass, Bass, Eighth)
            .Pattern(tick, ". x . x . x . x", Eighth, times: Bars)
            .Pattern(tock, "x . . . x . . .", Eighth, times: Bars)
            .Echo(3 * Eighth, 0.12f)
            .ToLoop(nameof(MiniGameMusic), duration: Bars * 8 * Eighth);
    }
}
