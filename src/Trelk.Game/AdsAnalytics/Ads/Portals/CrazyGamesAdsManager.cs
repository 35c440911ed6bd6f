using Trelk.Game.Framework.Locations;

namespace Trelk.Game.AdsAnalytics.Ads.Portals;

/// <summary>For the CrazyGames portal. Its show operations find where the player is and go no further.</summary>
public sealed class CrazyGamesAdsManager : PortalAdsManager
{
    [Inject] private readonly ScenesConfig _scenesConfig = null!;

    /// <summary>Held for the portal's plug-in, which would announce each watched ad; nothing here publishes it.</summary>
    [Inject] public IPublisher<AdWatchedEvent> AdWatchedPublisher { get; private set; } = null!;

    protected override float InitialInterCooldown => Config.crazyGamesInterstitialMinTimeBetweenAds;

    public override void ShowAd(AdType adType, AdContext adContext, bool isForced = false) => FindSceneData();

    public override void ShowRewardedAd(
        AdContext adContext, Action? onAdWatched = null, Action? onAdStarted = null, Action? onAdDisplayFailed = null) =>
        FindSceneData();

    /// <param name="onWatched">Would run once the portal's interstitial ended; nothing here shows one.</param>
    public void ShowInter(Action? onWatched) => FindSceneData();

    // The menu is no location, so this lookup must not complain when it finds nothing.
    private SceneData? FindSceneData() => _scenesConfig.FindByScene(Host.Scenes.Active);
}
