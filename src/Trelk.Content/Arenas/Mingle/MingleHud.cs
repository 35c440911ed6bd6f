/*
 * Lays out three pieces of the HUD, each a template whose build method fills a stretched view.
 * Each method makes its pictures and labels first and adds a view component last, because that
 * component is given references to the labels. The pieces sit at fixed offsets from the top edge,
 * so moving or resizing one can make it cover another.
 */
using Trelk.Content.Art;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.Localization;
using Trelk.Game.MiniGames.Mingle;

namespace Trelk.Content.Arenas.Mingle;

/// <summary>What Mingle adds to the HUD: the phase and its seconds, what to do now, the group size, and the round.</summary>
public static class MingleHud
{
    public static Template Phase { get; } = Template.ForRect("MinglePhase", BuildPhase);

    public static Template Goal { get; } = Template.ForRect("MingleGoal", BuildGoal);

    public static Template Round { get; } = Template.ForRect("MingleRound", BuildRound);

    private static void BuildPhase(SceneObject view)
    {
        view.Stretch();
        var pill = view.AddRect("Phase").At(Anchor.Top, new(-30, -20), new(520, 66));
        pill.AddPicture(Surfaces.Slab(MingleColors.Magenta, radius: 33, lip: 6, sheen: 0.2f));
        var state = pill.AddRect("State").Stretch(new Margins(24, 6, 60, 12)).AddText(MingleLocalizationKeys.Carousel, new TextLook(34));
        state.MinFontSize = 18;

        // The pill spans -290 to 230 and the timer 208 to 292, so the disc overlaps the pill's
        // end. The pill's right margin of 60 ends the text at 170, before the disc.
        var timer = view.AddRect("Timer").At(Anchor.Top, new(250, -12), new(84, 84));
        timer.AddPicture(Surfaces.Slab(MingleColors.Butter, radius: Surfaces.Round, lip: 6, sheen: 0.2f));
        var seconds = timer.AddRect("Seconds").Stretch(new Margins(0, 0, 0, 8)).AddLabel(new TextLook(40));
        // The phase text is passed as the LocalizedLabel found on its object, the seconds as a
        // plain label.
        view.Add(new MingleStateView { stateLabel = state.SceneObject.Require<LocalizedLabel>(), timerLabel = seconds });
    }

    private static void BuildGoal(SceneObject view)
    {
        view.Stretch();
        // Starts 98 down, just below the timer, whose lower edge is at 12 + 84 = 96.
        var hint = view.AddRect("Hint").At(Anchor.Top, new(0, -98), new(800, 42));
        hint.AddPicture(Surfaces.Pill);
        var hintLabel = hint.AddRect("Text").Stretch(new Margins(22, 2, 22, 2)).AddText(MingleTerms.HintCarousel, new TextLook(24));
        hintLabel.MinFontSize = 14;

        // Starts 126 down, because the panel from BuildRound has the same left edge and takes up
        // 20 to 112.
        var badge = view.AddRect("Group").At(Anchor.TopLeft, new(24, -126), new(170, 150));
        badge.AddPicture(Surfaces.Slab(MingleColors.Mint.Darken(0.1f), radius: 30, lip: 8, sheen: 0.2f));
        badge.AddRect("Caption").Dock(Anchor.Top, 40, new Margins(10, 8, 10, 0)).AddText(MingleTerms.Group, new TextLook(26))
            .MinFontSize = 14;
        var number = badge.AddRect("Number").Stretch(new Margins(0, 40, 0, 14)).AddLabel(new TextLook(84) { Color = Palette.Yellow });
        view.Add(new MingleGoalView { hintLabel = hintLabel.SceneObject.Require<LocalizedLabel>(), groupBadge = badge, groupNumber = number });
    }

    private static void BuildRound(SceneObject view)
    {
        view.Stretch();
        var panel = view.AddRect("Round").At(Anchor.TopLeft, new(24, -20), new(230, 92));
        panel.AddPicture(Surfaces.Glass);
        var round = panel.AddRect("Number").Dock(Anchor.Top, 46, new Margins(14, 6, 14, 0)).AddLabel(new TextLook(30));
        round.MinFontSize = 16;
        var players = panel.AddRect("Players").Dock(Anchor.Bottom, 40, new Margins(14, 0, 14, 8))
            .AddLabel(new TextLook(24) { Color = Palette.Mist });
        players.MinFontSize = 14;
        view.Add(new MingleRoundView { roundLabel = round, playersLabel = players });
    }
}
