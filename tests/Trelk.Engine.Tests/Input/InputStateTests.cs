/*
 * Checks that a key pressed and released before a frame still counts as held in that frame, with
 * its release reported in the next.
 */
using Trelk.Engine.Input;

namespace Trelk.Engine.Tests.Input;

public sealed class InputStateTests : EngineTest
{
    [Fact]
    public void A_tap_between_two_frames_is_held_for_one()
    {
        Host.Input.Feed(Key.Space, isDown: true);
        Host.Input.Feed(Key.Space, isDown: false);

        RunFrames(1);
        Assert.True(Host.Input.WasPressed(Key.Space) && Host.Input.IsHeld(Key.Space));
        RunFrames(1);
        Assert.True(Host.Input.WasReleased(Key.Space) && !Host.Input.IsHeld(Key.Space));
    }
}
