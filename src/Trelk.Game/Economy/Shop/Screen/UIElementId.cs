namespace Trelk.Game.Economy.Shop.Screen;

/// <summary>Each slot takes the cards of the section of its name.</summary>
public enum UiSlotId
{
    None = 0,
    MainOffers = 10,
    SaleBanner = 20,
}

/// <summary>Marks an object of a layout template as the place for cards, for another template, or for both.</summary>
public sealed class UIElementId : Component
{
    public UiSlotId elementId;
    public UiLayoutElement childTemplateId;
}
