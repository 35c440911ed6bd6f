using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.UI.Buttons;
using Trelk.Services.Ads;

namespace Trelk.Game.AdsAnalytics;

public sealed record InterstitialAdShownEvent(AdContext AdContext);

/// <summary>A hook for outside listeners: nothing in the game acts on it.</summary>
/// <param name="AdContext">That of the request which led to the ad.</param>
public sealed record InterstitialAdClosedEvent(AdContext AdContext);

public sealed record RewardedAdReceivedRewardEvent(AdContext AdContext, Action? OnAdWatched = null);

/// <summary>A hook for an ad network that reports a rewarded ad on screen; the game itself never publishes it.</summary>
public sealed record RewardedAdShownEvent(AdContext AdContext, Action? OnAdWatched = null);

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

/// <summary>Sent once, when the remote values have been applied. A hook for outside listeners: the game reads the values when it needs them.</summary>
public readonly record struct RemoteConfigLoadedEvent;

/// <summary>Kept unbound: an ad network that reports a closed rewarded ad would publish it once bound.</summary>
public sealed record RewardedAdClosedEvent(AdContext AdContext);

/// <summary>Kept unbound: an ad network that reports any ad on screen would publish it once bound.</summary>
public sealed record AdShownEvent;

/// <summary>Kept unbound: an ad network that reports any closed ad would publish it once bound.</summary>
public sealed record AdClosedEvent;

/// <summary>Kept unbound: an ad network that reports the details of each impression would publish it once bound.</summary>
public sealed record AdImpressionInfoCollectedEvent(AdInfo AdInfo);

/// <summary>The button of an ad-consent prompt would send it; this game asks for no consent, so nothing sends or takes it.</summary>
public sealed class ConsentAcceptButtonEvent : BaseButtonInteractionEvent;
