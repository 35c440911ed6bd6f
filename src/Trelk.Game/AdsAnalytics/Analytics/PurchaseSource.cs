namespace Trelk.Game.AdsAnalytics.Analytics;

/// <summary>The screen on which a product was bought.</summary>
public enum PurchaseSource
{
    Shop,
    Skins,
}
