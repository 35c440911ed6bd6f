namespace Trelk.Game.AdsAnalytics.CrossPromotion;

/// <summary>The remote keys that one kind of promotion reads.</summary>
public sealed record CrossPromoConfig(string isShowKey, string imageKey, string linkKey);
