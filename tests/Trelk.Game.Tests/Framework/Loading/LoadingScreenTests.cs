/*
 * Checks when the shared loading overlay covers the game and when it lets go. Each load opens a
 * request, and the overlay hides a short delay after the last one closes, with one pause of
 * gameplay around them all. Keys in StalledKeys hold their loads open until the test clears them,
 * which lets it look at the state in between. Sprite components are checked for releasing what
 * they loaded.
 */
using Trelk.Engine.Assets;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Tests.Framework.Loading;

public sealed class LoadingScreenTests : GameTest
{
    private const string PictureKey = "Picture";

    private AddressableLoadingScreen Overlay => Game.Resolve<AddressableLoadingScreen>();

    [Fact]
    public void AQuickLoadStillShowsTheOverlayForTheHideDelay()
    {
        StartInMenu();
        var states = Record<HandleGameplayStateChangedEvent>();

        Load("quick");
        Assert.True(Overlay.IsCovering);
        Game.RunSeconds(0.2f);
        Assert.True(Overlay.IsCovering);
        // The load itself is quick, so the delay alone keeps the overlay up: still covering at 0.2
        // seconds, gone by 0.4.
        Game.RunSeconds(0.2f);

        Assert.False(Overlay.IsCovering);
        Assert.Equal([false, true], states.Select(state => state.State));
    }

    [Fact]
    public void TheOverlayStaysWhileAnyRequestIsOpenAndOnePauseSpansThemAll()
    {
        StartInMenu();
        var requests = Record<RequestToChangeGameplayStateEvent>();
        Host.Assets.StalledKeys.Add("slow");
        // A hide with no request open must not count against the loads that follow, or the overlay
        // would go while one is still running.
        Game.Resolve<AddressableLoadingScreenManager>().HideLoadingScreen();

        Load("quick");
        Game.RunSeconds(0.2f);
        Load("slow");
        Load("quick");
        GlobalSceneLoader.Instance.LoadScene(LocationId.MainMenuCanvas);
        Game.RunSeconds(1);
        Assert.True(Overlay.IsCovering);

        // With game time stopped, the overlay can hide only if its delay runs on real time.
        Time.Scale = 0;
        Host.Assets.StalledKeys.Clear();
        Game.RunSeconds(0.2f);
        Assert.True(Overlay.IsCovering);
        Game.RunSeconds(0.2f);
        Assert.False(Overlay.View.IsActive);
        Assert.Equal([false, true], requests.Select(request => request.State));
    }

    [Fact]
    public void ACallbackThatThrowsStillClosesItsRequest()
    {
        StartInMenu();

        Load("missing", handle => throw new InvalidOperationException($"{handle.Status}"));
        Game.WaitUntilLoaded();

        // The callback puts the handle's status in its exception, so "Failed" shows that it ran
        // for a failed load. Its request must close regardless, or the overlay would stay.
        Assert.Contains("Failed", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ThePreDownloadGoesOnAfterAFailedKeyAndThenLetsGo()
    {
        Start(project => project.Find<ConfigRepository>()!.GetConfig<RemoteAssetsConfig>()!
            .RequiredAddressableAssets.AddRange(["missing", "slow"]));
        // The failing key comes first in the list, so an overlay still up after a second means
        // that the download went on to the stalled key.
        Host.Assets.StalledKeys.Add("slow");

        Game.RunSeconds(1);
        Assert.True(Overlay.IsCovering);

        Host.Assets.StalledKeys.Clear();
        Game.RunSeconds(0.4f);
        Assert.False(Overlay.View.IsActive);
    }

    [Fact]
    public void ASpriteComponentFillsBothItsTargetsAndLetsGoWhenDestroyed()
    {
        StartInMenu();
        var holder = Host.Scenes.Active.Add("Sign");
        var image = holder.Add<Image>();
        var renderer = holder.Add<SpriteRenderer>();
        holder.Add(new LoadAddressableSprite { AddressableName = PictureKey, Image = image, SpriteRenderer = renderer });
        var bare = Host.Scenes.Active.Add("Bare");
        bare.Add(new LoadAddressableSpriteFromAtlas { AtlasName = "Atlas", SpriteName = "", Image = null });

        Game.RunFrames(2);
        Assert.NotNull(image.Sprite);
        Assert.Same(image.Sprite, renderer.Sprite);
        // The sprite's picture and the atlas count separately. The second component has no Image
        // to fill, yet it must release its asset too.
        Assert.Equal(2, Host.Assets.LoadedCount);

        holder.Destroy();
        bare.Destroy();
        Game.RunFrames(1);
        Assert.Equal(0, Host.Assets.LoadedCount);
    }

    protected override HostOptions CreateOptions()
    {
        var options = base.CreateOptions();
        var picture = new TextureSprite(new PixelTexture(PictureKey, 4, 2));
        var assets = new AssetCatalogue { [PictureKey] = () => picture, ["Atlas[]"] = () => picture };
        // TryAdd keeps the entries made above when the base options hold the same key.
        foreach (var (key, make) in options.Assets)
        {
            assets.TryAdd(key, make);
        }

        return options with { Assets = assets };
    }

    private void Load(string key, Action<AssetHandle<Sprite>>? onComplete = null) =>
        Game.Resolve<AssetLoadStepBuilder>().LoadAsset(key, onComplete);
}
