using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.MiniGames.GlassBridge;

namespace Trelk.Content.Arenas.GlassBridge;

/// <summary>What the bridge adds to the HUD: the rule of the game, the falls left, and a word after each fall.</summary>
public static class GlassBridgeHud
{
    /// <summary>So many falls bring up the lose popup.</summary>
    private const int FallsPerLoss = 3;

    public static Sprite WholePane { get; } = Svg.Draw(
        "WholePane",
        Svg.Solid("M12 10H52V54H12z", BridgePalette.Aqua),
        Svg.Stroke("M19 18L27 26M19 29L34 44", Color.White, 4));

    public static Sprite BrokenPane { get; } = Svg.Draw(
        "BrokenPane",
        Svg.Stroke("M12 10H52V54H12z", Palette.Ink, 4),
        Svg.Solid("M12 10H30L25 24L33 33L12 40z", Palette.Red),
        Svg.Solid("M36 10H52V31L40 24z", Palette.Red),
        Svg.Solid("M52 38V54H22L38 43z", Palette.Red));

    /// <summary>Covers the screen and lets the pointer through; its parts sit clear of the progress bar and the coins.</summary>
    public static Template View { get; } = Template.ForRect("GlassBridgeHud", view =>
    {
        view.Stretch();
        // Below the progress bar, and below the falls as well on a narrow screen.
        var rules = view.AddRect("Rules").At(Anchor.Top, new(0, -106), new(640, 44));
        rules.AddPicture(Surfaces.Pill);
        rules.AddRect("Text").Stretch(new Margins(24, 2, 24, 2)).AddText(GlassBridgeTerms.Goal, new TextLook(23))
            .MinFontSize = 14;

        var falls = view.AddRect("Falls").At(Anchor.TopLeft, new(34, -26), new(240, 56));
        falls.AddPicture(Surfaces.Pill);
        falls.AddRect("Label").At(Anchor.Left, new(14, 0), new(96, 40))
            .AddText(GlassBridgeTerms.Falls, TextLook.Small with { Alignment = Anchor.Left }).MinFontSize = 12;
        List<SceneObject> whole = [];
        List<SceneObject> broken = [];
        for (var index = 0; index < FallsPerLoss; index++)
        {
            var mark = falls.AddRect($"Mark{index}").At(Anchor.Left, new(112 + (index * 40), 0), new(38));
            whole.Add(mark.AddRect("Whole").Stretch().With(new Image { Sprite = WholePane, IsRaycastTarget = false }));
            broken.Add(mark.AddRect("Broken").Stretch().With(new Image { Sprite = BrokenPane, IsRaycastTarget = false }));
        }

        var toast = view.AddRect("Toast").At(Anchor.Center, new(0, 150), new(620, 78));
        toast.AddPicture(Surfaces.Slab(Palette.Red, radius: 26, lip: 7));
        toast.AddRect("Text").Stretch(new Margins(24, 6, 24, 12)).AddText(GlassBridgeTerms.FellIntoGap, TextLook.Heading)
            .MinFontSize = 16;
        view.Add(new GlassBridgeHudView { fallMarks = whole, spentMarks = broken, toast = toast });
    });
}
