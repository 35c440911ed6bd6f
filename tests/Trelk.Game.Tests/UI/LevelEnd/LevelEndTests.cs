/*
 * Clicks through the win and lose popups over empty levels and checks where their buttons lead,
 * what the coin offer pays and when a popup goes away. Tests start with StartIn, then begin
 * recording scene loads or messages if they need them, and then show a popup through Open. Two
 * tests put their own template into PopupsDatabase before opening, to try other popup layouts.
 */
using Trelk.Content.Screens.Kit;
using Trelk.Engine.Input;
using Trelk.Engine.UI.Controls;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.Core;
using Trelk.Game.MiniGames.LavaRun;
using Trelk.Game.UI.Coins;
using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;
using Trelk.Services.Ads.Local;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.UI.LevelEnd;

public sealed class LevelEndTests : EmptyLevelsTest
{
    /// <summary>
    /// Next leads to the following level and from Avalanche, the last one, back to the first. In
    /// LavaRun it loads nothing and asks for one more round. The menu button also clears the
    /// current mini-game.
    /// </summary>
    [Theory]
    [InlineData(LocationId.RainbowTrelk, "NextButton", "LavaRun", 0, MiniGameType.LavaRun)]
    [InlineData(LocationId.Avalanche, "NextButton", "RainbowTrelk", 0, MiniGameType.Trelk)]
    [InlineData(LocationId.LavaRun, "NextButton", "", 1, MiniGameType.LavaRun)]
    [InlineData(LocationId.LavaRun, "MenuButton", "MainMenuCanvas", 0, MiniGameType.None)]
    public void OneClickAfterAWinTakesOneStep(LocationId level, string button, string loaded, int rounds, MiniGameType kind)
    {
        StartIn(level);
        var loads = RecordLoads();
        var roundRequests = Record<LavaRunNextRoundRequestEvent>();
        Open<WinPopup>(PopupType.Win);

        Game.Click(button);
        Game.RunSeconds(2);

        // The names are joined, so a second load within the 2 s would give "LavaRun LavaRun" and
        // fail.
        Assert.Equal((loaded, rounds), (string.Join(' ', loads), roundRequests.Count));
        Assert.Equal(kind, Game.Resolve<MiniGameService>().CurrentMiniGame);
        Assert.Null(Game.Find<WinPopup>());
    }

    [Fact]
    public void APressThatStraysOffNextLeavesThePopupOpen()
    {
        StartIn(LocationId.RainbowTrelk);
        var loads = RecordLoads();
        var next = Open<WinPopup>(PopupType.Win).NextButton.RectTransform.ScreenRect.Center;

        // The pointer hovers over Next, presses, strays to the corner, comes back still pressed
        // and is released on the button. Having left once is enough to cancel the click.
        foreach (var (point, isDown) in new[] { (next, false), (next, true), (Vector2.One, true), (next, true), (next, false) })
        {
            Host.Input.FeedPointer(point);
            Host.Input.Feed(PointerButton.Left, isDown);
            Game.RunFrames(2);
        }

        Assert.Empty(loads);
        Assert.NotNull(Game.Find<WinPopup>());
    }

    [Fact]
    public void TheCoinOfferPaysOnceAndOnlyForAWatchedAd()
    {
        StartIn(LocationId.RainbowTrelk);
        var before = Coins.ValueInt;
        var popup = Open<WinPopup>(PopupType.Win).SceneObject;
        Assert.Equal("+70", popup.GetInChildren<CoinRewardLabel>()!.label.Text);

        Game.Click("DoubleCoinsButton");
        // An ad closed early pays nothing and must leave the offer in place, as the next click
        // uses it again.
        Game.CloseAd();
        Game.RunSeconds(2);
        Assert.Equal((false, before), (Game.IsAdOnScreen, Coins.ValueInt));

        Game.Click("DoubleCoinsButton");
        Game.WatchAd();
        Game.RunSeconds(2);
        Assert.Equal((false, before + Reward), (Game.IsAdOnScreen, Coins.ValueInt));
        Assert.Equal($"{before + Reward}", popup.GetInChildren<PanelCoinsView>()!.AmountLabel.Text);
        Assert.Null(Game.FindActive("DoubleCoinsButton"));
        // Two seconds after the ad the 15 coin objects of the reward effect still exist. Three
        // seconds later they must have removed themselves from the popup.
        Assert.Equal(15, popup.GetAllInChildren<UICoin>().Count);

        Game.RunSeconds(3);
        Assert.Empty(popup.GetAllInChildren<UICoin>());
    }

