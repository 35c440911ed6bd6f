using Trelk.Game.Framework.Locations;
using Trelk.Game.UI;

namespace Trelk.Game.AdsAnalytics.Ads.Triggers;

/// <summary>Shows the banner everywhere but in the main menu and behind the full-screen popups.</summary>
public sealed class AdsBannerHandler : Component, IDisposable
{

    [Inject] private readonly AbstractAdsManager _abstractAdsManager = null!;
    [Inject] private readonly ISubscriber<PausePopupActivityChangedEvent> _pause = null!;
    [Inject] private readonly ISubscriber<ShopPopupActivityChangedEvent> _shop = null!;
    [Inject] private readonly ISubscriber<SkinsPopupActivityChangedEvent> _skins = null!;
    [Inject] private readonly ISubscriber<RateUsPopupActivityChangedEvent> _rateUs = null!;

    private readonly DisposableBag _disposable = new();

    public void ShowAdsBanner() => _abstractAdsManager.ShowAd(AdType.Banner, AdContext.Banner);

    public void HideAdsBanner() => _abstractAdsManager.HideAd(AdType.Banner);

    public void Dispose()
    {
        Host.Scenes.Loaded -= CheckSceneAndHandleBanner;
        _disposable.Dispose();
    }

    protected override void OnStart()
    {
        _disposable.Subscribe(_pause, message => OnPopupActivityChanged(message.Active));
        _disposable.Subscribe(_shop, message => OnPopupActivityChanged(message.Active));
        _disposable.Subscribe(_skins, message => OnPopupActivityChanged(message.Active));
        _disposable.Subscribe(_rateUs, message => OnPopupActivityChanged(message.Active));
        CheckSceneAndHandleBanner(Host.Scenes.Active);
        Host.Scenes.Loaded += CheckSceneAndHandleBanner;
    }

    protected override void OnDestroy() => Dispose();

    private void OnPopupActivityChanged(bool isActive)
    {
        if (isActive)
        {
            HideAdsBanner();
        }
        else
        {
            CheckSceneAndHandleBanner(Host.Scenes.Active);
        }
    }

    private void CheckSceneAndHandleBanner(Scene scene)
    {
        if (scene.BuildIndex == SceneIndices.MainMenu)
        {
            HideAdsBanner();
        }
        else
        {
            ShowAdsBanner();
        }
    }
}
