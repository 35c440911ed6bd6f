using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.Framework.Saving;
using Trelk.Services.Ads.Local;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.AdsAnalytics.Ads;

public abstract class AdsTest : GameTest
{
    /// <summary>From a granted request to the interstitial, rounded up.</summary>
    protected const float CountdownSeconds = 4.5f;

    protected AbstractAdsManager Ads => Game.Resolve<AbstractAdsManager>();

    protected LocalAdMediation Mediation => Game.Resolve<LocalAdMediation>();

    /// <summary>Lets the first ads load, then opens the gate as the rating prompt does.</summary>
    protected void AllowAds()
    {
        Game.RunSeconds(2);
        var loader = Game.Resolve<DataLoader>();
        loader.Snapshot.ShowedRateUs = true;
        loader.Save(forceSave: false);
    }

    /// <summary>Runs up to a moment of game time, with the mouse on the move.</summary>
    protected void PlayUntil(double gameTime)
    {
        while (Time.Now < gameTime)
        {
            Assert.False(Game.IsAdOnScreen);
            Host.Input.FeedPointer(new Vector2(Time.FrameCount % 2, 0));
            Game.RunFrames(1);
        }
    }

    /// <summary>Asks for an interstitial, and closes it if one comes.</summary>
    protected bool GetsInterstitial(bool isForced = false)
    {
        Ads.ShowAd(AdType.Interstitial, AdContext.PlayerDie, isForced);
        Game.RunSeconds(CountdownSeconds);
        return ClosesAnAd();
    }

    protected bool ClosesAnAd()
    {
        var isOnScreen = Game.IsAdOnScreen;
        if (isOnScreen)
        {
            Game.CloseAd();
            Game.RunSeconds(1);
        }

        return isOnScreen;
    }
}
