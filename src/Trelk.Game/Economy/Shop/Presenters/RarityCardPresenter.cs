using Trelk.Game.Economy.Shop.Cards;

namespace Trelk.Game.Economy.Shop.Presenters;

/// <summary>Presents a card whose background tells its rareness.</summary>
public abstract class RarityCardPresenter(ShopElementConfig config, CardFactory factory, CardSprites sprites, Template? template)
    : ShopElementPresenter(config)
{
    public override ShopElementBase? SpawnView(SceneObject parent)
    {
        var view = template is null ? null : factory.SpawnTemplateAsShopElement(template, parent);
        if (view is not null && Config.GetActiveElementData() is { } data)
        {
            var background = sprites.GetCardSprite(Config.shopElementType, Config.shopCardSize, Config.DetermineRareness(data));
            view.SetData(data, background, CardPlacement.shop);
        }

        return view;
    }
}

public sealed class PurchasingItemPresenter(
    ShopElementConfig config, CardFactory factory, CardSprites sprites, Template? template)
    : RarityCardPresenter(config, factory, sprites, template);

public sealed class CatalogItemPresenter(ShopElementConfig config, CardFactory factory, CardSprites sprites, Template? template)
    : RarityCardPresenter(config, factory, sprites, template);

public sealed class MoneyCardPresenter(ShopElementConfig config, CardFactory factory, CardSprites sprites, Template? template)
    : RarityCardPresenter(config, factory, sprites, template);
