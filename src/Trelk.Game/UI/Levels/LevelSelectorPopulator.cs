/*
 * Builds the cards when the component starts, and builds them anew on each later call of
 * PopulateLevelSelectors. Each card is created from the template inside the container, and its
 * BaseLocationShopElement is then given the location's shop data.
 */
using Trelk.Game.Economy.Locations;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Framework.Extensions;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.UI.Levels;

/// <summary>Fills the menu with a card for each location that can be played, in the catalogue's order.</summary>
public sealed class LevelSelectorPopulator : Component
{
    public required Template locationCardTemplate;
    public required Transform container;

    [Inject] private readonly ScenesConfig _config = null!;

    public void PopulateLevelSelectors()
    {
        // Comes first, or a second call would add every card again.
        ClearContainer();
        foreach (var location in _config.GetActiveGameScenes())
        {
            CreateLocationElement(location.locationShopElementData);
        }
    }

    /// <summary>
    /// Destroys all children, including any not made here, so the container should hold nothing but
    /// cards.
    /// </summary>
    public void ClearContainer() => container.SceneObject.DestroyChildren();

    public void CreateLocationElement(LocationShopElementData data)
    {
        var card = locationCardTemplate.Create(container.SceneObject);
        // A template without the element is logged, and the loop goes on to the next location.
        if (card.Get<BaseLocationShopElement>() is { } element)
        {
            element.SetData(data, null, CardPlacement.shop);
        }
        else
        {
            Log.Error("LocationShopElement not found on prefab!");
        }
    }

    protected override void OnStart() => PopulateLevelSelectors();
}
