/*
 * Checks the path from one scene to the next: boot, the covering view, the load itself, the
 * announcement and the return of normal time. Loads go through GlobalSceneLoader or straight to
 * ScenesManager, and the tests stop partway to compare the active scene, the overlays and the end
 * events. A scene becomes active before its load counts as ended, so several checks look at both
 * moments. The pause tests cover the time scale that a scene change must restore.
 */
using Trelk.Game.Framework;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Flow;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI;

namespace Trelk.Game.Tests.Framework.Locations;

public sealed class SceneLoadingTests : GameTest
{
    // A keyed scene with nothing in it, so that no picture of its own asks for the shared screen.
    private const string BareSceneKey = "Bare";

    [Fact]
    public void BootReachesTheMenuBehindOneLoadingView()
    {
        var states = Game.Resolve<GameStateManager>().StateMachine;
        var overlay = Game.Resolve<AddressableLoadingScreen>();
        var bootView = Game.Find<SceneLoadingUI>()!.View;
        Assert.Equal((0, GameState.Boot, true), (Host.Scenes.Active.BuildIndex, states.CurrentState, bootView.IsActive));

        // After 0.4 seconds the menu is already the active scene, but the boot view still covers
        // it and GameLoaded is false. Both change by 0.6 seconds, so the player never sees the
        // menu uncovered too early.
        Game.RunSeconds(0.4f);
        Assert.Equal((1, GameState.MainMenu, true), (Host.Scenes.Active.BuildIndex, states.CurrentState, bootView.IsActive));
        Assert.False(Game.Resolve<BootInfo>().GameLoaded);

        Game.RunSeconds(0.2f);
        Assert.True(Game.Resolve<BootInfo>().GameLoaded);
        Assert.False(bootView.IsActive || overlay.IsCovering);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AChosenLocationLoadsUnderCoverAndIsAnnouncedOnce()
    {
        var menu = StartInMenu().Host.Scenes.Active;
        var overlay = Game.Resolve<AddressableLoadingScreen>();
        var loaded = Record<SceneLoadedEvent>();
        Time.Scale = 0;
        // Game time stands still here, so the call is scheduled on the real clock; on game time it
        // might never come due.
        Host.Scheduler.CallAfter(0, () => GlobalSceneLoader.Instance.LoadScene(LocationId.MainMenuCanvas), Clock.Real);

        Game.RunUntil(() => Host.Scenes.IsLoading);
        // The cover must already be up when loading begins, and the announcement must wait until
        // it is over.
        Assert.True(overlay.IsCovering);
        Assert.Empty(loaded);

        Game.WaitUntilLoaded();
        Assert.True(menu.IsDestroyed);
        Assert.Single(loaded);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AnUnlistedLocationLeavesThePlayerWhereTheyAre()
    {
        var menu = StartInMenu().Host.Scenes.Active;

        GlobalSceneLoader.Instance.LoadScene(LocationId.None);
        Game.Resolve<ScenesManager>().LoadScene(LocationId.None);
        Game.WaitUntilLoaded();

        Assert.Same(menu, Host.Scenes.Active);
        Assert.Contains("[GlobalSceneLoader] No scene config for locationId=None", TakeErrors());
    }

    [Theory]
    [InlineData(0, new bool[0])]
    [InlineData(50_000, new[] { true, false })]
    public void ADownloadableLocationShowsTheSharedScreenOnlyWhileItsContentIsFetched(long bytes, bool[] expected)
    {
        StartInMenu();
        var manager = Game.Resolve<ScenesManager>();
        // The menu's own entry is changed to point at the bare scene, so the ordinary LoadScene
        // call below takes the download path.
        var data = Game.Resolve<ScenesConfig>().GetSceneData(LocationId.MainMenuCanvas)!;
        (data.addressableAsset, data.addressableName) = (true, BareSceneKey);
        Host.Scenes.PendingDownloads[BareSceneKey] = bytes;
        var ended = 0;
        manager.EndSceneLoadEvent += () => ended++;
        var shown = Record<SetAddressableLoadingScreenEvent>();

        manager.LoadScene(LocationId.MainMenuCanvas);
        Game.RunUntil(() => Host.Scenes.Active.Name == BareSceneKey);
        Game.RunFrames(1);

        // With nothing to fetch, the shared screen gets no message at all; with 50,000 bytes
        // pending it is shown and then hidden.
        Assert.Equal(expected, shown.Select(message => message.Active));
        Assert.Equal(0, ended);
        Game.RunSeconds(0.6f);
        Assert.Equal(1, ended);
        Assert.Equal(0, Host.Scenes.GetDownloadSize(BareSceneKey));
    }

    [Fact]
    public void OverlappingLoadsCountAsLoadingUntilTheLastOneEnds()
    {
        StartInMenu();
        var manager = Game.Resolve<ScenesManager>();
        var ended = 0;
        manager.EndSceneLoadEvent += () => ended++;

        manager.LoadScene(LocationId.MainMenuCanvas);
        // The second load starts while the first is still under way. The manager must count both,
        // since a plain flag would be cleared when the first one ends.
        Game.RunSeconds(0.3f);
        manager.LoadScene(LocationId.MainMenuCanvas);
        Game.RunUntil(() => ended == 1);
        Assert.True(manager.IsLoading);

        Game.RunUntil(() => ended == 2);
        Assert.False(manager.IsLoading);
    }

    /// <summary>
    /// A close without an open leaves the speed at 2. In the last case the second open finds a
    /// speed of 0, which must not replace the remembered 2, or closing would leave the game
    /// stopped.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(2, true, false)]
    [InlineData(2, true, true, false)]
    public void ClosingThePausePopupRestoresTheSpeedItFound(float expectedScale, params bool[] popupStates)
    {
        EnterLevel();
        Time.Scale = 2;

        Array.ForEach(popupStates, isOpen => Publish(new PausePopupActivityChangedEvent(isOpen)));

        Assert.Equal(expectedScale, Time.Scale);
    }

    [Fact]
    public void LeavingAPausedSceneLetsTimeRunAgain()
    {
        EnterLevel();
        Publish(new PausePopupActivityChangedEvent(true));

        // The popup is never closed here, so the scene change itself has to bring the time scale
        // back to 1.
        Game.Resolve<ScenesManager>().LoadScene(LocationId.MainMenuCanvas);
        Game.WaitForMenu();

        Assert.Equal(1, Time.Scale);
    }

    protected override HostOptions CreateOptions()
    {
        var options = base.CreateOptions();
        return options with { Scenes = [.. options.Scenes, new SceneDefinition(BareSceneKey, _ => { })] };
    }

    private void EnterLevel() =>
        StartInMenu().Host.Scenes.LoadNow(new SceneDefinition("Level", scene => scene.Add("Level").Add<SceneInstaller>()));
}
