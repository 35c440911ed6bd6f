namespace Trelk.Game.AdsAnalytics.Ads;

public enum AdType
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>Why an ad is shown. Analytics reports it by name.</summary>
public enum AdContext
{
    None,
    CoffeeTime,
    LevelComplete,
    MainMenu,
    AppOpen,
    Idle,
    GetBooster,
    DailyRewardDouble,
    Banner,
    PlayerDie,
    SkipStage,
    HideNSeekChangeRole,
    DoubleCoins,
}
