/*
 * Plays the appear, disappear, fade, loop and pulse animations on a shown widget and checks scale,
 * position, alpha or end events after measured stretches of game time. A test builds its
 * component, hands it to the inherited Show, which returns the widget, and then moves the clock
 * with Game.RunSeconds. Where Time.Scale is set to 0, the animation has UseUnscaledTime on and has
 * to finish all the same.
 */
using Trelk.Game.UI.Animations;

namespace Trelk.Game.Tests.UI;

public sealed class AnimationTests : WidgetTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scaled_panel_hides_after_its_delay_and_comes_back_at_full_size(bool useFrom)
    {
        var animation = new OnEnableScaleAnimation { useFrom = useFrom, UseUnscaledTime = true };
        var panel = Show(animation);
        Game.RunSeconds(0.6f);
        Time.Scale = 0;

        // The delay is 0.5 s, so at 0.45 s the panel must be untouched. The next 0.6 s brings it
        // to 1.05 s, past both the delay and the shrinking.
        animation.Disappear(0.5f);
        Game.RunSeconds(0.45f);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
        Game.RunSeconds(0.6f);
        Assert.Equal((false, Vector3.Zero), (panel.IsActiveSelf, panel.Transform.LocalScale));

        // Disappearing left the scale at zero, so enabling the panel has to play the appearance
        // again, still with the time scale at 0.
        panel.SetActive(true);
        Game.RunSeconds(0.6f);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
    }

    [Fact]
    public void A_panel_on_real_time_flies_back_to_where_it_came_from_under_a_pause()
    {
        Vector3 origin = new(40, 30, 0);
        var animation = new OnEnableScaleAnimation { useOriginPosition = true, OriginPosition = origin, UseUnscaledTime = true };
        var panel = Show(animation);
        Game.RunSeconds(0.6f);
        // Without this check the last assertion would also pass for a panel that had never left
        // its origin.
        Assert.NotEqual(origin, panel.Transform.Position);
        Time.Scale = 0;

        animation.Disappear(0);
        Game.RunSeconds(0.6f);

        Assert.Equal(origin, panel.Transform.Position);
    }

    /// <summary>
    /// customStart is the end of the fade when useFrom is set (0 to 0.8) and its start when it is
    /// not (0.8 to 1).
    /// </summary>
    [Theory]
    [InlineData(TransparentableType.CanvasGroup, true, 0, 0.8f)]
    [InlineData(TransparentableType.Graphic, false, 0.8f, 1)]
    public void A_fade_runs_between_its_two_alphas(TransparentableType type, bool useFrom, float from, float to)
    {
        var fade = Show().Add(
            new OnEnableTransparentAnimation { transparentableType = type, useFrom = useFrom, customStart = 0.8f });

        Assert.Equal(from, fade.GetCurrentAlpha());
        Game.RunSeconds(0.6f);
        Assert.Equal(to, fade.GetCurrentAlpha());
    }

    [Fact]
    public void Disappearing_cuts_the_appear_animation_short()
    {
        foreach (var animation in new BaseTweenAnimation[] { new OnEnableScaleAnimation(), new OnEnableTransparentAnimation() })
        {
            List<string> ends = [];
            animation.OnEndAppearing += () => ends.Add("appeared");
            animation.OnEndDisappearing += () => ends.Add("disappeared");
            Show(animation);

            // The test runs no time between Show and this call, so the appearance is cut off
            // before its end and must not report one during the second that follows.
            animation.Disappear(0);
            Game.RunSeconds(1);

            Assert.Equal(["disappeared"], ends);
        }
    }

    [Fact]
    public void A_loop_restarts_when_shown_again_and_acts_when_it_has_played_out()
    {
        var widget = Show(new UIElementAnimator
        {
            trigger = TriggerType.WhenEnabled,
            scaleSettings =
            {
                isEnabled = true, startValue = new(2), targetValue = new(3), loops = 2, onComplete = OnCompleteAction.Destroy,
            },
        });
        Game.RunSeconds(1);
        Assert.Equal(3, widget.Transform.LocalScale.X, 0.01f);

        // Two loops take about 2 s. One second has been played already, so if hiding did not reset
        // the count, the widget would be gone before the 1.9 s checked below.
        widget.SetActive(false);
        widget.SetActive(true);
        Assert.Equal(2, widget.Transform.LocalScale.X);

        Game.RunSeconds(1.9f);
        Assert.False(widget.IsDestroyed);
        Game.RunSeconds(0.2f);
        Assert.True(widget.IsDestroyed);
    }

    [Fact]
    public void A_pulse_restarts_from_its_resting_scale()
    {
        var pulse = new IdleAnimation();
        var card = Show(pulse);
        pulse.SetData(new IdleAnimationData { DefaultSize = new(2), TransformFrom = new(3) });
        Game.RunSeconds(0.5f);
        Assert.Equal(3, card.Transform.LocalScale.X, 0.01f);

        card.SetActive(false);
        card.SetActive(true);
        // After a single frame the pulse has barely left 2. Had it gone on from the 3 it was
        // hidden at, it would miss the range.
        Game.RunFrames(1);

        Assert.InRange(card.Transform.LocalScale.X, 2, 2.1f);
    }
}
