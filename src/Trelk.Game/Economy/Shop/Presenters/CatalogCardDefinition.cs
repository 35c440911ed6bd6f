/*
 * Fixes the places and sizes by which templates of catalogue cards are looked up.
 */
namespace Trelk.Game.Economy.Shop.Presenters;

public enum CatalogPlace
{
    None = 0,
    SkinsScreen = 1,
}

public enum CatalogSize
{
    None = 0,
    Catalog = 1,
}

public sealed class CatalogCardDefinition : CardDefinition<CatalogPlace, CatalogSize>;
