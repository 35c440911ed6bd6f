/*
 * Gives economy tests a game in which one location costs soft currency, along with its holdings
 * and prices. CreateOptions adds PriceLocation to the project's build, and PriceOf later reads
 * prices from the running game's configs.
 */
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Tests.Economy.Whole;

/// <summary>The shipped game, with a price on its second course as well.</summary>
public abstract class WholeEconomyTest : GameTest
{
    protected const LocationId PaidLocation = LocationId.ObstacleTrelk;
    protected const float LocationPrice = 50;

    protected Holdings Holdings => Holdings.Of(Game);

    /// <summary>The price on the screen that is open, since only the shop has deals.</summary>
    protected float PriceOf(string name)
    {
        var screen = Game.FindActive("SkinsScreen") is null ? ShopType.MainMenuShop : ShopType.MainMenuSkins;
        // A name that parses as a LocationId is priced as a location. Any other must match exactly
        // one active offer in the sections shown on this screen, or Single throws.
        return Enum.TryParse<LocationId>(name, out var location)
            ? Game.Resolve<ScenesConfig>().Dict[location].locationShopElementData.price
            : Game.Resolve<ShopConfig>().shopSections
            .Where(section => section.IsShownOn(screen))
            .SelectMany(section => section.shopElementConfigs)
            .Select(card => card.GetActiveElementData()!)
            .Single(offer => offer.Name == name).price;
    }

    protected override HostOptions CreateOptions()
    {
        var options = base.CreateOptions();
        // Adding to the delegate runs PriceLocation after the base build, when the config
        // repository it looks up has been added.
        return options with { BuildProject = options.BuildProject + PriceLocation };
    }

    private static void PriceLocation(Scene project)
    {
        var card = project.Find<ConfigRepository>()!.GetConfig<ScenesConfig>()!.Dict[PaidLocation].locationShopElementData;
        (card.purchasingType, card.price) = (PurchasingType.SoftValue, LocationPrice);
    }
}
