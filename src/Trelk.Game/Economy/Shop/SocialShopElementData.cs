/*
 * Gives a social card the same icon at any size; without an item, the icon does not count as
 * remote.
 */
using Trelk.Game.Economy.Items;

namespace Trelk.Game.Economy.Shop;

public sealed class SocialShopElementData : ShopElementData
{
    public Sprite? icon;
    public string LocalizationPath = "";

    public override Sprite? GetIcon(IconSize size) => icon;

    public override bool IsRemoteAsset(IconSize size) => ItemScriptableData?.iconRemoteAsset ?? false;
}
