using Trelk.Game.UI.Tabs;

namespace Trelk.Game.Economy.Shop.Screen;

/// <summary>A filter tab with its label, for a screen that would filter a section's cards by its filter entries; none does.</summary>
public class ShopCardsFilterBase : Component
{
    public Tab? Tab { get; init; }

    public Label? Text { get; init; }
}
