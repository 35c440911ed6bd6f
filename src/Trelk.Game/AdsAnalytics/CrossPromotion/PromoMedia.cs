namespace Trelk.Game.AdsAnalytics.CrossPromotion;

public enum MediaType
{
    Image,
    Video,
}

public enum AssetSource
{
    /// <summary>Shipped with the game.</summary>
    Local,

    /// <summary>Downloaded from an address.</summary>
    Remote,
}
