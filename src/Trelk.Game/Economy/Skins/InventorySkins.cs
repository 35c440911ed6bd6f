using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Economy.Skins;

public sealed class SkinDataCollection
{
    /// <summary>Only a label: each skin's own type counts.</summary>
    public SkinType skinsType;
    public List<BaseSkinData> skins = [];
}

/// <summary>A plain list of character skins, bound with the other configs; an editor tool listing characters would read it.</summary>
public sealed class CharacterSkinDataCollection : ConfigBase
{
    public List<CharacterSkinData> skins = [];
}

/// <summary>Every skin of the game.</summary>
public sealed class InventorySkins : ConfigBase
{
    private static readonly SkinRarity[] Rarities = Enum.GetValues<SkinRarity>();

    public List<SkinDataCollection> skins = [];

    /// <summary>In the order they are stored in.</summary>
    public IEnumerable<BaseSkinData> All => skins.SelectMany(collection => collection.skins);

    /// <summary>Collection by collection, and by rarity within each. A skin's index is its place in this list.</summary>
    public List<BaseSkinData> GetSkinsByType(SkinType skinType) =>
        [.. skins.SelectMany(group => group.skins.Where(skin => skin.skinType == skinType).OrderBy(skin => skin.rarity))];

    public int CountOfType(SkinType skinType)
    {
        var count = 0;
        foreach (var group in skins)
        {
            foreach (var skin in group.skins)
            {
                count += skin.skinType == skinType ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>The skin at that place in <see cref="GetSkinsByType"/>, found without making the list.</summary>
    public BaseSkinData? SkinOfTypeAt(SkinType skinType, int index)
    {
        foreach (var group in skins)
        {
            foreach (var rarity in Rarities)
            {
                foreach (var skin in group.skins)
                {
                    if (skin.skinType == skinType && skin.rarity == rarity && index-- == 0)
                    {
                        return skin;
                    }
                }
            }
        }

        return null;
    }

    public BaseSkinData? FindSkinDataByName(string? skinName, SkinType skinType) =>
        All.FirstOrDefault(skin => skin.Name == skinName && skin.skinType == skinType);
}
