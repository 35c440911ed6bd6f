using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Synthesis;

namespace Trelk.Content.Arenas.RedLight;

/// <summary>The owl's two calls, the buzz of a catch, and the tick of the start countdown.</summary>
public static class RedLightSounds
{
    /// <summary>A low double hoot, as the head comes round.</summary>
    public static AudioClip Turn { get; } = new Score()
        .Add(new Tone(Wave.Sine, "E4", 0.28f) { Glide = -3, Vibrato = 0.3f, VibratoRate = 6, Attack = 0.04f, Decay = 2, Volume = 0.6f })
        .Add(new Tone(Wave.Sine, "C4", 0.4f) { Glide = -4, Vibrato = 0.3f, VibratoRate = 6, Attack = 0.04f, Decay = 1.6f, Volume = 0.6f }, at: 0.3f)
        .Add(new Tone(Wave.Noise, 600, 0.3f) { Volume = 0.05f, LowPass = 900, Attack = 0.05f })
        .ToClip(nameof(Turn));

    /// <summary>A bright rising trill: off you go.</summary>
    public static AudioClip LookAway { get; } = new Score()
        .Pattern(new Tone(Wave.Mallet, "C5", 0.18f) { Volume = 0.35f, Decay = 5 }, "C5 E5 G5 C6", step: 0.06f)
        .ToClip(nameof(LookAway));

    public static AudioClip Caught { get; } = new Score()
        .Add(new Tone(Wave.Triangle, "A3", 0.45f) { Glide = -12, Vibrato = 0.6f, VibratoRate = 18, Decay = 2, Volume = 0.5f, LowPass = 2000 })
        .Add(new Tone(Wave.Noise, 1200, 0.12f) { Volume = 0.2f, Decay = 6, LowPass = 2500 })
        .ToClip(nameof(Caught));

    public static AudioClip Tick { get; } = new Score()
        .Add(new Tone(Wave.Mallet, "G5", 0.12f) { Volume = 0.35f, Decay = 6 })
        .Add(new Tone(Wave.Sine, "G4", 0.08f) { Volume = 0.2f, Decay = 5 })
        .ToClip(nameof(Tick));
}
