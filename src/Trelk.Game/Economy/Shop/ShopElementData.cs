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
public abstract class ShopElementData
{
    public float price;
    public PurchasingType purchasingType = PurchasingType.None;
}
