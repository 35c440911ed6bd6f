/*
 * Lays out the round's HUD and wires it to the game's controllers. Build creates the clock, the
 * hint, the team panel and a separate group of controls for each side, with TeamRow making the two
 * counter rows. HideNSeekUIController is added last, because it is handed the labels and groups
 * made before it.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Hud;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.Input;
using Trelk.Engine.Localization;
using Trelk.Game.MiniGames.HideNSeek;
using Trelk.Game.UI.Buttons;

namespace Trelk.Content.Arenas.HideNSeek;

/// <summary>
/// What Hide and Seek adds to the HUD: the phase's clock and what to do at the top, the live hiders and seekers and the
/// player's health at the top left, and the side's own button: transform for a hider, strike for a seeker.
/// </summary>
public static class HideNSeekHud
{
    public static Template Template { get; } = Template.ForRect("HideNSeekHud", Build);

    private static void Build(SceneObject root)
    {
        root.Stretch();
        // Offsets from a top anchor go down when negative. The clock takes 20 to 80 below the
        // edge, and the hint starts at 92.
        var clock = root.AddRect("Clock").At(Anchor.Top, new(0, -20), new(200, 60));
        clock.AddPicture(Surfaces.Slab(CottagePalette.Cherry, radius: 30, lip: 6, sheen: 0.2f));
        clock.AddRect("Icon").At(Anchor.Left, new(-12, 0), new(66)).AddPicture(Icon.Clock);
        // The left margin of 56 clears the icon, which is 66 wide and hangs 12 out to the left, so
        // it ends at 54.
        var time = clock.AddRect("Time").Stretch(new Margins(56, 4, 14, 8)).AddLabel(new TextLook(38));

        var hint = root.AddRect("Hint").At(Anchor.Top, new(0, -92), new(760, 44));
        hint.AddPicture(Surfaces.Pill);
        var hintLabel = hint.AddRect("Text").Stretch(new Margins(22, 2, 22, 2)).AddText(HideNSeekLocalizationKeys.HideMessage, new TextLook(24));
        // Lets a long translation shrink from 24 instead of spilling out of the pill.
        hintLabel.MinFontSize = 14;

        var teams = root.AddRect("Teams").At(Anchor.TopLeft, new(24, -20), new(250, 150));
        teams.AddPicture(Surfaces.Glass);
        // Rows are 44 high, so they fill 10 to 54 and 58 to 102 of the panel's 150. The health bar
        // below takes 108 to 138.
        var hiders = TeamRow(teams, "Hiders", HideNSeekIcons.Hider, HideNSeekLocalizationKeys.Hiders, top: 10);
        var seekers = TeamRow(teams, "Seekers", HideNSeekIcons.Seeker, HideNSeekLocalizationKeys.Seekers, top: 58);
        var health = teams.AddRect("Health").Dock(Anchor.Bottom, 30, new Margins(54, 0, 16, 12));
        teams.AddRect("Heart").At(Anchor.BottomLeft, new(12, 8), new(38)).AddPicture(Icon.Heart);
        var slider = health.AddProgressBar(Tone.Danger);
        slider.Value = 1;
        teams.Add(new PlayerHPSlider { slider = slider });

        // Both sides' controls are built, each under a root that covers the screen. The controller
        // gets the two roots, so anything meant for one side belongs beneath its root.
        var hiderUI = root.AddRect("HiderUI").Stretch();
        var transform = hiderUI.AddRect("TransformButton").At(HudPlaces.Interact).AsControlButton(HideNSeekIcons.Transform, Key.E);
        transform.Add<HideNSeekTransformButton>();
        var tip = hiderUI.AddRect("Tip").At(Anchor.BottomRight, new(-222, 140), new(300, 40));
        tip.AddPicture(Surfaces.Pill);
        tip.AddRect("Text").Stretch(new Margins(14, 2, 14, 2)).AddText(HideNSeekLocalizationKeys.TransformHint, TextLook.Small).MinFontSize = 12;

        var seekerUI = root.AddRect("SeekerUI").Stretch();
        seekerUI.AddRect("AttackButton").At(HudPlaces.Attack).AsControlButton(HideNSeekIcons.Strike, Key.F).Add<AttackButton>();
        var swings = seekerUI.AddRect("Swings").At(Anchor.BottomRight, new(-172, 200), new(200, 40));
        swings.AddPicture(Surfaces.Pill);
        // The 10 fills the number in the text at first.
        var swingsLabel = swings.AddRect("Text").Stretch(new Margins(14, 2, 14, 2)).AddText(HideNSeekLocalizationKeys.SwingsLeft, TextLook.Small, 10);
        swingsLabel.MinFontSize = 12;

        // Translated texts are passed as the LocalizedLabel on the same object, so that a term can
        // be set. The time and the counts are plain labels.
        root.Add(new HideNSeekUIController
        {
            timerText = time,
            helperText = hintLabel.SceneObject.Require<LocalizedLabel>(),
            hiderUI = hiderUI,
            seekerUI = seekerUI,
            hiderCountText = hiders,
            seekerCountText = seekers,
            swingsText = swingsLabel.SceneObject.Require<LocalizedLabel>(),
        });
    }

    /// <summary>
    /// Returns the count's label, for the controller to fill. The caption's right margin of 64
    /// leaves room for the count, which takes 56 plus an inset of 6.
    /// </summary>
    private static Label TeamRow(SceneObject teams, string name, Sprite icon, string term, float top)
    {
        var row = teams.AddRect(name).Dock(Anchor.Top, 44, new Margins(10, top, 10, 0));
        row.AddRect("Icon").At(Anchor.Left, new(0, 0), new(44)).AddPicture(icon);
        row.AddRect("Caption").Stretch(new Margins(50, 4, 64, 4)).AddText(term, new TextLook(24) { Alignment = Anchor.Left }).MinFontSize = 12;
        return row.AddRect("Count").At(Anchor.Right, new(-6, 0), new(56, 40)).AddLabel(new TextLook(32) { Color = Palette.Yellow }, "0");
    }
}
