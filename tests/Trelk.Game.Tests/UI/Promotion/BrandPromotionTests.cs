/*
 * Runs the brand video popup, the starter character choice and the clickable link inside a started
 * game. For the brand popup, BindBrandPopup writes the video address to the remote values, starts
 * the game in the menu, builds a manager by hand and tells it that the menu has loaded; the
 * download then comes from the loopback server in real time, so tests wait with RunUntilWall.
 * Pages meant for the browser are collected in _opened instead, and reports are read back from the
 * journal.
 */
using Trelk.Engine.Input;
using Trelk.Game.Economy;
using Trelk.Game.Economy.Items;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.Tests.AdsAnalytics.Analytics;
using Trelk.Game.Tests.AdsAnalytics.CrossPromotion;
using Trelk.Game.UI.Popups;
using Trelk.Game.UI.Promotion;
using Trelk.Services.Analytics;
using Trelk.Services.Links;
using Trelk.Services.Video;
using Trelk.Services.Web;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.UI.Promotion;

/// <summary>
/// The brand popup and the link ship unbound, so each test places the one that it needs; the starter choice is bound
/// but never offered.
/// </summary>
public sealed class BrandPromotionTests : JournalTest, IClassFixture<LoopbackServer>
{
    private readonly LoopbackServer _server;
    private readonly List<Uri> _opened = [];
    /// <summary>
    /// Set by BindBrandPopup, and null in a test that does not call it.
    /// </summary>
    private QuimbelPopupManager? _manager;

    public BrandPromotionTests(LoopbackServer server)
    {
        // One path for each outcome: a short answer with an mp4 marker, a 404 whose body alone
        // would look like a video, an answer that never comes, and a web page served with success
        // in place of the video.
        _server = server.Serve("/brand.mp4", "\0\0\0\u0018ftypisom"u8.ToArray()).Serve("/gone.mp4", "ftyp"u8.ToArray(), 404)
            .Stall("/slow.mp4").Serve("/page.mp4", "<html>Sign in to go on</html>"u8.ToArray());
        // Returning true tells the game that the page was opened, so no real browser is needed.
        Conditions.Browser = page =>
        {
            _opened.Add(page);
            return true;
        };
        // The short limit lets the stalled download fail within a second, and its error text names
        // this very number.
        Conditions.Web = new WebLimits { Timeout = TimeSpan.FromSeconds(1) };
    }

    /// <summary>
    /// Looked up at each read, so that after another StartInMenu it gives the save of the game
    /// running then.
    /// </summary>
    private Snapshot Save => Game.Resolve<DataLoader>().Snapshot;

    private bool IsOpen => Game.Resolve<PopupService>().TryGetExistingPopup<QuimbelPopup>(out _);

    [Fact]
    public void TheVideoShowsInThePopupAndItsClicksAreCountedOnce()
    {
        _server.Serve("/clip.mp4", CrossPlayLinkTests.MakeClipOrStub());
        BindBrandPopup("/clip.mp4");
        RunUntilWall(() => IsOpen);
        Game.Resolve<PopupService>().TryGetExistingPopup<QuimbelPopup>(out var popup);
        RunUntilWall(() => popup!.VideoPlayer!.IsDone);
        // Without a usable ffmpeg the player still gets done but plays nothing, so the expectation
        // follows the machine that the test runs on.
        Assert.Equal(new FfmpegVideoDecoder().IsAvailable, popup!.VideoPlayer!.IsPlaying);
        Assert.True(Save.ShowedQuimbelBanner);
        Assert.True(File.Exists(Folder.PathOf(QuimbelPopupManager.VideoFileName)));

        popup.VideoButton!.OnClickButton();
        popup.VideoButton.OnClickButton();
        // The second click opens the page again, while the journal below must not grow with it.
        Assert.Equal((true, 2), (Save.ClickedQuimbelBanner, _opened.Count));
        var events = TakeJournal().Where(line => line.Contains("click_on_ad_banner") || line.Contains("main_menu_openned"));
        // The filter takes both event names together, so an extra line of either one breaks the
        // count.
        Assert.Equal(2, events.Count());
    }

    [Theory]
    [InlineData("/gone.mp4", "HTTP 404")]
    [InlineData("/slow.mp4", "No answer within 1 s.")]
    [InlineData("/page.mp4", "the answer is no mp4 video.")]
    public void AFaultyDownloadShowsNoPopup(string path, string error)
    {
        BindBrandPopup(path);
        RunUntilWall(() => Game.Errors.Any());
        // The error is already there; the further frames give a popup that wrongly opens after it
        // the time to show up.
        Game.RunFrames(10);

        Assert.False(IsOpen);
        Assert.False(Save.ShowedQuimbelBanner);
        Assert.False(File.Exists(Folder.PathOf(QuimbelPopupManager.VideoFileName)));
        // Exactly one error may be logged, and it has to name the cause after the common prefix.
        Assert.StartsWith("Failed to download video: " + error, Assert.Single(TakeErrors()));
    }

    [Fact]
    public void TheMenuLoadedOverItselfDownloadsTheVideoOnce()
    {
        _server.Serve("/twice.mp4", CrossPlayLinkTests.MakeClipOrStub());
        List<CancellationToken> fetches = [];
        BindBrandPopup("/twice.mp4", web => new CountedWeb(web, fetches));
        // BindBrandPopup has already reported this scene once, so the manager now hears of the
        // menu a second time, while the first download may still be under way.
        _manager!.OnSceneLoaded(Host.Scenes.Active);
        RunUntilWall(() => IsOpen);
        Game.RunFrames(30);
        // A first fetch that was cancelled in favour of the second is allowed; what counts is that
        // one request alone was left to run.
        Assert.Single(fetches, token => !token.IsCancellationRequested);
        TakeErrors();
    }

