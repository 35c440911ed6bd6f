using Trelk.Game.AdsAnalytics.Ads;

namespace Trelk.Game.AdsAnalytics;

public sealed record InterstitialAdShownEvent(AdContext AdContext);

/// <param name="AdContext">That of the request which led to the ad.</param>
public sealed record InterstitialAdClosedEvent(AdContext AdContext);

public sealed record RewardedAdShownEvent(AdContext AdContext, Action? OnAdWatched = null);

public sealed record RewardedAdReceivedRewardEvent(AdContext AdContext, Action? OnAdWatched = null);

public sealed record BannerAdShownEvent(AdContext AdContext);

public sealed record AppOpenAdShownEvent(AdContext AdContext);

public sealed record RequestShowInterstitialAdEvent(AdContext AdContext);

public sealed record RequestShowRewardedAdEvent(AdContext AdContext);

public sealed record ShowInterstitialAdWithCountdownEvent(AdContext AdContext);

public sealed record AdWatchedEvent(AdType AdType);

public readonly record struct RemoteConfigLoadedEvent;
