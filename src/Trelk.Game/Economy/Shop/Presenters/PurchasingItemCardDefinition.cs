/*
 * Gives purchasable item cards their own place and size enums, which select a template.
 */
namespace Trelk.Game.Economy.Shop.Presenters;

public enum PurchasingItemPlace
{
    None = 0,
    Shop = 1,
}

public enum PurchasingItemSize
{
    None = 0,
    Shop = 1,
}

public sealed class PurchasingItemCardDefinition : CardDefinition<PurchasingItemPlace, PurchasingItemSize>;
