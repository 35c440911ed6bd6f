namespace Trelk.Game.Economy.Shop;

[Flags]
public enum ShopType
{
    None = 0,
    MainMenuShop = 1,
    MainMenuSkins = 2,
}

public sealed class ShopSectionConfig
{
    /// <summary>The save keeps the section's rotation under it.</summary>
    public string name = "";
    public string localizationPath = "";
    public Sprite? icon;

    /// <summary>The icon is loaded by the key <see cref="iconRemoteName"/>.</summary>
    public bool iconRemoteAsset;
    public string iconRemoteName = "";
    public ShopType shopsDisplayedIn;
    public List<ShopElementConfig> shopElementConfigs = [];

    /// <summary>How many cards a rotation takes.</summary>
    public int maxCardsToDisplay = 5;

    public bool IsShownOn(ShopType screen) => shopsDisplayedIn.HasFlag(screen);
}
