namespace Trelk.Game.Economy.Shop;

/// <summary>The part of the save that holds the shop's rotation.</summary>
public sealed class ShopState
{
    /// <summary>Unix seconds.</summary>
    public long nextRefreshTimestamp;

    /// <summary>The items on offer until then, by section name.</summary>
    public Dictionary<string, List<string>> sectionItemGuids = [];
}
