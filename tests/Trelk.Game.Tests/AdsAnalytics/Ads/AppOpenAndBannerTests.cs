/*
 * Checks when an ad appears on opening or returning to the game, and when the banner is visible.
 * AllowAds opens the rating gate, PlayUntil moves game time on while asserting that no ad comes up
 * unasked, and the private helpers act out a return or a scene change. A check that finds an ad
 * also closes it, so the order of the calls matters.
 */
using Trelk.Game.AdsAnalytics.Stores;
using Trelk.Game.UI;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.AdsAnalytics.Ads;

public sealed class AppOpenAndBannerTests : AdsTest
{
    private int Gap => Game.Resolve<SDKConfig>().appOpenDelayBetweenAds;

    private bool IsBannerShown => Game.FindActive("AdBanner") is not null;

    [Fact]
    public void Only_a_player_past_the_rating_gate_meets_an_opening_ad_and_only_one()
    {
        AllowAds();
        Assert.False(Game.IsAdOnScreen);

        // The gate was saved during the first run, so a second start is needed to meet the opening
        // ad.
        Start().RunSeconds(2);
        Assert.True(Mediation.AppOpen.IsOnScreen);
        Game.CloseAd();
        Game.RunSeconds(2);
        Assert.False(ReturnShowsAnAd());
    }

    [Fact]
    public void A_return_shows_one_ad_after_the_gap_unless_an_interstitial_request_is_outstanding()
    {
        AllowAds();
        PlayUntil(Gap - 1);
        Assert.False(ReturnShowsAnAd());
        PlayUntil(Gap);
        Assert.True(ReturnShowsAnAd());

        // Waiting out the gap again leaves the outstanding request as the only thing that can hold
        // back the next ad.
        PlayUntil(Time.Now + Gap);
        Conditions.Ads.Displays = false;
        Assert.False(GetsInterstitial());
        Conditions.Ads.Displays = true;
        Game.RunSeconds(10);
        Assert.False(ReturnShowsAnAd());

        Assert.True(GetsInterstitial());
        Assert.False(ReturnShowsAnAd());
        // Straight after an interstitial a return shows nothing; five seconds later it does.
        Game.RunSeconds(5);
        Assert.True(ReturnShowsAnAd());
    }

    [Fact]
    public void The_banner_shows_past_the_gate_outside_the_menu_and_not_behind_a_popup()
    {
        Game.RunSeconds(2);
        Assert.False(ShowsBannerIn(buildIndex: -1));
        AllowAds();
        Assert.False(ShowsBannerIn(buildIndex: 1));
        Assert.True(ShowsBannerIn(buildIndex: -1));

        foreach (var isOpen in (bool[])[true, false])
        {
            // Opening comes first, so the second pass also proves that the banner returns once the
            // popup closes.
            Publish(new ShopPopupActivityChangedEvent(isOpen));
            Game.RunFrames(1);
            Assert.Equal(!isOpen, IsBannerShown);
        }
    }

    private bool ShowsBannerIn(int buildIndex)
    {
        // The scene is empty, so its build index is all that sets it apart; here 1 stands for the
        // menu.
        Host.Scenes.LoadNow(new SceneDefinition("Empty", _ => { }) { BuildIndex = buildIndex });
        Game.RunFrames(1);
        return IsBannerShown;
    }

    private bool ReturnShowsAnAd()
    {
        Host.Display.SetInBackground(true);
        Host.Display.SetInBackground(false);
        // No frame runs before the check, so the ad must come up during the return itself. If
        // there is one, it is closed and a second passes.
        return ClosesAnAd();
    }
}
