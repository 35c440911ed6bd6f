using Trelk.Content.Art;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.UI.Painting;
using Trelk.Game.MiniGames.ColorRun;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Content.Arenas.ColorRun;

/// <summary>The colour to stand on, what the round is doing and its seconds left; and why a fall happened.</summary>
public static class ColorRunHud
{
    private static readonly Sprite Swatch = new ShapeSprite(
        new ShapeLayer(new ShapeStyle(Color.White, Color.White, 22) { BorderColor = Palette.Ink, BorderWidth = 4 }));

    private static readonly Sprite Dial = Surfaces.Slab(Palette.Indigo, radius: Surfaces.Round, lip: 5, sheen: 0.2f);

    private static readonly TextLook Caption = TextLook.Heading with { Size = 24, Alignment = Anchor.Left, Color = Palette.Mist };

    public static Template Info { get; } = Template.ForRect("ColorRun", view =>
    {
        view.Stretch();
        // Clear of the progress bar in the middle and of the coins on the right, so that the floor ahead stays in view.
        var panel = view.AddRect("Background").At(Anchor.TopLeft, new(20, -20), new(380, 112));
        panel.AddPicture(Surfaces.Glass);
        var display = panel.AddRect("Swatch").At(Anchor.Left, new(14, 0), new(84)).AddPicture(Swatch);

        // Until the first colour is called, that of the bare floor.
        display.Color = ColorRunFloor.Blank.Color;
        var round = panel.AddRect("RoundType").At(Anchor.TopLeft, new(108, -10), new(170, 34))
            .AddText(MiniGamesLocalizationKeys.PlayersConnecting, Caption);
        // It pulses about its left end, clear of the swatch.
        var color = panel.AddRect("Color").At(Anchor.Left, new(108, -12), new(140, 56)).PivotAt(Anchor.Left)
            .AddText("ColorRun/Ready", TextLook.Huge with { Size = 40, Alignment = Anchor.Left });
        var dial = panel.AddRect("Timer").At(Anchor.Right, new(-12, 0), new(84));
        dial.AddPicture(Dial);
        var timer = dial.AddRect("Seconds").Stretch(new Margins(4, 4, 4, 9)).AddLabel(TextLook.Huge with { Size = 46 }, "");
        panel.AddRect("Hint").At(Anchor.BottomLeft, new(4, -34), new(420, 32))
            .AddText("ColorRun/Hint", TextLook.Body with { Size = 20, Wraps = false, Alignment = Anchor.Left });

        var fall = view.AddRect("Fell").At(Anchor.Center, new(0, 120), new(620, 80));
        fall.AddPicture(Surfaces.Glass);
        fall.AddRect("Text").Stretch(new Margins(16, 8, 16, 8))
            .AddText(ColorRunFallNotice.FellTerm, TextLook.Body with { Size = 28, Color = Palette.Yellow });

        view.Add(new ColorRunInfoView
        {
            background = panel,
            timerLabel = timer,
            colorLabel = color,
            roundTypeLabel = round,
            colorDisplay = display,
        });
        view.Add(new ColorRunFallNotice { notice = fall });
    });
}
