/*
 * Open fetches the popup and gives it a booster type and a grant callback; OnStart then picks the
 * icon and message by that type and connects the buttons. An ad watched to its end runs the
 * callback and closes the popup. A failed ad or the no-thanks button closes it without a grant.
 */
using System.Globalization;
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.Course.Boosters.Configs;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Course.Boosters.Offers;

/// <summary>Offers one booster for a rewarded ad.</summary>
public sealed class BoosterPopup : BasePopup
{
    public required Image boosterIcon;
    public required BaseButton watchAdButton;
    public required BaseButton noThanksButton;
    public required IReadOnlyDictionary<BoosterType, Sprite> boosterSprites;
    public float noThanksDelay = 3;
    public bool isDebug;
    public string translationFormat = "Booster/{0}";
    public BoosterType boosterType;

    private AbstractAdsManager _adsManager = null!;
    private Action? _onAdWatchedCallback;
    private string _translationToken = "";

    /// <param name="grant">Runs once the ad has been watched to its end.</param>
    public static BoosterPopup? Open(PopupService popups, BoosterType type, Action grant)
    {
        // The service may return null; the grant is then dropped, and the caller learns it from
        // the null result.
        var popup = popups.GetPopup<BoosterPopup>(PopupType.Booster);
        // Has to be set before OnStart, which reads the type just once for both icon and message.
        popup?.boosterType = type;
        popup?._onAdWatchedCallback = grant;
        return popup;
    }

    [Inject]
    public void Construct(AbstractAdsManager adsManager) => _adsManager = adsManager;

    protected override void OnStart()
    {
        ShowIcon();
        ShowMessage();
        watchAdButton.OnClick += OnWatchAdClicked;
        noThanksButton.OnClick += Close;
        // For the first noThanksDelay seconds, 3 by default, the ad button is the only one of the
        // two on show.
        noThanksButton.SceneObject.SetActive(false);

        // In real time, or a pause would leave no way out but the ad.
        CallAfter(noThanksDelay, () => noThanksButton.SceneObject.SetActive(true), Clock.Real);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        watchAdButton.OnClick -= OnWatchAdClicked;
        noThanksButton.OnClick -= Close;
    }

    private void ShowIcon()
    {
        // A type without a picture gives null here instead of throwing, so the popup still opens,
        // with no icon and an error in the log.
        boosterIcon.Sprite = boosterSprites.GetValueOrDefault(boosterType);
        if (boosterIcon.Sprite is null)
        {
            Log.Error($"No sprite found for booster type {boosterType}");
        }
    }

    private void ShowMessage()
    {
        // The type's name fills the format: with the default one, a type called Speed would give
        // Booster/Speed.
        _translationToken = string.Format(CultureInfo.InvariantCulture, translationFormat, boosterType);
        var translation = Host.Translations.Find(_translationToken);
        if (translation is null)
        {
            Log.Warning($"Translation not found for booster type {boosterType} using token {_translationToken}");
        }

        messageText?.Text = translation ?? $"No translation available for {boosterType}";
    }

    public void OnWatchAdClicked()
    {
        // Checked at each click. With no ad ready the popup stays open, so the player can press
        // again later or decline.
        if (_adsManager.IsAdReady(AdType.Rewarded))
        {
            _adsManager.ShowRewardedAd(AdContext.GetBooster, OnAdWatched, () => LogDebug("Ad started"), OnAdFailed);
        }
        else
        {
            LogDebug("Rewarded ad is not ready yet.");
        }
    }

    private void OnAdWatched()
    {
        // The grant comes before the close, so whoever listens for OnClosed finds it already done.
        _onAdWatchedCallback?.Invoke();
        Close();
    }

    private void OnAdFailed()
    {
        Log.Error("Failed to load or display the ad.");
        Close();
    }

    private void LogDebug(string message)
    {
        if (isDebug)
        {
            Log.Info(message);
        }
    }
}
