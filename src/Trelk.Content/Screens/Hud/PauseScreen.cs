/*
 * Builds the pause window, with its quality choice, buttons and coin balance, and returns the
 * PauseController that opens and closes it. GameHud connects the HUD's pause button to the
 * controller's Pause, while the resume button is connected here.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.Settings;
using Trelk.Engine.UI.Canvases;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Panels;

namespace Trelk.Content.Screens.Hud;

public static class PauseScreen
{
    /// <summary>Over the rest of the HUD, and under the popups.</summary>
    private const int SortOrder = 90;

    private const float ButtonHeight = 80;

    public static PauseController Build(SceneObject root)
    {
        var panel = root.AddRect("PausePanel").Stretch()
            .With(new Canvas { OverridesSorting = true, SortOrder = SortOrder })
            .With(new PausePopupEventsSender());
        // The controller goes on the root, not on the panel, because the panel is switched off
        // below and the controller has to stay active to bring it back.
        var pause = root.Add(new PauseController { Panel = panel });
        var body = PopupFrame.Build(panel, new(660, 440), "Pause/Title").Body;
        body.AddRect("Quality").Dock(Anchor.Top, 236).AsQualityChoice();

        var row = body.AddRect("Buttons").Dock(Anchor.Bottom, ButtonHeight).Row(spacing: 14, fill: true);
        row.AddRect("LanguageButton").Sized(ButtonHeight - 2, ButtonHeight).AsLanguageButton();
        row.AddRect("MenuButton").Sized(196, ButtonHeight).AsButton(Tone.Plain, "Popups/Menu", Icon.Home)
            .With(new BackToMainMenuButton()).AddBaseButton();
        row.AddRect("ResumeButton").Flexible().AsButton(Tone.Accent, "Pause/Resume", Icon.Play)
            .AddBaseButton().OnClick += pause.Resume;
        panel.AddRect("Balance").At(HudPlaces.Coins).AsPanelCoinCounter();
        panel.SetActive(false);
        return pause;
    }
}
