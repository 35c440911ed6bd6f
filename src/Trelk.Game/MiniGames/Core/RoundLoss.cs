using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.MiniGames.Core;

/// <summary>How an elimination game tells the player that they are out: the lose popup with the reason, a retry that plays
/// the scene again from the start, and a skip that is paid for with a whole rewarded ad.</summary>
public static class RoundLoss
{
    /// <param name="reason">The term of the line that says why.</param>
    /// <param name="skipped">What the ad buys; the popup closes after it.</param>
    /// <returns>Null when a popup of a higher priority is in the way.</returns>
    public static LosePopup? Open(
        PopupService popups,
        AbstractAdsManager ads,
        string reason,
        int priority,
        Action skipped)
    {
        if (popups.GetPopup<LosePopup>(PopupType.Lose, priority, toDestroyPrevious: true) is not { } popup)
        {
            return null;
        }

        popup.ShowMessage(reason);
        popup.RespawnButton.OnClick += () =>
        {
            GameHost.Current.Scenes.Load(GameHost.Current.Scenes.Active.Name);
            popup.SceneObject.Destroy();
        };
        popup.SkipButton.OnClick += () =>
        {
            if (ads.IsAdReady(AdType.Rewarded))
            {
                ads.ShowRewardedAd(AdContext.SkipStage, () =>
                {
                    skipped();
                    popup.Close();
                });
            }
        };
        return popup;
    }
}
