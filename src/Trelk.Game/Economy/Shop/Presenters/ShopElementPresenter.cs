using Trelk.Game.Economy.Shop.Cards;

namespace Trelk.Game.Economy.Shop.Presenters;

/// <summary>Turns one configured card into a view.</summary>
public abstract class ShopElementPresenter(ShopElementConfig config)
{
    protected ShopElementConfig Config => config;

    public abstract ShopElementBase? SpawnView(SceneObject parent);
}
