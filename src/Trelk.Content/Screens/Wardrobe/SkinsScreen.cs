/*
 * Lays out the skins screen: a stage with a turning area and the details panel on the left, and a
 * tabbed, scrolling catalogue on the right. The catalogue is a Shop component, which is given the
 * parents and templates for its sections and tabs and the card definition for skins. Each tab made
 * from the template holds the same scroll view and resets it when the tab is opened.
 */
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.Menu;
using Trelk.Content.Screens.ShopCards;
using Trelk.Engine.UI.Controls;
using Trelk.Game.Character.Previews;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Presenters;
using Trelk.Game.Economy.Shop.Screen;
using Trelk.Game.Economy.Wardrobe;
using Trelk.Game.UI.Tabs;

namespace Trelk.Content.Screens.Wardrobe;

/// <summary>The character on its podium over the details at the left, and the catalogue under its tabs at the right.</summary>
public static class SkinsScreen
{
    private const float TabHeight = 68;
    private const float Gap = 10;

    public static void Build(SceneObject screen)
    {
        // The stage ends and the catalogue begins at the same share of the width, so changing
        // StageShare moves both and leaves no gap or overlap.
        var stage = screen.AddRect("Stage").Between(Vector2.Zero, new(MainMenuPanel.StageShare, 1));
        // The clear image draws nothing but gives the rotate handler an area to be dragged on. The
        // details are added afterwards and so lie above it.
        stage.AddRect("TurnArea").Stretch().With(new Image { Color = Color.Clear }).Add<CharacterPreviewRotateHandler>();
        DetailsPanel.Build(stage.AddRect("Details").At(Anchor.Bottom, new(0, 18), new(468, 110)));

        AddCatalogue(screen.AddRect("Catalogue").WithImage(Surfaces.Glass)
            .Between(new(MainMenuPanel.StageShare, 0), Vector2.One, new Margins(0, 104, 22, 18)));
    }

    private static void AddCatalogue(SceneObject panel)
    {
        var tabs = panel.AddRect("Tabs").Dock(Anchor.Top, TabHeight, new Margins(20, 14, 20)).Row(Gap, fill: true);
        // The tabs begin 14 down and are 68 high, ending at 82. The list starts at 88, which
        // leaves 6 between them.
        var list = panel.AddRect("Cards").Stretch(new Margins(Top: TabHeight + 20, Bottom: 4));
        var sections = list.AddScrollList().Column(fill: true);
        // Fetched before the Shop is set up, because the tab template's lambda captures it.
        var scrollView = list.Require<ScrollView>();
        panel.Add(new Shop
        {
            ShopType = ShopType.MainMenuSkins,
            cardParents = sections,
            emptySectionTemplate = Template.ForRect(
                "Section", section => section.Grid(CatalogCard.Size, Gap, new Margins(14, 6, 14, 14)).FitHeight()),
            sectionButtonsParent = tabs,
            sectionButtonTemplate = Template.ForRect("Tab", tab => BuildTab(tab, scrollView)),
            scrollViewTabManager = tabs.Add(new TabManager { delayedInitialize = true }),
            definitionSetupMap =
            {
                [ShopElementType.SkinCatalog] = new()
                {
                    cardDefinition = CardCatalogue.Skins,
                    catalogPlace = CatalogPlace.SkinsScreen,
                    catalogSize = CatalogSize.Catalog,
                },
            },
        });
    }

    /// <summary>
    /// Runs for each tab made from the template. The face has to come first, since AsButton
    /// supplies the look that the state handler recolours.
    /// </summary>
    private static void BuildTab(SceneObject tab, ScrollView list)
    {
        var face = tab.Flexible().AsButton(Tone.Quiet).Face;
        tab.With(new Tab()).AddBaseButton();
        tab.Add(new SkinSectionButton
        {
            icon = face.AddRect("Icon").At(Anchor.Left, new(12, -1), new(42)).AddPicture(null),
            title = face.AddRect("Title").Stretch(new Margins(56, 8, 12, 6)).AddLabel(new TextLook(26)),
        });
        // Pressed marks the open tab and turns it festive; any other state turns it quiet again
        // and leaves the list where it is.
        tab.Add<AdaptiveUI>().OnChangeState += state =>
        {
            var isOpen = state == AdaptiveElementState.Pressed;
            tab.Require<ButtonLook>().Tone = isOpen ? Tone.Festive : Tone.Quiet;
            if (isOpen)
            {
                // Stops any glide left from the last swipe first, or it would carry the list away
                // from the position set next.
                list.StopMovement();
                list.Progress = 0;
            }
        };
    }
}
