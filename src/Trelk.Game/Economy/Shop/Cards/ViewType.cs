namespace Trelk.Game.Economy.Shop.Cards;

/// <summary>How a card shows its item.</summary>
public enum ViewType
{
    Flat = 0,
    Projection = 1,
}
