/*
 * Checks sound playback on two levels: the clock of a source, which runs with no output attached,
 * and the samples that a mixer renders once it is set as the host's output. The shared clip lasts
 * one second at a constant level, so positions are easy to work out and any change in the rendered
 * signal comes from the playback and not from the clip. Tests that listen await the clip's samples
 * first, so that the mixer has them when it renders.
 */
using Trelk.Engine.Audio;
using Trelk.Engine.Audio.Output;

namespace Trelk.Engine.Tests.Audio;

public sealed class AudioSourceTests : EngineTest
{
    private const float Level = 0.25f;

    // What a clip at that level sounds at, below the limiter.
    private const float Heard = Level * SampleMixer.MasterGain;

    private readonly AudioClip _second = new("Second", AudioClip.SampleRate, samples => Array.Fill(samples, Level));
    private readonly AudioSource _source;

    public AudioSourceTests() => _source = Scene.Add("Speaker").Add(new AudioSource { Clip = _second });

    /// <summary>
    /// The expected length is the delay plus one second divided by the pitch: 0 + 1 / 2 = 0.5, and
    /// 0.5 + 1 / 1 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(1, 0.5f, 1.5f)]
    public void A_clip_runs_on_the_real_clock_without_being_rendered(float pitch, float delay, float seconds)
    {
        List<double> starts = [];
        var renders = 0;
        Host.Audio.Played += (_, _) => starts.Add(Time.RealNow);
        // Stopped game time must not hold up the sound.
        Time.Scale = 0;
        _source.Clip = new AudioClip("Unheard", AudioClip.SampleRate, _ => renders++);
        _source.Pitch = pitch;
        _source.Play(delay);

        // Two frames of 0.02 seconds before the end the source still plays; the next 0.1 seconds
        // carry it past the end.
        RunSeconds(seconds - 0.04f);
        Assert.True(_source.IsPlaying);
        RunSeconds(0.1f);
        Assert.Equal((false, 0), (_source.IsPlaying, renders));
        Assert.Equal(delay, Assert.Single(starts), 0.03);
    }

