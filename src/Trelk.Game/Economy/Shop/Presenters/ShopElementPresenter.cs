/*
 * Binds one card's config to a presenter; subclasses decide how the view is spawned, and null
 * means no view.
 */
using Trelk.Game.Economy.Shop.Cards;

namespace Trelk.Game.Economy.Shop.Presenters;

/// <summary>Turns one configured card into a view.</summary>
public abstract class ShopElementPresenter(ShopElementConfig config)
{
    private readonly ShopElementConfig _config = config;

    protected ShopElementConfig Config => _config;

    public abstract ShopElementBase? SpawnView(SceneObject parent);
}
