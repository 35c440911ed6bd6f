/*
 * Follows the ad countdown popup from request to closing and checks its text, its length and its
 * completion callback. A test starts in the menu, calls ShowCoffeeBreak and runs the clock, while
 * Complete counts the callbacks in _completions.
 */
using Trelk.Game.UI.CoffeeBreak;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Tests.UI.CoffeeBreak;

/// <summary>The project binds the manager, though nothing in the game asks it for a countdown.</summary>
public sealed class CoffeeBreakTests : GameTest
{
    private int _completions;

    private CoffeeBreakManager Manager => Game.Resolve<CoffeeBreakManager>();

    /// <summary>
    /// Looked up again on every read, so it turns null as soon as the service no longer holds the
    /// popup.
    /// </summary>
    private CoffeeBreakPopup? Popup => Game.Resolve<PopupService>().TryGetExistingPopup<CoffeeBreakPopup>(out var popup) ? popup : null;

    [Fact]
    public void TheDefaultCountdownShowsTwoThenOneAndClosesWhenNoTimeIsLeft()
    {
        StartInMenu();
        var start = Time.Now;
        Assert.True(Manager.ShowCoffeeBreak(new(), Complete));

        List<(double Elapsed, string Text)> frames = [];
        // The pattern keeps the popup found before the frame, so its text can still be read on the
        // frame that closes it. No completion may be counted while the popup is still there.
        while (Popup is { } popup)
        {
            Assert.Equal(0, _completions);
            Game.RunFrames(1);
            frames.Add((Time.Now - start, popup.TimerText.Text));
        }

        Assert.Equal(1, _completions);
        Assert.InRange(Time.Now - start, 2, 2.05);
        // The time ranges leave a small gap around the change at 1 s and the close at 2 s, where
        // the length of a frame decides which text is showing.
        Assert.All(frames.Where(frame => frame.Elapsed < 0.99), frame => Assert.Equal("Ad in 2", frame.Text));
        Assert.All(frames.Where(frame => frame.Elapsed is > 1.01 and < 1.98), frame => Assert.Equal("Ad in 1", frame.Text));
        Assert.DoesNotContain(frames, frame => frame.Text.Contains('-', StringComparison.Ordinal));
    }

    [Fact]
    public void ASecondRequestDuringACountdownIsRefusedAndNeverCompletes()
    {
        StartInMenu();
        var refusedCompletions = 0;
        Assert.True(Manager.ShowCoffeeBreak(new(Timer: 1), Complete));
        Game.RunFrames(10);

        Assert.False(Manager.ShowCoffeeBreak(new(Timer: 1), () => refusedCompletions++));
        // Three seconds would be enough for the refused 1 s countdown to run as well, had it been
        // queued.
        Game.RunSeconds(3);
        Assert.Equal((1, 0), (_completions, refusedCompletions));
        Assert.Null(Popup);

        Assert.True(Manager.ShowCoffeeBreak(new(Timer: 1), Complete));
        Game.RunSeconds(1.5f);
        Assert.Equal(2, _completions);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-3f)]
    public void NoTimeClosesAtOnceWithoutANumber(float timer)
    {
        StartInMenu();
        Assert.True(Manager.ShowCoffeeBreak(new(timer), Complete));
        // The popup is fetched before the frame that closes it, because its text is read after
        // Popup has become null.
        var opened = Assert.IsType<CoffeeBreakPopup>(Popup);
        Game.RunFrames(1);

        Assert.Equal(1, _completions);
        Assert.Equal("", opened.TimerText.Text);
        Assert.Null(Popup);
    }

    private void Complete() => _completions++;
}
