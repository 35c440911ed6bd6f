using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.Input;
using Trelk.Game.UI.Keyboard;
using Trelk.Game.UI.Panels;

namespace Trelk.Content.Screens.Menu;

/// <summary>The menu's three panels, of which one is shown at a time.</summary>
public sealed class MenuPanels
{
    public const float BarHeight = 74;

    private SceneObject _shown;

    public MenuPanels(SceneObject canvas)
    {
        Main = _shown = canvas.AddRect("MainPanel").Stretch().With(new MainMenuPanelEventsSender());
        Shop = canvas.AddRect("ShopScreen").Stretch().With(new ShopPopupEventsSender());
        Skins = canvas.AddRect("SkinsScreen").Stretch().With(new SkinsPopupEventsSender());
        Shop.SetActive(false);
        Skins.SetActive(false);
    }

    /// <summary>Backs a counter in the header, whatever pattern lies behind it.</summary>
    public static Sprite SolidPill { get; } = ShapeSprite.Rounded(Palette.Ink, Surfaces.Round);

    public SceneObject Main { get; }

    public SceneObject Shop { get; }

    public SceneObject Skins { get; }

    public void Show(SceneObject panel)
    {
        // Hiding comes first, since the character on the podium follows whichever panel spoke last.
        _shown.SetActive(false);
        _shown = panel;
        panel.SetActive(true);
    }

    /// <summary>Puts the way back, a title and the coins over a finished panel. They take its top 100.</summary>
    public void AddHeader(SceneObject panel, string titleTerm)
    {
        var bar = panel.AddRect("Header").Dock(Anchor.Top, BarHeight, new Margins(22, 18, 22));
        bar.AddRect("BackButton").At(Anchor.Left, default, new(92, BarHeight)).AsButton(Tone.Plain, icon: Icon.Back)
            .With(new KeyboardButton { Key = Key.Escape }).AddBaseButton().OnClick += () => Show(Main);
        bar.AddRect("Title").At(Anchor.Left, new(112, 2), new(330, BarHeight))
            .AddText(titleTerm, TextLook.Huge with { Size = 52, Alignment = Anchor.Left });
        bar.AddRect("Purse").At(Anchor.Right, default, new(190, 52)).WithImage(SolidPill)
            .AddRect("Coins").Stretch().AsPanelCoinCounter();
    }
}
