using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Synthesis;

namespace Trelk.Content.Sounds;

/// <summary>
/// The bicycle's two loops. Both keep a soft rumble of tyres on dirt; pedalling adds the push of each stroke and the
/// chain running over its teeth, coasting the quick patter of the freewheel.
/// </summary>
public static class RideSounds
{
    /// <summary>One turn of the cranks: two strokes.</summary>
    private const float Turn = 1.2f;

    public static AudioClip Pedalling { get; } = Rolling()
        .Pattern(new Tone(Wave.Noise, 700, 0.45f) { Volume = 0.12f, Attack = 0.15f, Decay = 2, Release = 0.2f, LowPass = 1400 }, "x . . x . .", Turn / 6)
        .Pattern(new Tone(Wave.Mallet, "G6", 0.03f) { Volume = 0.05f, Decay = 7, LowPass = 5000 }, "x x . x x . x . x x . x", Turn / 12)
        .ToLoop(nameof(Pedalling), duration: Turn);

    public static AudioClip Coasting { get; } = Rolling()
        .Pattern(new Tone(Wave.Noise, 4500, 0.012f) { Volume = 0.09f, Attack = 0.001f, Decay = 6, Release = 0.005f }, "x", Turn / 20, times: 20)
        .ToLoop(nameof(Coasting), duration: Turn);

    /// <summary>Overlapping swells, so that the rumble never dips where the loop comes round.</summary>
    private static Score Rolling()
    {
        var rumble = new Tone(Wave.Noise, 260, Turn) { Volume = 0.16f, Attack = Turn / 2, Decay = 0, Release = Turn / 2, LowPass = 700 };
        return new Score().Add(rumble).Add(rumble, at: Turn / 2);
    }
}
