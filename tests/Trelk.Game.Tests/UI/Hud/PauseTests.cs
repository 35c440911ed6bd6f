/*
 * Opens and closes the pause panel by key and by button and checks that the time scale goes with
 * it: 0 while paused, 1 after. EnterLevel, inherited, has to run first, and IsPaused is read from
 * whether an active PausePanel exists.
 */
using Trelk.Engine.Input;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Tests.Character.Controls;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Tests.UI.Hud;

public sealed class PauseTests : HudTest
{
    private bool IsPaused => Game.FindActive("PausePanel") is not null;

    [Fact]
    public void EscapeClosesTheLanguagesFirstAndThenThePanel()
    {
        EnterLevel();
        Game.Press(Key.Escape);
        Game.Click("LanguageButton");
        Game.Press(Key.Escape);
        // The second Escape may take away the language popup alone: no popup is left, yet the
        // panel is open and time stands still.
        Assert.Equal((true, 0f, 0), (IsPaused, Time.Scale, Game.Resolve<PopupService>().PopupsCount));

        Game.Press(Key.Escape);
        Assert.Equal((false, 1f), (IsPaused, Time.Scale));
    }

    [Fact]
    public void TheButtonsResumeAndLeadToARunningMenu()
    {
        EnterLevel();
        Game.Click("PauseButton");
        Game.Click("ResumeButton");
        Assert.Equal((false, 1f), (IsPaused, Time.Scale));

        Game.Click("PauseButton");
        Game.Click("MenuButton");
        Game.WaitForMenu();
        // Leaving from the pause must restore the time scale, or the menu would stand still.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ThePanelStaysShutUnderAPopupOrALoadingView()
    {
        EnterLevel();
        var popup = Game.Resolve<PopupService>().GetPopup<BasePopup>(PopupType.Lose)!;
        Game.Press(Key.Escape);
        Assert.False(IsPaused);
        popup.Close();

        Game.Resolve<ScenesManager>().LoadScene(LocationId.RainbowTrelk);
        // A few frames put the load under way without finishing it, so Escape arrives under the
        // loading view. The wait at the end lets the load complete.
        Game.RunFrames(5);
        Game.Press(Key.Escape);
        Assert.False(IsPaused);
        Game.WaitUntilLoaded();
    }
}
