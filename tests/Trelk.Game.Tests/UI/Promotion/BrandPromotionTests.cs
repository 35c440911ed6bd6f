using System.Diagnostics;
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
    private QuimbelPopupManager? _manager;

    public BrandPromotionTests(LoopbackServer server)
    {
        _server = server.Serve("/brand.mp4", "\0\0\0\u0018ftypisom"u8.ToArray()).Serve("/gone.mp4", "ftyp"u8.ToArray(), 404)
            .Stall("/slow.mp4");
        Conditions.Browser = page =>
        {
            _opened.Add(page);
            return true;
        };
        Conditions.Web = new WebLimits { Timeout = TimeSpan.FromSeconds(1) };
    }

    private Snapshot Save => Game.Resolve<DataLoader>().Snapshot;

    private bool IsOpen => Game.Resolve<PopupService>().TryGetExistingPopup<QuimbelPopup>(out _);

    [Fact]
    public void TheVideoShowsInThePopupAndItsClicksAreCountedOnce()
    {
        BindBrandPopup("/brand.mp4");
        RunUntilWall(() => IsOpen);

        // The served file is only the start of an mp4, which the decoder rejects in its own time, where there is one.
        var hasDecoder = new FfmpegVideoDecoder().IsAvailable;
        RunUntilWall(() => Game.Errors.Any() || !hasDecoder);
        TakeErrors();
        Assert.True(Save.ShowedQuimbelBanner);
        Assert.True(File.Exists(Folder.PathOf(QuimbelPopupManager.VideoFileName)));

        Game.Resolve<PopupService>().TryGetExistingPopup<QuimbelPopup>(out var popup);
        popup!.VideoButton!.OnClickButton();
        popup.VideoButton.OnClickButton();
        Assert.Equal((true, 2), (Save.ClickedQuimbelBanner, _opened.Count));
        var events = TakeJournal().Where(line => line.Contains("click_on_ad_banner") || line.Contains("main_menu_openned"));
        Assert.Equal(2, events.Count());
    }

    [Theory]
    [InlineData("/gone.mp4")]
    [InlineData("/slow.mp4")]
    public void AFaultyDownloadShowsNoPopup(string path)
    {
        BindBrandPopup(path);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < 2)
        {
            Game.RunFrames(1);
            Thread.Sleep(5);
        }

        Assert.False(IsOpen);
        Assert.False(File.Exists(Folder.PathOf(QuimbelPopupManager.VideoFileName)));
        Assert.Contains(Game.Entries, entry => entry.Message.StartsWith("[QuimbelPopupManager] The brand video was not", StringComparison.Ordinal));
    }

    [Fact]
    public void LeavingTheMenuClosesThePopup()
    {
        BindBrandPopup("/brand.mp4");
        RunUntilWall(() => IsOpen);
        TakeErrors();
        Game.Find<GlobalSceneLoader>()!.LoadScene(Game.Locations()[0].LocationId);
        Game.RunUntil(() => Host.Scenes.Active.BuildIndex != QuimbelPopupManager.MenuBuildIndex);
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
        manager.Connect(popup);

        // Both buttons in one frame: only the first choice counts.
        popup.FemaleSelectButton!.OnClickButton();
        popup.MaleSelectButton!.OnClickButton();
        Game.RunFrames(2);
        var juno = Assert.IsType<CharacterScriptableData>(Assert.Single(chosen).ItemScriptableData);
        Assert.Same(manager.female, juno);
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

    [Theory]
    [InlineData(PointerButton.Left, false, 1)]
    [InlineData(PointerButton.Left, true, 0)]
    [InlineData(PointerButton.Right, false, 0)]
    public void AClickableLinkOpensOnlyOnAPlainLeftClick(PointerButton button, bool dragged, int opened)
    {
        StartInMenu();
        var link = Template.ForRect("Link", root => root.Sized(300, 80).With(new Label { Text = "trelk", IsRaycastTarget = true }).Add(new ClickableLink()))
            .Create(Host.Scenes.Active.AddCanvas("Over", new(1280, 720), sortOrder: 30_000)).Require<ClickableLink>();
        Game.RunFrames(1);
        var middle = link.SceneObject.RectTransform.ScreenRect.Center;
        Host.Input.FeedPointer(middle - new Vector2(40, 0));
        Game.RunFrames(1);
        Host.Input.Feed(button, isDown: true);
        Game.RunFrames(2);
        Host.Input.FeedPointer(dragged ? middle + new Vector2(40, 0) : middle - new Vector2(40, 0));
        Game.RunFrames(2);
        Host.Input.Feed(button, isDown: false);
        Game.RunFrames(1);
        Assert.Equal(opened, _opened.Count);
    }

    private void BindBrandPopup(string path)
    {
        File.WriteAllText(Folder.PathOf(RemoteValueFiles.FileName), $$"""{"ad_banner_zundo":"{{_server.Address(path)}}"}""");
        StartInMenu();
        _manager = new QuimbelPopupManager(
            Game.Resolve<PopupService>(),
            Game.Resolve<IStepRunner>(),
            Game.Resolve<DataLoader>(),
            Game.Resolve<ISubscriber<Game.UI.MainMenuPanelActivityChangedEvent>>(),
            Game.Resolve<IWebRequests>(),
            Game.Resolve<ILinks>());
        _manager.OnSceneLoaded(Host.Scenes.Active);
    }

    private void RunUntilWall(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed.TotalSeconds < 10)
        {
            Game.RunFrames(1);
            Thread.Sleep(5);
        }

        Assert.True(condition(), string.Join('\n', Game.Errors));
    }
}
