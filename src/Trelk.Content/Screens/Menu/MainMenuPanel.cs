/*
 * Fills the menu's main panel in two columns and adds a settings popup beside it on the canvas.
 * Build lays out the left column first, with its turn area, logo, door buttons and cross-promotion
 * slots, then the location grid and the top bar on the right. The door buttons change screens
 * through MenuPanels.Show, so the panels must exist before Build runs. The settings popup stays
 * outside that switch: SetActive alone opens and closes it, and the main panel stays active
 * meanwhile.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.Popups;
using Trelk.Content.Screens.Settings;
using Trelk.Engine.Input;
using Trelk.Engine.UI.Controls;
using Trelk.Game.AdsAnalytics.CrossPromotion;
using Trelk.Game.Character.Previews;
using Trelk.Game.Economy.Locations;
using Trelk.Game.UI.Keyboard;
using Trelk.Game.UI.ShopButtons;

namespace Trelk.Content.Screens.Menu;

/// <summary>The menu's controls: the logo over the podium on the left, and a bar over the locations on the right.</summary>
public static class MainMenuPanel
{
    /// <summary>The share of the screen's width that belongs to the logo and the podium.</summary>
    public const float StageShare = 0.4f;

    /// <summary>
    /// Shared with MenuPanels.AddHeader, so this bar and the headers of the other panels keep the
    /// same height.
    /// </summary>
    private const float BarHeight = MenuPanels.BarHeight;

    public static void Build(SceneObject canvas, MenuPanels panels)
    {
        var panel = panels.Main;
        var stage = panel.AddRect("Stage").Between(Vector2.Zero, new(StageShare, 1));

        // First, so that the logo and the buttons over the podium stay above it and keep their clicks.
        stage.AddRect("MenuTurnArea").Stretch().With(new Image { Color = Color.Clear }).Add<CharacterPreviewRotateHandler>();
        stage.AddLogo(Anchor.Top, new(0, -22));
        AddDoors(stage, panels);

        // Beside the character and above the podium, clear of both.
        CrossPromoButton.Build(stage.AddRect("CrossPromo").At(Anchor.BottomLeft, new(22, 382), new(176, 104)),
            CrossPromoType.Game1, MediaType.Image);
        // The slot is 104 high, so it ends at 266 + 104 = 370 and leaves 12 below the one at 382.
        CrossPromoButton.Build(stage.AddRect("CrossPromoVideo").At(Anchor.BottomLeft, new(22, 266), new(176, 104)),
            CrossPromoType.Game2, MediaType.Video);
        // The top bar ends 18 + 74 = 92 from the top, so a top margin of 104 leaves 12 between it
        // and the grid.
        LocationGrid.Build(panel.AddRect("Locations").Between(new(StageShare, 0), Vector2.One, new Margins(0, 104, 22, 18)));

        var bar = panel.AddRect("TopBar").Dock(Anchor.Top, BarHeight, new Margins(Top: 18, Right: 22))
            .Row(14, align: Anchor.Right);
        bar.AddRect("Coins").Sized(190, 52).AsPanelCoinCounter();
        bar.AddRect("LanguageButton").Sized(BarHeight - 2, BarHeight).AsLanguageButton();

        var settings = AddSettings(canvas);
        bar.AddRect("SettingsButton").Sized(BarHeight - 2, BarHeight).AsRoundButton(Tone.Plain, Icon.Gear)
            .AddBaseButton().OnClick += () => settings.SetActive(true);
    }

    private static void AddDoors(SceneObject stage, MenuPanels panels)
    {
        var doors = stage.AddRect("Doors").Dock(Anchor.Bottom, 84, new Margins(Bottom: 18)).Row(14);
        var shop = doors.AddRect("ShopButton").Sized(226, 84).AsButton(Tone.Gold, "Menu/Shop", ShopIcons.Bag);
        shop.AddBaseButton().OnClick += () => panels.Show(panels.Shop);
        shop.Add(new ShopEnterButton { shopButton = shop.Require<Button>() });
        shop.Add(new ShopGameplayButton { alertIcon = shop.AddAlert() });

        doors.AddRect("SkinsButton").Sized(226, 84).AsButton(Tone.Festive, "Menu/Skins", ShopIcons.Shirt)
            .AddBaseButton().OnClick += () => panels.Show(panels.Skins);
    }

    /// <summary>
    /// Returns the popup hidden, for the gear button to show. Escape and the close button only hide
    /// it, so the one object serves each opening.
    /// </summary>
    private static SceneObject AddSettings(SceneObject canvas)
    {
        var settings = canvas.AddRect("SettingsPanel").Stretch().With(new DisableObjectOnKeyDown { CloseKey = Key.Escape });
        settings.Add<LocationsOfferBlocker>();
        var frame = PopupFrame.Build(settings, new(640, 350), "Settings/Title");
        frame.Body.AddRect("Quality").Stretch().AsQualityChoice();
        frame.AddCloseButton("CloseSettingsButton").AddBaseButton().OnClick += () => settings.SetActive(false);
        settings.SetActive(false);
        return settings;
    }
}
