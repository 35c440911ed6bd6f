using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.UI.LevelEnd;

/// <summary>A lose popup that works by itself: a respawn reloads the scene, and a skip is paid for with an ad.</summary>
public abstract class RoundLosePopup : LosePopupBase
{
    [Inject] private readonly AbstractAdsManager _adsManager = null!;

    protected override void OnStart()
    {
        RespawnButton.OnClick += Reload;
        SkipButton.OnClick += OfferSkip;
    }

    /// <summary>The reward for the ad. Unless a game says otherwise, the round counts as won.</summary>
    protected virtual void Skip()
    {
        PopupService.GetPopup<WinPopup>(PopupType.Win);
        Close();
    }

    protected void Reload()
    {
        Host.Scenes.Load(Host.Scenes.Active.Name);
        Close();
    }

    private void OfferSkip()
    {
        if (_adsManager.IsAdReady(AdType.Rewarded))
        {
            _adsManager.ShowRewardedAd(AdContext.SkipStage, Skip);
        }
    }
}

public sealed class MingleLosePopup : RoundLosePopup;

public sealed class RedLightLosePopup : RoundLosePopup;
