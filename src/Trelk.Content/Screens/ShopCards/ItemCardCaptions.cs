/*
 * Follows its card by checking it each late frame. The rarity is named again only when the card's
 * data changes, while the status is worked out every frame, since the player can change skins
 * while the data stays the same.
 */
using Trelk.Engine.Localization;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Economy.Skins;

namespace Trelk.Content.Screens.ShopCards;

/// <summary>Names the rarity of an item card, and says whether its item is worn or only owned.</summary>
public sealed class ItemCardCaptions(BuyItemShopElement card, Label rarityName, LocalizedLabel status) : Component
{
    [Inject] private readonly CardRarityConfig _rarities = null!;
    [Inject] private readonly SkinController _skins = null!;

    private BaseItemShopElementData? _named;

    protected override void OnLateFrame()
    {
        // Until the card has data with an item, the captions stay as they were built.
        if (card.BuyItemShopElementData is not { ItemScriptableData: { } item } data)
        {
            return;
        }

        if (_named != data)
        {
            _named = data;
            NameRarity(data);
        }

        // An item that is not bought, or whose type has no skin storage, also falls to Shop/Owned.
        var isWorn = card.IsBought() && _skins.GetSkinStorage(item.itemType)?.SelectedSkin == item.ItemName;
        var term = isWorn ? "Shop/Worn" : "Shop/Owned";
        if (status.Term != term)
        {
            status.Show(term);
        }
    }

    private void NameRarity(BaseItemShopElementData data)
    {
        // The card's config decides first, and the data's own rarity serves when there is no
        // config or it gives none.
        var rarity = card.Config?.DetermineRareness(data) ?? data.GetRareness();
        var term = _rarities.GetNameForRarity(rarity);
        // The parent is the plate behind the name, so a rarity with an empty name hides both.
        rarityName.SceneObject.Parent!.SetActive(term.Length > 0);
        rarityName.SceneObject.Require<LocalizedLabel>().Show(term);
        rarityName.Color = _rarities.GetColorForRarity(rarity).Lighten(0.45f);
    }
}
