/*
 * Gives money cards their own place and size enums, which select a template.
 */
namespace Trelk.Game.Economy.Shop.Presenters;

public enum MoneyCardPlace
{
    None = 0,
    Shop = 1,
}

public enum MoneyCardSize
{
    None = 0,
    Shop = 1,
}

public sealed class MoneyCardDefinition : CardDefinition<MoneyCardPlace, MoneyCardSize>;
