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
        Game.RunSeconds(RateUsManager.RateUsDelay + 2);
        Load(LocationId.RainbowTrelk);
        Game.RunSeconds(RateUsManager.RateUsDelay - 2);
        Load(LocationId.LavaRun);
        Game.RunSeconds(RateUsManager.RateUsDelay - 2);
        Assert.False(IsAsking || HasAsked);

        Game.RunSeconds(2);
        Assert.True(IsAsking);
    }

    [Theory]
    [InlineData("Star3", PlatformType.Android, 0)]
    [InlineData("Star4", PlatformType.Android, 1)]
    [InlineData("Star5", PlatformType.Samsung, 0)]
    [InlineData("RateButton", PlatformType.Android, 1)]
    [InlineData("RateButton", PlatformType.Amazon, 0)]
    [InlineData("CloseButton", PlatformType.Android, 0)]
    public void EveryAnswerEndsTheAskingAndAGoodOneStartsAReview(string button, PlatformType platform, int reviews)
    {
        StartInMenu().Resolve<PlatformService>().Platform = platform;
        var callbacks = 0;
        Publish(new ShowRateUsEvent(() => callbacks++));
        Game.RunSeconds(1);

        Game.Click(button);
        Game.RunSeconds(2);
        Assert.Equal((false, 1), (IsAsking, callbacks));
        Assert.Equal(reviews, ((LocalStoreReview)Game.Resolve<IStoreReview>()).LaunchCount);

        Start();
        Publish(new ShowRateUsEvent(() => callbacks++));
        Assert.Equal((false, true, 2), (IsAsking, HasAsked, callbacks));
    }
}
