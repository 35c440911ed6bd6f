/*
 * Ties a shop section's tab button to the window it opens, and passes clicks on it to the shop as
 * the section's index. The constructor does the wiring, so the button's scene object has to carry
 * a Tab by the time the section is built.
 */
using Trelk.Game.UI.ShopButtons;
using Trelk.Game.UI.Tabs;

namespace Trelk.Game.Economy.Shop.Screen;

/// <summary>A section as a screen has built it.</summary>
public sealed class ShopSectionData
{
    public readonly string name;
    public readonly RectTransform section;
    public readonly SectionButtonBase sectionButton;

    /// <summary>Its index in <see cref="ShopConfig.shopSections"/>.</summary>
    public readonly int id;
    public readonly Tab tab;

    private readonly Shop _shop;

    public ShopSectionData(string name, RectTransform section, SectionButtonBase sectionButton, int id, Shop shop)
    {
        (this.name, this.section, this.sectionButton, this.id, _shop) = (name, section, sectionButton, id, shop);
        sectionButton.onClick += OnClick;
        tab = sectionButton.SceneObject.Require<Tab>();
        tab.associatedWindow = section;
    }

    public void OnClick() => _shop.OnClickSection(id);
}
