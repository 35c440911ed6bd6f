using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.Settings;
using Trelk.Engine.Input;
using Trelk.Game.UI.Keyboard;
using Trelk.Game.UI.Panels;

namespace Trelk.Content.Screens.Menu;

/// <summary>The menu's controls: the logo over the podium on the left, and a bar over the locations on the right.</summary>
public static class MainMenuPanel
{
    /// <summary>The share of the screen's width that belongs to the logo and the podium.</summary>
    public const float StageShare = 0.4f;

    private const float BarHeight = 74;

    public static void Build(SceneObject canvas)
    {
        var panel = canvas.AddRect("MainPanel").Stretch().With(new MainMenuPanelEventsSender());
        panel.AddRect("Stage").Between(Vector2.Zero, new(StageShare, 1)).AddLogo(Anchor.Top, new(0, -22));
        LocationGrid.Build(panel.AddRect("Locations").Between(new(StageShare, 0), Vector2.One, new Margins(0, 104, 22, 18)));

        var bar = panel.AddRect("TopBar").Dock(Anchor.Top, BarHeight, new Margins(Top: 18, Right: 22))
            .Row(14, align: Anchor.Right);
        bar.AddRect("Coins").Sized(190, 52).AsPanelCoinCounter();
        bar.AddRect("LanguageButton").Sized(BarHeight - 2, BarHeight).AsLanguageButton();

        var settings = AddSettings(canvas);
        bar.AddRect("SettingsButton").Sized(BarHeight - 2, BarHeight).AsRoundButton(Tone.Plain, Icon.Gear)
            .AddBaseButton().OnClick += () => settings.SetActive(true);
    }

    private static SceneObject AddSettings(SceneObject canvas)
    {
        var settings = canvas.AddRect("SettingsPanel").Stretch().With(new DisableObjectOnKeyDown { CloseKey = Key.Escape });
        var frame = PopupFrame.Build(settings, new(640, 350), "Settings/Title");
        frame.Body.AddRect("Quality").Stretch().AsQualityChoice();
        frame.AddCloseButton("CloseSettingsButton").AddBaseButton().OnClick += () => settings.SetActive(false);
        settings.SetActive(false);
        return settings;
    }
}
