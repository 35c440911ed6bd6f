using Trelk.Game.AdsAnalytics.Ads;

namespace Trelk.Game.AdsAnalytics;

public sealed record InterstitialAdShownEvent(AdContext AdContext);

/// <param name="AdContext">That of the request which led to the ad.</param>
public sealed record InterstitialAdClosedEvent(AdContext AdContext);

public sealed record RewardedAdReceivedRewardEvent(AdContext AdContext, Action? OnAdWatched = null);

/// <summary>A hook for an ad network that reports this impression; the game itself never publishes it.</summary>
public sealed record BannerAdShownEvent(AdContext AdContext);

/// <summary>A hook for an ad network that reports this impression; the game itself never publishes it.</summary>
public sealed record AppOpenAdShownEvent(AdContext AdContext);

/// <summary>A hook for asking the ads service from outside; the game itself never publishes it.</summary>
public sealed record RequestShowInterstitialAdEvent(AdContext AdContext);

/// <summary>A hook for asking the ads service from outside; the game itself never publishes it.</summary>
public sealed record RequestShowRewardedAdEvent(AdContext AdContext);

public sealed record ShowInterstitialAdWithCountdownEvent(AdContext AdContext);

public sealed record AdWatchedEvent(AdType AdType);

public readonly record struct RemoteConfigLoadedEvent;
