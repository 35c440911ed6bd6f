using Trelk.Game.Framework.Composition;

namespace Trelk.Game.AdsAnalytics.Ads;

/// <summary>Pacing does not read these numbers: it takes its own from the SDK config and the remote values.</summary>
public sealed class AdsConfig : ConfigBase
{
    public float CoffeeBreakDelay { get; init; } = 3.4f;

    public float InterstitialDelayAfterFirstSessionStart { get; init; } = 30;

    public float InterstitialDelayAfterAnySessionStart { get; init; } = 60;

    public int CoffeeBreakTimer { get; init; } = 180;

    public int DelayAfterRewarded { get; init; } = 60;

    public float AppOpenAdDelay { get; init; } = 60;

    public float GlobalInterstitialTimer { get; init; } = 60;

    public string PrivacyPolicyUrl { get; init; } = "";
}
