/*
 * Builds the popups that open and close a round. BuildStart and BuildEnd each lay out a
 * PopupFrame's body, then add the game's popup component and hand it the parts it has to change.
 * The texts, pictures and roles set here are starting values. RoleIcon makes the two captioned
 * pictures of the start popup.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.Popups;
using Trelk.Engine.Localization;
using Trelk.Game.MiniGames.HideNSeek;
using Trelk.Game.UI.Buttons;
using static Trelk.Game.MiniGames.HideNSeek.HideNSeekLocalizationKeys;

namespace Trelk.Content.Arenas.HideNSeek;

/// <summary>The popups of a round: the side and the countdown at the start, and the outcome at the end.</summary>
public static class HideNSeekScreens
{
    public static void BuildStart(SceneObject root)
    {
        var body = PopupFrame.Build(root, new(720, 600), Title).Body;
        var hider = RoleIcon(body, "Hider", HideNSeekIcons.Hider, RoleHider, x: -150);
        var seeker = RoleIcon(body, "Seeker", HideNSeekIcons.Seeker, RoleSeeker, x: 150);
        // The side icons are 190 wide and centred at ±150, so they end 55 from the middle and
        // leave room for this 80 wide mark.
        body.AddRect("Versus").At(Anchor.Top, new(0, -48), new(80, 50)).AddLabel(TextLook.Heading with { Color = Palette.Mist }, "?");

        // The top margin of 160 clears the role icons, which end at 152, and the bottom margin of
        // 146 ends where the timer begins, at 96 + 50.
        var first = body.AddRect("FirstStage").Stretch(new Margins(0, 160, 0, 146));
        var firstRole = first.AddRect("Role").Dock(Anchor.Top, 50).AddText(YouAreHider, TextLook.Heading with { Color = Palette.Yellow });
        first.AddRect("Rules").Stretch(new Margins(20, 52, 20, 0)).AddText(Rules, TextLook.Body with { Size = 22 }).MinFontSize = 14;

        // Fills the same rectangle as the first stage, so the two would overlap if shown together.
        // The popup gets both objects, to switch between them.
        var second = body.AddRect("SecondStage").Stretch(new Margins(0, 160, 0, 146));
        var secondRole = second.AddRect("Role").Dock(Anchor.Top, 50).AddText(YouAreHider, TextLook.Heading with { Color = Palette.Yellow });
        second.AddRect("Rules").Stretch(new Margins(20, 52, 20, 0)).AddText(Rules, TextLook.Body with { Size = 22 }).MinFontSize = 14;

        // The 5 is the number the text starts with.
        var timer = body.AddRect("Timer").At(Anchor.Bottom, new(0, 96), new(600, 50)).AddText(GoHide, TextLook.Heading, 5);
        timer.MinFontSize = 18;
        var watchAd = body.AddRect("SwitchRole").At(Anchor.Bottom, default, new(400, 80))
            .AsButton(Tone.Gold, SwitchRole, Icon.Video).AddBaseButton();

        root.Add(new HideNSeekStartGamePopup
        {
            hiderIcon = hider,
            seekerIcon = seeker,
            watchAdButton = watchAd,
            firstStage = first,
            secondStage = second,
            firstStageRoleText = firstRole.SceneObject.Require<LocalizedLabel>(),
            secondStageRoleText = secondRole.SceneObject.Require<LocalizedLabel>(),
            timerText = timer.SceneObject.Require<LocalizedLabel>(),
        });
    }

    public static void BuildEnd(SceneObject root)
    {
        var frame = PopupFrame.Build(root, new(640, 560), null);
        // The frame is built without a title term, and the localised label is added by hand to
        // keep a reference that lets the popup change the title.
        var title = frame.Title.SceneObject.Add(new LocalizedLabel(WinTitle));
        var body = frame.Body;
        var image = body.AddRect("Outcome").At(Anchor.Top, new(0, -6), new(170)).PoppingIn(0.1f).AddPicture(HideNSeekIcons.HiderWin);
        // The picture ends 176 below the top, so the margin of 186 leaves a gap of 10.
        var message = body.AddRect("Message").Dock(Anchor.Top, 70, new Margins(10, 186, 10, 0))
            .AddText(HiderWin, TextLook.Body with { Size = 28 });
        message.MinFontSize = 16;

        var next = body.AddRect("NextButton").At(Anchor.BottomRight, default, new(300, 82))
            .AsButton(Tone.Accent, NextRound, Icon.Next).AddBaseButton();
        // Shares its place and size with the next button, so only one of the two can be shown at a
        // time.
        var tryAgain = body.AddRect("TryAgainButton").At(Anchor.BottomRight, default, new(300, 82))
            .AsButton(Tone.Accent, TryAgain, Icon.Retry).AddBaseButton();
        // Until the round says how it went, the popup offers only the next round.
        tryAgain.SceneObject.SetActive(false);
        // BackToMainMenuButton handles the click, so this button isn't passed to the popup.
        body.AddRect("MenuButton").At(Anchor.BottomLeft, default, new(220, 80))
            .AsButton(Tone.Plain, "Popups/Menu", Icon.Home).With(new BackToMainMenuButton()).AddBaseButton();

        root.Add(new HideNSeekEndGamePopup
        {
            nextButton = next,
            tryAgainButton = tryAgain,
            outcomeImage = image,
            outcomeText = message.SceneObject.Require<LocalizedLabel>(),
            titleText = title,
            outcomeDataDictionary =
            {
                [EndGameType.HiderWin] = new(HideNSeekIcons.HiderWin, HiderWin),
                [EndGameType.HiderLose] = new(HideNSeekIcons.HiderLose, HiderLose),
                [EndGameType.SeekerWin] = new(HideNSeekIcons.SeekerWin, SeekerWin),
                [EndGameType.SeekerLose] = new(HideNSeekIcons.SeekerLose, SeekerLose),
            },
        });
    }

    /// <summary>
    /// The picture takes the upper 112 of the holder's 150 and the caption the lower 34, which
    /// leaves 4 between them. Returns the picture, so the popup can alter it.
    /// </summary>
    private static Image RoleIcon(SceneObject body, string name, Sprite icon, string caption, float x)
    {
        var holder = body.AddRect(name).At(Anchor.Top, new(x, -2), new(190, 150));
        var picture = holder.AddRect("Icon").At(Anchor.Top, default, new(112)).AddPicture(icon);
        holder.AddRect("Caption").Dock(Anchor.Bottom, 34).AddText(caption, TextLook.Small with { Size = 24 }).MinFontSize = 12;
        return picture;
    }
}
