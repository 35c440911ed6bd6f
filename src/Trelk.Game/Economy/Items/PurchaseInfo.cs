namespace Trelk.Game.Economy.Items;

/// <summary>Both the names and the values are stored.</summary>
public enum PurchaseSourceType
{
    None = 0,

    /// <summary>Bought in the shop, or available by default.</summary>
    Inventory = 10,

    /// <summary>Owned since its record was made.</summary>
    Default = 40,
    DailyReward = 50,

    /// <summary>Granted by a developer's tool. This game writes none, but a stored one must still be read.</summary>
    Cheat = 60,
}

/// <param name="PurchaseTime">In UTC.</param>
public sealed record PurchaseInfo(PurchaseSourceType SourceType, DateTime PurchaseTime)
{
    public static PurchaseInfo MadeNow(PurchaseSourceType source) =>
        new(source, GameHost.Current.WallClock.GetUtcNow().UtcDateTime);
}
