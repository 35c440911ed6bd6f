/*
 * Checks that background changes are announced without repeats, and that a throwing handler
 * neither silences the next one nor goes unreported.
 */
namespace Trelk.Engine.Tests.Platform;

public sealed class DisplayTests : EngineTest
{
    [Fact]
    public void Each_change_of_background_is_announced_once_even_past_a_faulty_handler()
    {
        List<bool> heard = [];
        Host.Display.BackgroundChanged += _ => throw new InvalidOperationException();
        Host.Display.BackgroundChanged += heard.Add;

        // Only the second and fourth values differ from the state before them.
        Array.ForEach([false, true, true, false], Host.Display.SetInBackground);

        Assert.Equal([true, false], heard);
        Assert.Equal(2, TakeErrors().Length);
    }
}
