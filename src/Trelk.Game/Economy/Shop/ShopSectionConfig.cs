using Trelk.Game.Economy.Items;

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

    /// <summary>Tab icon sizes, normal and selected, and an offset, for a tab button that styles itself by them.</summary>
    public Vector2 iconSizeDefault;
    public Vector2 iconSizeSelected;
    public float borderOffset;
    public ShopType shopsDisplayedIn;
    public List<ShopElementConfig> shopElementConfigs = [];

    /// <summary>Filter entries, for a screen that would filter the section's cards by them; none does.</summary>
    public List<ShopSectionFilterData> ShopSectionFilters = [];

    /// <summary>How many cards a rotation takes.</summary>
    public int maxCardsToDisplay = 5;

    public bool IsShownOn(ShopType screen) => shopsDisplayedIn.HasFlag(screen);
}

/// <summary>One filter entry of a section: its title term and the kind of item that it keeps.</summary>
public sealed record ShopSectionFilterData(string LocalizationPath, ItemType FilterType);
