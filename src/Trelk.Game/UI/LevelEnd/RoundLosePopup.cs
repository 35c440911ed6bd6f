using Trelk.Engine.UI.Controls;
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
        SkipButton.OnClick += () => RoundLoseButtons.OfferSkip(_adsManager, Skip);
    }

    /// <summary>The reward for the ad. Unless a game says otherwise, the round counts as won.</summary>
    protected virtual void Skip() => RoundLoseButtons.Win(this);

    protected void Reload() => RoundLoseButtons.Reload(this);
}

/// <summary>
/// The Mingle round's lose popup, on plain buttons. Like the Red Light one it also ends in the main menu, where a respawn
/// would reload the menu.
/// </summary>
public sealed class MingleLosePopup : MainMenuClosingPopup
{
    public required Button respawnButton;
    public required Button skipButton;

    [Inject] private readonly AbstractAdsManager _adsManager = null!;

    protected override void OnStart()
    {
        respawnButton.Clicked += () => RoundLoseButtons.Reload(this);
        skipButton.Clicked += () => RoundLoseButtons.OfferSkip(_adsManager, () => RoundLoseButtons.Win(this));
    }
}

public sealed class RedLightLosePopup : RoundLosePopup;

/// <summary>What the round lose popups do, whichever kind of button they are given.</summary>
internal static class RoundLoseButtons
{
    public static void Reload(BasePopup popup)
    {
        GameHost.Current.Scenes.Load(GameHost.Current.Scenes.Active.Name);
        popup.Close();
    }

    /// <summary>Opens the win popup in place of this one.</summary>
    public static void Win(BasePopup popup)
    {
        popup.PopupService.GetPopup<WinPopup>(PopupType.Win);
        popup.Close();
    }

    /// <summary>Without a ready ad the click does nothing, and the popup stays.</summary>
    public static void OfferSkip(AbstractAdsManager adsManager, Action skip)
    {
        if (adsManager.IsAdReady(AdType.Rewarded))
        {
            adsManager.ShowRewardedAd(AdContext.SkipStage, skip);
        }
    }
}
