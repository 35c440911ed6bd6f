using Trelk.Game.Economy.Items;

namespace Trelk.Game.Economy.Shop;

public enum PurchasingType
{
    Free = 0,
    RewardedAds = 1,
    SoftValue = 2,
    HardValue = 3,
    None = 5,
}

/// <summary>What a card offers, and how it is paid for.</summary>
public class ShopElementData
{
    public float price;
    public PurchasingType purchasingType = PurchasingType.None;

    /// <summary>The rewarded ads that a card paid by ads would ask for; no purchase of this game is paid by ads.</summary>
    public int amountOfRewardedAds;

    private string _name = "";

    public virtual string Name => _name;

    public ItemScriptableData? ItemScriptableData { get; set; }

    public void SetItemName(string name) => _name = name;

    public virtual Sprite? GetIcon(IconSize size)
    {
        Log.Error("Not Found Icon");
        return null;
    }

    /// <summary>Whether the icon has to be loaded by its key.</summary>
    public virtual bool IsRemoteAsset(IconSize size) => false;

    public virtual ShopCardRareness GetRareness() => ShopCardRareness.None;
}
