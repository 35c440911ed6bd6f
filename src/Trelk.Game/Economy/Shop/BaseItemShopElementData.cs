/*
 * Answers for the name, icon, remote loading and rareness of an offer by asking its catalogue
 * item. Without an item it gives a placeholder name, no icon, no remote asset and a rareness of
 * None.
 */
using Trelk.Game.Economy.Items;

namespace Trelk.Game.Economy.Shop;

/// <summary>An offer that takes its name and looks from an item of the catalogue.</summary>
public class BaseItemShopElementData : ShopElementData
{
    public override string Name => ItemScriptableData?.ItemName ?? "_______UnnamedBaseItemShopElementData";

    public override Sprite? GetIcon(IconSize size) => ItemScriptableData?.GetIcon(size);

    public override bool IsRemoteAsset(IconSize size) =>
        ItemScriptableData is { } item && (size == IconSize.Vertical ? item.largeIconRemoteAsset : item.iconRemoteAsset);

    public override ShopCardRareness GetRareness() => ItemScriptableData?.shopCardRareness ?? ShopCardRareness.None;
}

public sealed class BuyItemShopElementData : BaseItemShopElementData;