    [Fact]
    public void A_loop_comes_round_waits_while_paused_and_ends_with_its_object()
    {
        _source.Loop = true;
        _source.Play();
        RunSeconds(1.2f);
        Host.Audio.IsPaused = true;
        RunSeconds(0.3f);
        (Host.Audio.IsPaused, _source.IsPaused) = (false, true);
        RunSeconds(0.3f);
        _source.IsPaused = false;
        // Of the 1.2 seconds played, one went to the first round. Neither pause, the host's or the
        // source's own, moved the position.
        Assert.Equal(0.2f, _source.Position, 0.001f);

        _source.SceneObject.SetActive(false);
        _source.Play();
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Playing_a_loop_again_as_it_comes_round_does_not_restart_it()
    {
        var starts = 0;
        Host.Audio.Played += (_, _) => starts++;
        _source.Loop = true;
        _source.Play();
        // One long frame carries the loop 0.01 seconds into its second round. Playing in that same
        // frame is ignored, while a frame later it starts the clip afresh.
        Host.RunFrame(1.01f);
        _source.Play();
        Assert.Equal(1, starts);

        RunFrames(1);
        _source.Play();
        Assert.Equal((2, 0f), (starts, _source.Position));
    }

    [Fact]
    public async Task The_output_follows_every_change_without_a_gap_or_a_click()
    {
        await _second.Samples;
        var mixer = new SampleMixer();
        var group = new MixerGroup("Music");
        (_source.Loop, _source.Pitch, _source.Group) = (true, 1.37f, group);
        _source.Play();
        // The output is attached after the source has started, so the mixer has to pick up a sound
        // that is already playing.
        Host.Audio.Output = mixer;
        List<float> heard = [];

        Assert.Equal(Heard, Listen(2));
        var onset = heard.TakeWhile(sample => sample < Heard).ToList();
        Assert.InRange(onset.Count, 40, 45); // 1 ms: the clip starts at its full level, and that alone would click.
        Assert.All(heard.Skip(onset.Count), sample => Assert.Equal(Heard, sample));
        (_source.Volume, group.Volume) = (0.5f, 0.5f);
        // The volumes of source and group multiply: 0.5 * 0.5 = 1/4.
        Assert.Equal(Heard / 4, Listen());
        group.IsMuted = true;
        Assert.Equal(0, Listen());
        (group.IsMuted, Host.Audio.IsPaused) = (false, true);
        Assert.Equal(0, Listen());
        Host.Audio.IsPaused = false;
        Assert.Equal(Heard / 4, Listen());
        _source.SceneObject.Destroy();
        Assert.Equal(0, Listen());
        // A straight rise over at least 40 samples climbs by no more than a fortieth of the level
        // at each one. The later changes of volume, mute, pause and destruction must be spread out
        // as well.
        Assert.InRange(Steps(heard.Take(onset.Count + 1)).Max(), 0, Heard / 40);
        Assert.InRange(Steps(heard.Skip(onset.Count)).Max(), 0, 0.002f);

        // Runs the game first and then renders the same length of sound. The last sample is
        // returned because a change has settled by then, and all samples are kept in one list so
        // that steps between two buffers are seen too.
        float Listen(float seconds = 0.1f)
        {
            RunSeconds(seconds);
            var buffer = new float[(int)(seconds * AudioClip.SampleRate)];
            mixer.Render(buffer);
            heard.AddRange(buffer);
            return buffer[^1];
        }
    }

    [Fact]
    public async Task A_minimised_game_is_silent_until_it_returns()
    {
        await _second.Samples;
        var mixer = new SampleMixer();
        var buffer = new float[1000];
        Host.Audio.Output = mixer;
        _source.Play();

        foreach (var isMinimized in (bool[])[false, true, false])
        {
            // No frame runs in between, so the switch must reach the mixer by itself.
            Host.Display.SetInBackground(isMinimized);
            mixer.Render(buffer);
            Assert.Equal(isMinimized ? 0 : Heard, buffer[^1]);
        }
    }

    [Fact]
    public async Task A_crowd_of_loud_sounds_is_held_under_the_ceiling_without_a_step()
    {
        var loud = new AudioClip("Loud", AudioClip.SampleRate, samples =>
        {
            for (var index = 0; index < samples.Length; index++)
            {
                samples[index] = 0.9f * MathF.Sin(MathF.Tau * 220 * index / AudioClip.SampleRate);
            }
        });
        await loud.Samples;
        var mixer = new SampleMixer();
        Host.Audio.Output = mixer;
        for (var voice = 0; voice < 6; voice++)
        {
            Scene.Add("Speaker").Add(new AudioSource { Clip = loud }).Play();
        }

        var heard = new float[AudioClip.SampleRate / 2];
        mixer.Render(heard);

        // Six in step add up to ten times full scale. Once the limiter has come down, what is left is the plain tone,
        // whose steepest step is that of a sine under the ceiling, and no flattened top with edges.
        Assert.InRange(heard.Max(MathF.Abs), SampleMixer.Ceiling * 0.9f, SampleMixer.Ceiling);
        // Leaves out the first twentieth of a second, in which the limiter comes down.
        var settled = heard.Skip(AudioClip.SampleRate / 20).ToArray();
        Assert.InRange(Steps(settled).Max(), 0, SampleMixer.Ceiling * MathF.Tau * 220 / AudioClip.SampleRate);
    }

    /// <summary>
    /// Gives one value fewer than there are samples and walks the sequence twice, so it needs one
    /// that can be enumerated again. Fewer than two samples give nothing, on which Max throws.
    /// </summary>
    private static IEnumerable<float> Steps(IEnumerable<float> samples) =>
        samples.Zip(samples.Skip(1), static (before, after) => MathF.Abs(after - before));
}
