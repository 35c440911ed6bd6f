/*
 * Spawns a card in two steps: the definition yields the template for a place and size, from which
 * the factory makes a view, and the view then gets the config's active data with a background
 * chosen by rareness. The base takes the definition and both enums loosely typed, so the
 * constructors of the sealed presenters are what keep a definition together with the enums of its
 * own family.
 */
using Trelk.Game.Economy.Shop.Cards;

namespace Trelk.Game.Economy.Shop.Presenters;

/// <summary>Presents a card whose background tells its rareness. The template is looked up when the view is spawned.</summary>
public abstract class RarityCardPresenter(
    ShopElementConfig config, CardFactory factory, CardSprites sprites, CardDefinitionBase definition, Enum place, Enum size)
    : ShopElementPresenter(config)
{
    /// <summary>Off, and set by nothing: a presenter that would explain its spawns reads it.</summary>
    public bool isDebug;

    public override ShopElementBase? SpawnView(SceneObject parent)
    {
        // Either step may yield nothing; null then tells the caller that there is no card to list.
        if (definition.GetTemplate(place, size) is not { } template
            || factory.SpawnTemplateAsShopElement(template, parent) is not { } view)
        {
            return null;
        }

        // Without active data the spawned view is still returned, but it gets neither data nor
        // background here.
        if (Config.GetActiveElementData() is { } data)
        {
            var background = sprites.GetCardSprite(Config.shopElementType, Config.shopCardSize, Config.DetermineRareness(data));
            view.SetData(data, background, CardPlacement.shop);
        }

        return view;
    }
}

public sealed class PurchasingItemPresenter(
    ShopElementConfig config,
    CardFactory factory,
    CardSprites sprites,
    PurchasingItemCardDefinition definition,
    PurchasingItemPlace place,
    PurchasingItemSize size) : RarityCardPresenter(config, factory, sprites, definition, place, size);

public sealed class CatalogItemPresenter(
    ShopElementConfig config,
    CardFactory factory,
    CardSprites sprites,
    CatalogCardDefinition definition,
    CatalogPlace place,
    CatalogSize size) : RarityCardPresenter(config, factory, sprites, definition, place, size);

public sealed class MoneyCardPresenter(
    ShopElementConfig config,
    CardFactory factory,
    CardSprites sprites,
    MoneyCardDefinition definition,
    MoneyCardPlace place,
    MoneyCardSize size) : RarityCardPresenter(config, factory, sprites, definition, place, size);
