using Trelk.Engine.UI.Canvases;
using Trelk.Game.AdsAnalytics.RemoteConfig;

namespace Trelk.Game.AdsAnalytics.Ads.Triggers;

/// <summary>The last step of every interstitial: counts 3, 2, 1 on an overlay, then shows the ad.</summary>
public sealed class CoffeeBreak : Component
{
    public required CanvasGroup canvasGroup;
    public required Label label;

    private const int FirstCount = 3;
    private const float LeadInSeconds = 1;
    private const float FadeSeconds = 0.1f;
    /// <summary>The term of the countdown's label, which takes the seconds left.</summary>
    public const string AdInTerm = "UI/AdIn";

    private const float BeatSeconds = 0.8f;

    [Inject] private readonly AbstractAdsManager _adsManager = null!;
    [Inject] private readonly ISubscriber<ShowInterstitialAdWithCountdownEvent> _requests = null!;
    [Inject] private readonly ISubscriber<InterstitialAdShownEvent> _adsShown = null!;

    private readonly DisposableBag _disposable = new();
    private Step? _countdown;

    public string AdInLocalizationPath { get; init; } = AdInTerm;

    public string ShowingAdLocalizationPath { get; init; } = "UI/ShowingAd";

    public void ShowInterstitialAd() => _adsManager.ShowInterstitialAd(AdContext.CoffeeTime);

    public void ResetValues()
    {
        canvasGroup.SceneObject.SetActive(true);
        canvasGroup.Alpha = 0;
        ShowCount(FirstCount);
    }

    protected override void OnCreate()
    {
        _disposable.Subscribe(_requests, OnShowInterstitialAdWithCountdown);

        // The ad covers the whole screen, and game time stands still under it: the overlay's last 0.8 s would only begin
        // once the ad has closed, and leave the countdown over the screen the player comes back to.
        _disposable.Subscribe(_adsShown, _ => canvasGroup.SceneObject.SetActive(false));
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private void OnShowInterstitialAdWithCountdown(ShowInterstitialAdWithCountdownEvent message)
    {
        // One countdown at a time: a second would write the same label and ask for a second ad right after the first.
        if (_countdown is { IsDone: false } || !_adsManager.IsAdReady(AdType.Interstitial))
        {
            return;
        }

        if (GameAnalyticsRemoteConfigHandler.IsShowCountdown)
        {
            _countdown = StartStep(ShowInterstitialAdStep());
        }
        else
        {
            ShowInterstitialAd();
        }
    }

    private IEnumerator<Wait> ShowInterstitialAdStep()
    {
        yield return Wait.Seconds(LeadInSeconds);
        ResetValues();
        canvasGroup.TweenAlpha(1, FadeSeconds);
        yield return Wait.For(UpdateTextStep());
    }

    private IEnumerator<Wait> UpdateTextStep()
    {
        yield return Wait.Seconds(FadeSeconds);
        for (var count = FirstCount; count > 0; count--)
        {
            ShowCount(count);
            yield return Wait.Seconds(BeatSeconds);
        }

        label.Text = Host.Translations.Translate(ShowingAdLocalizationPath);
        yield return Wait.Seconds(BeatSeconds);
        ShowInterstitialAd();
        yield return Wait.Seconds(BeatSeconds);
        canvasGroup.SceneObject.SetActive(false);
    }

    private void ShowCount(int count) => label.Text = Host.Translations.Format(AdInLocalizationPath, count);
}
