/*
 * Checks synthesized sound by measuring the samples of finished clips. Each test writes a score of
 * tones, turns it into a clip or a loop and awaits the samples, except where the score itself must
 * refuse its text.
 */
using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Synthesis;

namespace Trelk.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    /// <summary>
    /// Taken from the enum, so a wave added there is tested without a change here.
    /// </summary>
    public static TheoryData<Wave> Waves => [.. Enum.GetValues<Wave>()];

    [Theory]
    [InlineData("A4", 0, 440)]
    [InlineData("C4", 0, 261.6f)]
    [InlineData("F#3", 0, 185)]
    [InlineData("Bb5", 0, 932.3f)]
    [InlineData("A4", 12, 634.8f)]
    public async Task A_tone_has_the_pitch_of_its_note(string note, float glide, float cycles)
    {
        var samples = await new Score().Add(new Tone(Wave.Sine, note, 1) { Glide = glide }).ToClip("Tone").Samples;

        // A sine rises through zero once per cycle, so over one second the count equals the mean
        // frequency. Gliding 12 semitones takes 440 Hz evenly in pitch to 880, and the mean is 440
        // / ln 2 = 634.8.
        Assert.Equal(cycles, samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 1.5f);
    }

    [Theory]
    [MemberData(nameof(Waves))]
    public async Task Even_a_loud_abrupt_sound_starts_and_ends_silent_and_does_not_clip(Wave wave)
    {
        var tone = new Tone(wave, "E4", 0.1f) { Volume = 3, Attack = 0, Decay = 0, Release = 0, Vibrato = 1 };
        var samples = await new Score().Add(tone).Add(tone, at: 0.03f).Echo(0.05f, 0.6f).ToClip("Loud").Samples;

        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.91f);
        Assert.All([samples[0], samples[1], samples[^1]], sample => Assert.Equal(0, sample, 0.002f));
    }

    [Fact]
    public async Task A_loop_sounds_like_its_pattern_played_on_and_on()
    {
        var loop = await Tune(times: 1).ToLoop("Loop").Samples;
        var played = await Tune(times: 4).ToClip("Played").Samples;

        Assert.Equal(AudioClip.SampleRate, loop.Length);
        Assert.InRange(loop[..100].Max(), 0.01f, 1);
        // The fourth round already carries the echoes of those before it, as an endless loop
        // would. Zip stops at the end of the loop, so the final fading of the played clip is not
        // compared.
        Assert.InRange(loop.Zip(played.Skip(3 * loop.Length), (one, other) => MathF.Abs(one - other)).Max(), 0, 0.001f);

        static Score Tune(int times) => new Score()
            .Pattern(new Tone(Wave.Triangle, "C5", 0.4f) { Volume = 0.2f }, "x . | C4+E4 -", step: 0.25f, times)
            .Echo(0.2f, 0.3f);
    }

    /// <summary>
    /// No clip is made here: the unknown note H4 must already fail in Pattern.
    /// </summary>
    [Fact]
    public void A_misspelt_note_fails_when_the_score_is_written() =>
        Assert.Throws<FormatException>(() => new Score().Pattern(new Tone(Wave.Sine, 440, 1), "C4 H4", step: 1));
}
