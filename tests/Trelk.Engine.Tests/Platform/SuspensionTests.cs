/*
 * Feeds input and runs time while the game is suspended, then resumes it to check that time,
 * physics and sound stood still meanwhile.
 */
using Trelk.Engine.Audio;
using Trelk.Engine.Input;

namespace Trelk.Engine.Tests.Platform;

public sealed class SuspensionTests : EngineTest
{
    [Fact]
    public void A_suspended_game_holds_its_clock_and_sound_and_sees_no_input_until_it_resumes()
    {
        // The clip lasts one second, so it is still playing at the half second checked below.
        var source = Scene.Add("Speaker").Add(new AudioSource { Clip = new AudioClip("Second", AudioClip.SampleRate, _ => { }) });
        source.Play();
        Host.IsSuspended = true;
        Host.Input.Feed(Key.Space, isDown: true);
        Host.Input.Feed(PointerButton.Left, isDown: true);
        Host.Input.FeedWheel(1);

        RunFrames(1);
        Assert.False(Host.Input.WasPressed(Key.Space) || Host.Input.HasActivity);
        Assert.True(Host.Input.Touches.IsEmpty);
        RunSeconds(2);
        Assert.Equal((0, 0, 0), (Time.Now, Time.PhysicsStepCount, source.Position));

        Host.IsSuspended = false;
        RunSeconds(0.5f);
        // The key went down during the suspension and was not released, so it must count as held
        // now.
        Assert.True(Host.Input.IsHeld(Key.Space));
        Assert.Equal(0.5, Time.Now, tolerance: 0.001);
        Assert.Equal(0.5, source.Position, tolerance: 0.001);
    }
}
