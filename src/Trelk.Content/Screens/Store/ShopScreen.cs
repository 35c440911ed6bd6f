/*
 * Builds the shop screen's fixed parts and hands them to the Shop component, along with the
 * templates for its shelves and tabs. The backdrop is added first so that it lies behind the rest.
 * The Shop and the TabManager share one scroll view, which links the tabs to the strip's position.
 * CardSetups tells the Shop which definition, place and size to use for each type of card.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.Menu;
using Trelk.Content.Screens.ShopCards;
using Trelk.Engine.UI.Controls;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Presenters;
using Trelk.Game.Economy.Shop.Screen;
using Trelk.Game.Economy.Shop.Timer;
using Trelk.Game.UI.Tabs;

namespace Trelk.Content.Screens.Store;

/// <summary>A strip of shelves that scrolls sideways, with a tab for each below it.</summary>
public static class ShopScreen
{
    private const float Margin = 30;

    public static Shop Build(SceneObject screen)
    {
        AddBackdrop(screen);
        var strip = screen.AddRect("Strip").Stretch(new Margins(Top: 96, Bottom: 102));
        var shelves = strip.AddScrollList(Axis.Horizontal).Row(Margin, new Margins(Margin, 34, Margin));
        // The strip has its ScrollView only once AddScrollList has run, so this line cannot move
        // above it.
        var scrollView = strip.Require<ScrollView>();
        var tabs = screen.AddRect("Tabs").At(Anchor.Bottom, new(0, 20), new(1230, ShopTab.Height)).Row(10, fill: true);

        // A fixed four hours of its own in the settings. Nothing shows it: the one countdown on the screen is the rotation's,
        // which every shelf, the deals' too, follows.
        screen.Add<ShopTimer>();

        // The initializer's values are worked out before Add is called, so the TabManager and the
        // countdown are already in the scene when the Shop joins it.
        return screen.Add(new Shop
        {
            ShopType = ShopType.MainMenuShop,
            scrollView = scrollView,
            scrollSpeed = 0.35f,
            offsetLeftPadding = Margin * 2.5f,
            cardParents = shelves,
            sectionButtonsParent = tabs,
            emptySectionTemplate = ShopShelf.Template,
            sectionButtonTemplate = ShopTab.Template,
            scrollViewTabManager = tabs.Add(new TabManager
            {
                tabType = TabType.ScrollViewTabs,
                scrollView = scrollView,
                anchorToDetectSection = strip.RectTransform,
                delayedInitialize = true,
            }),
            toHideBought = true,
            refreshShopPeriodically = true,
            refreshTimerText = AddCountdown(screen),
            definitionSetupMap = CardSetups(),
        });
    }

    /// <summary>
    /// Each call returns a new dictionary, but the definitions in it are the shared ones from
    /// CardCatalogue. Element types not listed, such as SkinCatalog, have no setup here.
    /// </summary>
    public static Dictionary<ShopElementType, ShopCardDefinitionSetup> CardSetups() => new()
    {
        [ShopElementType.PurchasingItem] = Setup(CardCatalogue.Items),
        [ShopElementType.Money] = Setup(CardCatalogue.CoinPacks),
        [ShopElementType.Social] = Setup(CardCatalogue.Community),
        [ShopElementType.Location] = Setup(CardCatalogue.Locations),
    };

    /// <summary>
    /// Fills in the place and size for every family, whatever the definition. The pair for its own
    /// family must match one of the definition's templates: LevelSelector with Small picks
    /// LocationCard.InMenu, not the popup's card.
    /// </summary>
    private static ShopCardDefinitionSetup Setup(CardDefinitionBase definition) => new()
    {
        cardDefinition = definition,
        purchasingItemPlace = PurchasingItemPlace.Shop,
        purchasingItemSize = PurchasingItemSize.Shop,
        moneyPlace = MoneyCardPlace.Shop,
        moneySize = MoneyCardSize.Shop,
        locationPlace = LocationPlace.LevelSelector,
        locationSize = LocationSize.Small,
    };

    private static void AddBackdrop(SceneObject screen)
    {
        var backdrop = screen.AddRect("Backdrop").Stretch()
            .WithImage(Surfaces.Gradient(Color.Hex(0x3B2BB5).WithAlpha(0.9f), Color.Hex(0x7A3FE0).WithAlpha(0.82f)));
        backdrop.AddRect("Counter").Dock(Anchor.Bottom, 74).AddPicture(ShapeSprite.Rounded(Palette.Ink.WithAlpha(0.55f), 0));

        // The awning's stripes run off the top of the screen, so only their round ends show.
        const int stripes = 16;
        for (var index = 0; index < stripes; index++)
        {
            var color = index % 2 == 0 ? Palette.Pink : Palette.Blossom;
            // Each stripe spans a sixteenth of the width: index 3 runs from 0.1875 to 0.25. The
            // cast to float matters, since whole-number division would give 0 for every left edge.
            // Both anchors sit on the top edge, so the negative margins alone give the height, 60
            // above and 110 below. The 1.5 at each side makes neighbours overlap by 3, which
            // leaves no gap between them.
            backdrop.AddRect("Stripe")
                .Between(new((float)index / stripes, 1), new((index + 1f) / stripes, 1), new Margins(-1.5f, -60, -1.5f, -110))
                .AddPicture(Surfaces.Slab(color, radius: 36, lip: 6, sheen: 0.1f));
        }
    }

    private static Label AddCountdown(SceneObject screen)
    {
        var pill = screen.AddRect("Countdown").At(Anchor.Top, new(60, -29), new(380, 52));
        pill.AddPicture(MenuPanels.SolidPill);
        pill.AddRect("Clock").At(Anchor.Left, new(-16, 0), new(62)).AddPicture(Icon.Clock);
        // The right margin of 148 keeps the caption clear of the time, which takes 128 plus a
        // margin of 16, with 4 to spare.
        pill.AddRect("Caption").Stretch(new Margins(52, 6, 148, 6)).AddText("Shop/NewItemsIn", new TextLook(22));
        // Left alignment holds the start of the time still while its digits change width. Build
        // gives this label to the Shop as its refresh timer's text.
        return pill.AddRect("Time").Dock(Anchor.Right, 128, new Margins(0, 6, 16, 6))
            .AddLabel(TextLook.Amount with { Size = 27, Alignment = Anchor.Left });
    }
}
