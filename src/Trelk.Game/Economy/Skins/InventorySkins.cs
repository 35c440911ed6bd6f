using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Economy.Skins;

public sealed class SkinDataCollection
{
    /// <summary>Only a label: each skin's own type counts.</summary>
    public SkinType skinsType;
    public List<BaseSkinData> skins = [];
}

/// <summary>Every skin of the game.</summary>
public sealed class InventorySkins : ConfigBase
{
    public List<SkinDataCollection> skins = [];

    /// <summary>In the order they are stored in.</summary>
    public IEnumerable<BaseSkinData> All => skins.SelectMany(collection => collection.skins);

    /// <summary>Collection by collection, and by rarity within each. A skin's index is its place in this list.</summary>
    public List<BaseSkinData> GetSkinsByType(SkinType skinType) =>
        [.. skins.SelectMany(group => group.skins.Where(skin => skin.skinType == skinType).OrderBy(skin => skin.rarity))];

    public BaseSkinData? FindSkinDataByName(string? skinName, SkinType skinType) =>
        All.FirstOrDefault(skin => skin.Name == skinName && skin.skinType == skinType);
}
