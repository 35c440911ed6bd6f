using Trelk.Engine.Assets;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Tests.Framework.Loading;

public sealed class LoadingScreenTests : GameTest
{
    private AddressableLoadingScreen Overlay => Game.Resolve<AddressableLoadingScreen>();

    [Fact]
    public void AQuickLoadNeverCoversTheMenu()
    {
        StartInMenu();
        var states = Record<HandleGameplayStateChangedEvent>();

        Load("quick");
        Game.RunUntil(() => Overlay.IsCovering || !Overlay.View.IsActive);

        Assert.False(Overlay.IsCovering);
        Assert.Equal([false, true], states.Select(state => state.State));
    }

    [Fact]
    public void TheOverlayStaysWhileAnyRequestIsOpenAndOnePauseSpansThemAll()
    {
        StartInMenu();
        var requests = Record<RequestToChangeGameplayStateEvent>();
        Host.Assets.StalledKeys.Add("slow");
        Game.Resolve<AddressableLoadingScreenManager>().HideLoadingScreen();

        Load("quick");
        Game.RunSeconds(0.2f);
        Load("slow");
        Load("quick");
        GlobalSceneLoader.Instance.LoadScene(LocationId.MainMenuCanvas);
        Game.RunSeconds(1);
        Assert.True(Overlay.IsCovering);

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

        Assert.Contains("Failed", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ThePreDownloadGoesOnAfterAFailedKeyAndThenLetsGo()
    {
        Start(project => project.Find<ConfigRepository>()!.GetConfig<RemoteAssetsConfig>()!
            .RequiredAddressableAssets.AddRange(["missing", "slow"]));
        Host.Assets.StalledKeys.Add("slow");

        Game.RunSeconds(1);
        Assert.True(Overlay.IsCovering);

        Host.Assets.StalledKeys.Clear();
        Game.RunSeconds(0.4f);
        Assert.False(Overlay.View.IsActive);
    }

    private void Load(string key, Action<AssetHandle<Sprite>>? onComplete = null) =>
        Game.Resolve<AssetLoadStepBuilder>().LoadAsset(key, onComplete);
}