    [Fact]
    public void LeavingTheMenuClosesThePopup()
    {
        BindBrandPopup("/brand.mp4");
        RunUntilWall(() => IsOpen);
        // The served bytes are only the start of a video, so errors from playing them are taken
        // here without being checked.
        TakeErrors();
        Game.Find<GlobalSceneLoader>()!.LoadScene(Game.Locations()[0].LocationId);
        // The load does not have to be done when LoadScene returns, so the test first waits for
        // the active scene to change and then for the loading to end.
        Game.RunUntil(() => Host.Scenes.Active.BuildIndex != SceneIndices.MainMenu);
        Game.WaitUntilLoaded();
        Assert.False(IsOpen);
        TakeErrors();
    }

    [Fact]
    public void ChoosingAStarterWearsAnOwnedEntryRemembersTheChoiceAndCloses()
    {
        StartInMenu();
        var chosen = Record<SetCharacterByDataEvent>();
        var manager = Game.Resolve<CharacterSelectorPopupManager>();
        var popup = Game.Resolve<PopupService>().GetPopup<CharacterSelectorPopup>(PopupType.StarterCharacter)!;
        // The popup is opened straight from the service here, so the manager has to be connected
        // to it by hand before its buttons have any effect on the choice.
        manager.Connect(popup);

        // Both buttons in one frame: only the first choice counts.
        popup.FemaleSelectButton!.OnClickButton();
        popup.MaleSelectButton!.OnClickButton();
        Game.RunFrames(2);
        var juno = Assert.IsType<CharacterScriptableData>(Assert.Single(chosen).ItemScriptableData);
        Assert.Same(manager.female, juno);
        // Finding the same object by its GUID shows that the worn character is an entry of the
        // inventory and not a copy.
        Assert.Same(juno, Game.Resolve<Inventory>().GetScriptableByScriptableGUID(juno.scriptableGuid));
        Assert.Equal(("Juno", true), (Save.PlayerData.CharacterSkins.SelectedSkin, Save.ShowedCharacterSelectorPopup));
        Assert.False(Game.Resolve<PopupService>().TryGetExistingPopup<CharacterSelectorPopup>(out _));
        var reports = TakeJournal().Where(line => line.Contains("starter_character_select")).ToList();
        Assert.Equal(2, reports.Count); // once to each service
        Assert.All(reports, line => Assert.Contains("Female", line));

        // A save that holds the choice still wears it after the next start.
        StartInMenu();
        Assert.Equal("Juno", Save.PlayerData.CharacterSkins.SelectedSkin);
    }

    /// <summary>
    /// The three cases differ from a plain left click in one thing at most, so a failure points at
    /// either the drag or the button.
    /// </summary>
    [Theory]
    [InlineData(PointerButton.Left, false, 1)]
    [InlineData(PointerButton.Left, true, 0)]
    [InlineData(PointerButton.Right, false, 0)]
    public void AClickableLinkOpensOnlyOnAPlainLeftClick(PointerButton button, bool dragged, int opened)
    {
        StartInMenu();
        // The high sort order keeps the menu from covering the link and taking the click.
        var link = Template.ForRect("Link", root => root.Sized(300, 80).With(new Label { Text = "trelk", IsRaycastTarget = true }).Add(new ClickableLink()))
            .Create(Host.Scenes.Active.AddCanvas("Over", new(1280, 720), sortOrder: 30_000)).Require<ClickableLink>();
        Game.RunFrames(1);
        var middle = link.SceneObject.RectTransform.ScreenRect.Center;
        Host.Input.FeedPointer(middle - new Vector2(40, 0));
        Game.RunFrames(1);
        Host.Input.Feed(button, isDown: true);
        Game.RunFrames(2);
        // A drag goes from 40 left of the middle to 40 right of it. The link is 300 wide and
        // reaches 150 to each side, so the release is still on it and only the movement can stop
        // it from opening.
        Host.Input.FeedPointer(dragged ? middle + new Vector2(40, 0) : middle - new Vector2(40, 0));
        Game.RunFrames(2);
        Host.Input.Feed(button, isDown: false);
        Game.RunFrames(1);
        Assert.Equal(opened, _opened.Count);
    }

    /// <summary>
    /// Pass web to wrap the game's own web requests, for instance to count them; without it they
    /// are used as they are.
    /// </summary>
    private void BindBrandPopup(string path, Func<IWebRequests, IWebRequests>? web = null)
    {
        // Written before the start, so that the game finds the address among its remote values
        // when it comes up.
        File.WriteAllText(Folder.PathOf(RemoteValueFiles.FileName), $$"""{"ad_banner_zundo":"{{_server.Address(path)}}"}""");
        StartInMenu();
        _manager = new QuimbelPopupManager(
            Game.Resolve<PopupService>(),
            Game.Resolve<IStepRunner>(),
            Game.Resolve<DataLoader>(),
            Game.Resolve<ISubscriber<Game.UI.MainMenuPanelActivityChangedEvent>>(),
            (web ?? (plain => plain))(Game.Resolve<IWebRequests>()),
            Game.Resolve<ILinks>());
        // The manager is made by hand, so the test must also hand it the scene that has already
        // loaded.
        _manager.OnSceneLoaded(Host.Scenes.Active);
    }

    /// <summary>Notes the token of every request that it passes on.</summary>
    private sealed class CountedWeb(IWebRequests web, List<CancellationToken> fetches) : IWebRequests
    {
        public Task<WebAnswer> Fetch(string address, CancellationToken cancellation = default)
        {
            // Noted before the request is passed on, so a fetch that fails or is cancelled is on
            // the list as well.
            fetches.Add(cancellation);
            return web.Fetch(address, cancellation);
        }
    }
}
