/*
 * Checks when the game asks for a rating and what follows from each answer. The first test lets
 * play time pass in several levels; the second publishes ShowRateUsEvent itself, clicks one button
 * and reads the journal, the review service and the save. The event carries a callback that has to
 * run whether or not the popup is shown.
 */
using Trelk.Game.AdsAnalytics.Stores;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.UI;
using Trelk.Game.UI.RateUs;
using Trelk.Services.Review;

namespace Trelk.Game.Tests.UI.RateUs;

public sealed class RateUsTests : EmptyLevelsTest
{
    private bool IsAsking => Game.Find<RateUsPopup>() is not null;

    private bool HasAsked => Game.Resolve<DataLoader>().Snapshot.ShowedRateUs;

    [Fact]
    public void AsksAfterTheDelayInOneLevelButNeverInAvalanche()
    {
        StartIn(LocationId.Avalanche);
        Game.Fps = 10;
        // Longer than the whole delay, so only the level itself can be the reason that nothing is
        // asked.
        Game.RunSeconds(RateUsManager.RateUsDelay + 2);
        Load(LocationId.RainbowTrelk);
        Game.RunSeconds(RateUsManager.RateUsDelay - 2);
        Load(LocationId.LavaRun);
        // The two levels together now exceed the delay if it is above 4 s, but neither has reached
        // it alone. The 2 s that follow complete it within the second level, which shows that time
        // is not carried over.
        Game.RunSeconds(RateUsManager.RateUsDelay - 2);
        Assert.False(IsAsking || HasAsked);

        Game.RunSeconds(2);
        Assert.True(IsAsking);
    }

    /// <summary>
    /// A review starts here for four stars or the rate button on Android; three stars start none,
    /// nor do the Samsung and Amazon cases.
    /// </summary>
    [Theory]
    [InlineData("Star3", PlatformType.Android, 0, "{'button_name':'rate_us_click_on_stars_button','star_index':3}")]
    [InlineData("Star4", PlatformType.Android, 1, "{'button_name':'rate_us_click_on_stars_button','star_index':4}")]
    [InlineData("Star5", PlatformType.Samsung, 0, "{'button_name':'rate_us_click_on_stars_button','star_index':5}")]
    [InlineData("RateButton", PlatformType.Android, 1, "{'button_name':'rate_us_button'}")]
    [InlineData("RateButton", PlatformType.Amazon, 0, "{'button_name':'rate_us_button'}")]
    [InlineData("CloseButton", PlatformType.Android, 0, null)]
    public void EveryAnswerEndsTheAskingAndAGoodOneStartsAReview(
        string button, PlatformType platform, int reviews, string? clickReport)
    {
        StartInMenu().Resolve<PlatformService>().Platform = platform;
        var callbacks = 0;
        Publish(new ShowRateUsEvent(() => callbacks++));
        Game.RunSeconds(1);
        // Empties the journal of what the start and the popup reported, leaving only what the
        // click causes.
        TakeJournal();

        Game.Click(button);
        Game.RunSeconds(2);
        Assert.Equal((false, 1), (IsAsking, callbacks));
        Assert.Equal(reviews, ((LocalStoreReview)Game.Resolve<IStoreReview>()).LaunchCount);
        string[] clicks = [.. TakeJournal().Where(line => line.StartsWith("app event click_on", StringComparison.Ordinal))];
        Assert.Equal(clickReport is null ? [] : [$"app event click_on {clickReport}"], clicks);

        // After a restart the saved answer keeps the popup shut, yet the callback still runs, and
        // does so without a frame in between.
        Start();
        Publish(new ShowRateUsEvent(() => callbacks++));
        Assert.Equal((false, true, 2), (IsAsking, HasAsked, callbacks));
    }
}
