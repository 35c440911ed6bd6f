/*
 * Decides from the active scene and popup messages whether the banner shows, and passes the
 * decision to the ads manager. OnStart subscribes to the four popup messages, settles the banner
 * for the current scene and then follows scene loads. An opening popup hides the banner, while a
 * closing one goes back to the scene rule. Dispose ends both kinds of subscription.
 */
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

    /// <summary>
    /// This is only a request: AppLovinAdsManager, for one, ignores it until ShowedRateUs is true.
    /// </summary>
    public void ShowAdsBanner() => _abstractAdsManager.ShowAd(AdType.Banner, AdContext.Banner);

    public void HideAdsBanner() => _abstractAdsManager.HideAd(AdType.Banner);

    public void Dispose()
    {
        // Without this, a scene load would still call into the destroyed component. Removing a
        // handler that is not attached does nothing, so this line also holds if OnStart never ran.
        Host.Scenes.Loaded -= OnSceneLoaded;
        _disposable.Dispose();
    }

    /// <summary>The main menu, at build index 1, goes without a banner; every other scene shows it.</summary>
    public void CheckSceneAndHandleBanner(Scene scene)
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

    protected override void OnStart()
    {
        _disposable.Subscribe(_pause, OnPausePopupActivityChanged);
        _disposable.Subscribe(_shop, OnShopPopupActivityChanged);
        _disposable.Subscribe(_skins, OnSkinsPopupActivityChanged);
        _disposable.Subscribe(_rateUs, OnRateUsPopupActivityChanged);
        // The current scene is checked by hand, because the Loaded handler attached below only
        // hears of later loads.
        CheckSceneAndHandleBanner(Host.Scenes.Active);
        Host.Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Dispose();

    // The messages are not counted: closing one of two open popups shows the banner again.
    private void OnPopupActivityChanged(bool isActive)
    {
        if (isActive)
        {
            HideAdsBanner();
        }
        else
        {
            // Asks the scene rule instead of simply showing the banner: closing the shop in the
            // main menu leaves it hidden, closing it in another scene brings it back.
            CheckSceneAndHandleBanner(Host.Scenes.Active);
        }
    }

    private void OnPausePopupActivityChanged(PausePopupActivityChangedEvent message) => OnPopupActivityChanged(message.Active);

    private void OnShopPopupActivityChanged(ShopPopupActivityChangedEvent message) => OnPopupActivityChanged(message.Active);

    private void OnSkinsPopupActivityChanged(SkinsPopupActivityChangedEvent message) => OnPopupActivityChanged(message.Active);

    private void OnRateUsPopupActivityChanged(RateUsPopupActivityChangedEvent message) => OnPopupActivityChanged(message.Active);

    private void OnSceneLoaded(Scene scene) => CheckSceneAndHandleBanner(scene);
}
