/*
 * Checks the values derived from raw input: axes from held keys and pointer moves, and touches
 * from the left button. Input is fed first and takes effect in the next frame, so each check
 * follows one.
 */
using Trelk.Engine.Input;

namespace Trelk.Engine.Tests.Input;

public sealed class AxesAndTouchTests : EngineTest
{
    /// <summary>
    /// Opposite keys cancel out to 0, and two keys for the same direction, W and Up, still give 1
    /// and not 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, Key.D, Key.Up)]
    [InlineData(-1, -1, Key.Left, Key.S)]
    [InlineData(0, 1, Key.W, Key.Up)]
    [InlineData(0, 0, Key.A, Key.Right)]
    public void Keys_add_up_to_raw_axes(float horizontal, float vertical, Key first, Key second)
    {
        Host.Input.Feed(first, true);
        Host.Input.Feed(second, true);
        RunFrames(1);

        Assert.Equal((horizontal, vertical), (Host.Input.GetAxis("Horizontal"), Host.Input.GetAxis("Vertical")));
    }

    [Fact]
    public void A_drag_is_one_touch_that_does_not_inherit_the_move_before_it()
    {
        Assert.Empty(TouchesAfter(new Vector2(0, 0), isDown: false));
        // The pointer jumped here from (0, 0), yet the new touch reports no movement.
        Assert.Equal([new Touch(0, TouchPhase.Began, new(50, 50), new(0, 0))], TouchesAfter(new Vector2(50, 50), isDown: true));
        Assert.Equal([new Touch(0, TouchPhase.Held, new(70, 40), new(20, -10))], TouchesAfter(new Vector2(70, 40), isDown: true));
        // The mouse axes are a tenth of the movement: (20, -10) gives (2, -1).
        Assert.Equal((2, -1), (Host.Input.GetAxis("Mouse X"), Host.Input.GetAxis("Mouse Y")));
        Assert.Equal(TouchPhase.Ended, Assert.Single(TouchesAfter(new Vector2(70, 40), isDown: false)).Phase);
        Assert.Empty(TouchesAfter(new Vector2(70, 40), isDown: false));
    }

    private Touch[] TouchesAfter(Vector2 position, bool isDown)
    {
        Host.Input.FeedPointer(position);
        Host.Input.Feed(PointerButton.Left, isDown);
        RunFrames(1);
        return [.. Host.Input.Touches];
    }
}
