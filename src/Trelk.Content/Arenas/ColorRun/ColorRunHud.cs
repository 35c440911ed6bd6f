using Trelk.Content.Art;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.UI.Painting;
using Trelk.Game.MiniGames.ColorRun;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Content.Arenas.ColorRun;

/// <summary>Under the progress bar: the colour to stand on, what the round is doing and its seconds; and why a fall happened.</summary>
public static class ColorRunHud
{
    private static readonly Sprite Swatch = new ShapeSprite(
        new ShapeLayer(new ShapeStyle(Color.White, Color.White, 22) { BorderColor = Palette.Ink, BorderWidth = 4 }));

    private static readonly Sprite Dial = Surfaces.Slab(Palette.Indigo, radius: Surfaces.Round, lip: 5, sheen: 0.2f);

    public static Template Info { get; } = Template.ForRect("ColorRun", view =>
    {
        view.Stretch();
        var panel = view.AddRect("Background").At(Anchor.Top, new(0, -76), new(500, 128));
        panel.AddPicture(Surfaces.Glass);
        var display = panel.AddRect("Swatch").At(Anchor.Left, new(16, 0), new(100)).AddPicture(Swatch);
        var round = panel.AddRect("RoundType").At(Anchor.TopLeft, new(132, -8), new(250, 40))
            .AddText(MiniGamesLocalizationKeys.PlayersConnecting, TextLook.Heading with { Size = 28, Alignment = Anchor.Left, Color = Palette.Mist });
        var color = panel.AddRect("Color").At(Anchor.Left, new(132, -14), new(250, 64))
            .AddText("ColorRun/Ready", TextLook.Huge with { Size = 50, Alignment = Anchor.Left });
        var dial = panel.AddRect("Timer").At(Anchor.Right, new(-14, 0), new(100));
        dial.AddPicture(Dial);
        var timer = dial.AddRect("Seconds").Stretch(new Margins(4, 4, 4, 10)).AddLabel(TextLook.Huge with { Size = 52 }, "");
        panel.AddRect("Hint").At(Anchor.Bottom, new(0, -40), new(640, 36))
            .AddText("ColorRun/Hint", TextLook.Body with { Size = 22, Wraps = false });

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
