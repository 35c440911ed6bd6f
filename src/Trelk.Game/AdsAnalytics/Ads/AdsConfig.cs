using Trelk.Game.Framework.Composition;

namespace Trelk.Game.AdsAnalytics.Ads;

/// <summary>
/// Ad numbers kept for a build that would take its pacing from here; this game paces its ads by <c>SDKConfig</c> and the
/// remote values instead, so nothing reads them. Times are in seconds.
/// </summary>
public sealed class AdsConfig : ConfigBase
{
    private readonly float _coffeeBreakDelay = 3.4f;
    private readonly float _interstitialDelayAfterFirstSessionStart = 30;
    private readonly float _interstitialDelayAfterAnySessionStart = 60;
    private readonly int _coffeeBreakTimer = 180;
    private readonly int _delayAfterRewarded = 60;
    private readonly float _appOpenAdDelay = 60;
    private readonly float _globalInterstitialTimer = 60;
    private readonly string _privacyPolicyUrl = "";

    public float CoffeeBreakDelay => _coffeeBreakDelay;

    public float InterstitialDelayAfterFirstSessionStart => _interstitialDelayAfterFirstSessionStart;

    public float InterstitialDelayAfterAnySessionStart => _interstitialDelayAfterAnySessionStart;

    public int CoffeeBreakTimer => _coffeeBreakTimer;

    public int DelayAfterRewarded => _delayAfterRewarded;

    public float AppOpenAdDelay => _appOpenAdDelay;

    public float GlobalInterstitialTimer => _globalInterstitialTimer;

    public string PrivacyPolicyUrl => _privacyPolicyUrl;
}
