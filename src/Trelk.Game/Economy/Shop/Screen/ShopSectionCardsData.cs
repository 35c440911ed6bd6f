using Trelk.Game.Economy.Shop.Cards;

namespace Trelk.Game.Economy.Shop.Screen;

/// <summary>The cards of a section by id, for a screen that would filter them; nothing fills it.</summary>
public sealed class ShopSectionCardsData
{
    public readonly Dictionary<int, (ShopElementConfig Config, ShopElementBase View)> cards = [];
}
