using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.UI.Canvases;
using Trelk.Engine.UI.Controls;
using Trelk.Game.Framework.Debugging;

namespace Trelk.Content.Screens.Debug;

/// <summary>
/// The developers' aids. The frame-rate label, the log console and the screenshot key live for the whole run; each
/// location's HUD has the debug menu, behind a hidden tap target in its top-left corner.
/// </summary>
public static class DebugTools
{
    /// <summary>Over the pause panel, and under the popups.</summary>
    private const int MenuOrder = 95;

    /// <summary>Just under the debug menu, so that the log never hides the menu's buttons.</summary>
    private const int ConsoleOrder = MenuOrder - 1;

    /// <summary>Over everything but the ads and their debugger.</summary>
    private const int OverlayOrder = 9_000;

    private static readonly int[] CoinAmounts = [100, 1000];

    private static readonly Template StageButton = Template.ForRect("StageButton", button =>
    {
        button.Sized(150, 64).AsButton(Tone.Plain).AddButtonLabel();
        button.AddBaseButton();
    });

    public static void BuildProjectTools(SceneObject project)
    {
        var debug = project.AddChild("Debug").With(new ScreenshotCapture());
        var history = debug.Add<LogHistory>();
        var overlay = debug.AddRect("DebugOverlay").AsScreen(OverlayOrder);

        var fps = overlay.AddRect("FpsLabel").At(Anchor.Top, new(0, -8), new(180, 40));
        fps.Add(new FpsDisplay { fpsLabel = fps.AddLabel(TextLook.Heading with { Size = 28 }, "") });
        fps.SetActive(false);

        // Under the top row of the HUD and clear of the controls at the bottom.
        var console = debug.AddRect("ConsoleScreen").AsScreen(ConsoleOrder).AddRect("InGameConsole").Between(new(0, 0.3f), new(0.56f, 1), new Margins(12, 110, 12, 12));
        console.With(new Image { Color = Palette.Ink.WithAlpha(0.85f), IsRaycastTarget = false });
        var lines = console.AddRect("Lines").Stretch(10)
            .AddLabel(TextLook.Small with { Alignment = Anchor.BottomLeft, Size = 16, Wraps = true });
        console.Add(new InGameConsole { history = history, linesLabel = lines });
        debug.Add(new InGameConsoleHandler { inGameConsole = console });
    }

    /// <summary>Adds the hidden tap target and the debug menu that it opens to a location's HUD.</summary>
    public static void BuildMenu(SceneObject hud)
    {
        var panel = hud.AddRect("DebugMenu").Stretch().With(new Canvas { OverridesSorting = true, SortOrder = MenuOrder });
        var menu = panel.Add(new GameDebugMenu { stageButtonTemplate = StageButton });
        var frame = PopupFrame.Build(panel, new(980, 600), "Debug/Title", Tone.Quiet);

        var tools = frame.Body.AddRect("Tools").Dock(Anchor.Bottom, 76).Row(spacing: 12, fill: true);
        foreach (var amount in CoinAmounts)
        {
            var coins = tools.AddRect($"AddCoins{amount}").Sized(150, 76).AsButton(Tone.Gold);
            coins.AddButtonLabel(Icon.Coin).Text = $"+{amount}";
            var adder = coins.Add<AddCoinsDebug>();
            coins.AddBaseButton().OnClick += () => adder.OnClick(amount);
        }

        var fpsToggle = tools.AddRect("FpsToggle").Flexible().AsButton(Tone.Plain, "Debug/Fps");
        var fps = fpsToggle.Add(new FpsToggleDebug { fpsLabel = FindOverlay<FpsDisplay>() });
        fpsToggle.AddBaseButton().OnClick += fps.ToggleLabel;
        tools.AddRect("ConsoleToggle").Flexible().AsButton(Tone.Plain, "Debug/Console")
            .AddBaseButton().OnClick += menu.ToggleInGameConsole;
        tools.AddRect("AdDebugger").Flexible().AsButton(Tone.Plain, "Debug/Ads")
            .AddBaseButton().OnClick += menu.ShowMediationDebugger;

        frame.Body.AddRect("StagesHeading").Dock(Anchor.Top, 40).AddText("Debug/Stages", TextLook.Heading with { Size = 28 });
        var well = frame.Body.AddRect("Stages").Stretch(new Margins(0, 46, 0, 90)).WithImage(Surfaces.Card);
        menu.stagesContentParent = well.AddScrollList().Grid(new(150, 64), spacing: 10, padding: new Margins(12));

        var target = hud.AddRect("DebugTapTarget").At(Anchor.TopLeft, Vector2.Zero, new(84))
            .With(new Image { Color = Color.Clear }).With(new Button());
        var opener = target.Add(new GameDebuggerOpener { debugMenu = panel });
        frame.AddCloseButton("DebugMenuCloseButton").AddBaseButton().OnClick += opener.ToggleDebuggerMenu;
        panel.SetActive(false);
    }

    private static SceneObject? FindOverlay<T>()
        where T : Component => GameHost.Current.Scenes.Persistent.Find<T>()?.SceneObject;
}
