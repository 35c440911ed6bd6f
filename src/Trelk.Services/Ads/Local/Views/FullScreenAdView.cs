using Trelk.Engine.Localization;
using Trelk.Engine.UI.Controls;

namespace Trelk.Services.Ads.Local.Views;

/// <summary>Shows the card while a full-screen ad is on, and how far off its reward is.</summary>
public sealed class FullScreenAdView : Component
{
    public const string CloseButtonName = "AdCloseButton";
    public const string WaitTerm = "Ads/RewardIn";
    public const string RewardedTerm = "Ads/RewardEarned";

    [Inject] private readonly LocalAdMediation _mediation = null!;

    private int _shownSeconds = -1;

    /// <summary>It must catch the pointer all over the screen.</summary>
    public required SceneObject Card { get; init; }

    /// <summary>Holds the bar and the status; only a rewarded ad has it.</summary>
    public required SceneObject Reward { get; init; }

    public required Slider RewardBar { get; init; }

    public required LocalizedLabel RewardStatus { get; init; }

    /// <summary>Appears once there is nothing to lose by leaving.</summary>
    public required Button Continue { get; init; }

    public required Button Close { get; init; }

    protected override void OnCreate()
    {
        Close.Clicked += CloseAd;
        Continue.Clicked += CloseAd;
    }

    protected override void OnLateFrame()
    {
        var ad = _mediation.OnScreen;
        Card.SetActive(ad is not null);
        if (ad is null)
        {
            return;
        }

        Continue.SceneObject.SetActive(ad.SecondsToReward == 0);
        Reward.SetActive(ad.RewardSeconds > 0);
        if (ad.RewardSeconds > 0)
        {
            RewardBar.Value = 1 - (ad.SecondsToReward / ad.RewardSeconds);
            ShowSecondsLeft((int)MathF.Ceiling(ad.SecondsToReward));
        }
    }

    private void ShowSecondsLeft(int seconds)
    {
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            RewardStatus.Show(seconds > 0 ? WaitTerm : RewardedTerm, seconds);
        }
    }

    private void CloseAd() => _mediation.OnScreen?.Close();
}