    [Fact]
    public void TheCoinOfferStartsItsAdOnThePressAndShowsOneForATap()
    {
        StartIn(LocationId.RainbowTrelk);
        var before = Coins.ValueInt;
        var shown = 0;
        // Counts the ads put on screen, so an ad started by the press and another by the release
        // would show up as 2.
        Game.Resolve<LocalAdMediation>().Rewarded.Displayed += (_, _) => shown++;
        Open<WinPopup>(PopupType.Win);
        var offer = Game.FindActive("DoubleCoinsButton")!.RectTransform.ScreenRect.Center;

        Host.Input.FeedPointer(offer);
        // Press and release are fed by hand because the ad has to be on screen between the two.
        Host.Input.Feed(PointerButton.Left, isDown: true);
        Game.RunFrames(2);
        Assert.True(Game.IsAdOnScreen);
        Host.Input.Feed(PointerButton.Left, isDown: false);
        Game.RunFrames(2);
        Game.WatchAd();
        Game.RunSeconds(2);

        Assert.Equal((1, before + Reward), (shown, Coins.ValueInt));
    }

    [Fact]
    public void TheLosePopupGivesItsReasonAndStaysUntilTheMenu()
    {
        StartIn(LocationId.RainbowTrelk);
        var popup = Open<LosePopup>(PopupType.Lose);
        popup.ShowMessage("Popups/Win/Next");
        // ShowMessage takes a translation key, and the label shows the text found for it.
        Assert.Equal("Next", popup.messageText!.Text);

        Load(LocationId.LavaRun);
        // Loading another level leaves the popup alone; going to the menu is what destroys it.
        Assert.False(popup.IsDestroyed);

        Game.Click("MenuButton");
        Game.WaitForMenu();
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void ARoundLosePopupReloadsOrSellsAWin()
    {
        StartIn(LocationId.RainbowTrelk);
        var loads = RecordLoads();
        // The template must be replaced before Open asks for the Lose popup. Skip sits 200 units
        // off the centre, so the two 90-unit buttons don't cover each other.
        Game.Resolve<PopupsDatabase>().PopupTemplates[PopupType.Lose] = Template.ForRect("Lost", root => root.Add(
            new MingleLosePopup
            {
                respawnButton = root.AddRect("Respawn").Sized(90, 90).With(new Image()).Add<Button>(),
                skipButton = root.AddRect("Skip").At(Anchor.Center, new(200, 0), new(90)).With(new Image()).Add<Button>(),
            }));

        var first = Open<MingleLosePopup>(PopupType.Lose);
        Game.Click("Respawn");
        Game.RunSeconds(1);
        Assert.True(first.IsDestroyed);

        var second = Open<MingleLosePopup>(PopupType.Lose);
        Game.Click("Skip");
        Game.WatchAd();
        Game.RunFrames(2);
        Assert.True(second.IsDestroyed);
        Assert.NotNull(Game.Find<WinPopup>());
        // Respawn reloads the level it was lost in. Skip adds no load: once its ad has been
        // watched, it replaces the lose popup with a win popup.
        Assert.Equal(["RainbowTrelk"], loads);
    }

    [Fact]
    public void AWinPopupWithAPlainNextButtonStillOpensAndLeavesForTheMenu()
    {
        StartIn(LocationId.RainbowTrelk);
        var loads = RecordLoads();
        Game.Resolve<PopupsDatabase>().PopupTemplates[PopupType.Win] = Template.ForRect("PlainWin", root => root.Add(
            new WinPopup
            {
                MenuButton = root.AddRect("Menu").Sized(90, 90).With(new Image()).AddBaseButton(),
                NextButton = root.AddRect("Next").At(Anchor.Center, new(200, 0), new(90)).With(new Image()).AddBaseButton(),
            }));

        var popup = Open<WinPopup>(PopupType.Win);
        Game.Click("Next");
        Game.RunFrames(2);
        // With a plain base button as Next, the click leaves the popup open and loads nothing,
        // while the menu button works as usual.
        Assert.False(popup.IsDestroyed);

        Game.Click("Menu");
        Game.WaitForMenu();
        Assert.True(popup.IsDestroyed);
        Assert.Equal(["MainMenuCanvas"], loads);
    }

    /// <summary>
    /// Runs a second after fetching the popup, so that it has had time to appear before a test
    /// clicks on it. T has to fit the template registered for the type.
    /// </summary>
    private T Open<T>(PopupType type)
        where T : BasePopup
    {
        var popup = Popups.GetPopup<T>(type)!;
        Game.RunSeconds(1);
        return popup;
    }

    /// <summary>
    /// Lists loads from this call on, so it is called after StartIn to leave out the loads of the
    /// start. The returned list goes on filling while the test runs.
    /// </summary>
    private List<string> RecordLoads()
    {
        List<string> names = [];
        Host.Scenes.Loaded += scene => names.Add(scene.Name);
        return names;
    }
}
