/*
 * Builds tab bars and adaptive looks on a fresh Root in the menu canvas and drives them with
 * clicks. The tab tests follow which window is active and which position callback is raised; the
 * look tests follow the change of state, its tween and the end of its subscription. Root is also
 * the name that clicks look for when it carries the background button.
 */
using Trelk.Engine.UI.Controls;
using Trelk.Game.UI.Tabs;

namespace Trelk.Game.Tests.UI;

public sealed class TabTests : GameTest
{
    [Fact]
    public void A_bar_shows_one_window_and_tells_where_its_tab_stands()
    {
        var root = AddRoot();
        List<string> raised = [];
        var bar = root.Add(new TabManager
        {
            tabTemplate = Template.ForRect("Tab", tab => tab.With(new Image()).Add<Tab>()),
            tabParent = root.AddRect("Tabs").Row(),
            screenParent = root,
            onFirstTabActive = () => raised.Add("first"),
            onMediumTabActive = () => raised.Add("medium"),
            onLastTabActive = () => raised.Add("last"),
        });
        Array.ForEach(["A", "B", "C"], name => bar.CreateSection(name, Template.ForRect("Window", _ => { })));

        Game.Click("B");
        // Pressing the open tab again must neither close its window nor raise a callback, as the
        // exact list below shows.
        Game.Click("B");
        Assert.Equal([false, true, false], bar.TabSections.Select(section => section.screen!.IsActive));

        bar.OnClickNextTab();
        // The first step goes from B to C and raises "last"; this one has nowhere to go and raises
        // nothing. Had the bar wrapped round, a second "first" would follow.
        bar.OnClickNextTab();
        Assert.Equal(["first", "medium", "last"], raised);
    }

    [Fact]
    public void A_bar_closed_on_enable_opens_its_last_tab_again_when_pressed()
    {
        var root = AddRoot();
        var bar = root.Add(new TabManager
        {
            closeAllTabsAndOpenFirstOne = false,
            closeAllTabsOnEnable = true,
            tabTemplate = Template.ForRect("Tab", tab => tab.With(new Image()).Add<Tab>()),
            tabParent = root.AddRect("Tabs").Row(),
            screenParent = root,
        });
        Array.ForEach(["A", "B"], name => bar.CreateSection(name, Template.ForRect("Window", _ => { })));
        Game.Click("B");

        root.SetActive(false);
        root.SetActive(true);
        Assert.Equal([false, false], bar.TabSections.Select(section => section.screen!.IsActive));
        // B was the tab chosen last, so this press must not be ignored as a repeat: its window is
        // closed now.
        Game.Click("B");
        Assert.Equal([false, true], bar.TabSections.Select(section => section.screen!.IsActive));
    }

    [Fact]
    public void A_click_tweens_to_the_pressed_look_and_locks_out_further_clicks()
    {
        var root = AddRoot();
        var (mover, pose) = (root.AddRect("Mover"), root.AddRect("Pose").At(Anchor.TopLeft, new(20, -30), new(40, 50)));
        var ends = 0;
        // The first entry moves the element to the pose for the pressed state. The second keeps
        // the default state and switches the element off when its tween is over.
        mover.Add(new AdaptiveElement
        {
            targetTransform = mover.RectTransform,
            adaptiveUiElementDatas =
            [
                new()
                {
                    adaptiveElementState = AdaptiveElementState.Pressed,
                    transformToMove = pose.RectTransform,
                    onEnd = () => ends++,
                },
                new() { disableAtEnd = true },
            ],
        });
        var ui = root.Add(new AdaptiveUI { BackgroundButtons = [root.With(new Image()).Add<Button>()] });

        Game.Click("Root");
        // Comes while the first tween is still running and is dropped. If it counted, the state
        // would have gone back and would not be Pressed after the wait.
        Game.Click("Root");
        Game.RunSeconds(1);
        Assert.Equal((AdaptiveElementState.Pressed, 1), (ui.CurrentState, ends));
        // Comparing the upper corners covers position and size together, with a little room for
        // rounding.
        Assert.InRange(Vector2.Distance(pose.RectTransform.ScreenRect.Max, mover.RectTransform.ScreenRect.Max), 0, 0.1f);

        Game.Click("Root");
        // The element stays active during the way back and is only switched off at its end, within
        // 0.4 s.
        Assert.True(mover.IsActive);
        Game.RunSeconds(0.4f);
        Assert.False(mover.IsActive);
    }

    [Fact]
    public void A_look_that_is_gone_no_longer_hears_its_background_button()
    {
        var root = AddRoot();
        var changes = 0;
        // The button sits on the root and the look on a child, so the button outlives the look and
        // can still be clicked.
        var ui = root.AddRect("Look").Add(new AdaptiveUI { BackgroundButtons = [root.With(new Image()).Add<Button>()] });
        ui.OnChangeState += _ => changes++;
        Game.RunFrames(1);

        ui.SceneObject.Destroy();
        Game.RunFrames(1);
        Game.Click("Root");
        Assert.Equal(0, changes);
    }

    private SceneObject AddRoot() => StartInMenu().FindActive("MenuCanvas")!.AddRect("Root").Sized(400, 400);
}
