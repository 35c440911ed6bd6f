/*
 * Lays out the booster offer and hands its parts to a BoosterPopup on the root. The emblem starts
 * without a picture, and the popup receives both that image and the full set of booster sprites.
 * This class attaches no click handlers: the two buttons are only passed on.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.Course.Boosters.Offers;

namespace Trelk.Content.Screens.Popups;

public static class BoosterScreen
{
    public static void Build(SceneObject root)
    {
        var body = PopupFrame.Build(root, new(620, 510), "Popups/Booster/Title").Body;
        root.Add(new BoosterPopup
        {
            boosterSprites = BoosterIcons.All,
            boosterIcon = body.AddEmblem(null, 150, top: 4),
            messageText = body.AddRect("Message").Dock(Anchor.Top, 84, new Margins(Top: 162))
                .AddLabel(TextLook.Body with { Size = 28 }),
            watchAdButton = body.AddRect("WatchAdButton").At(Anchor.Bottom, new(0, 74), new(400, 84))
                .AsButton(Tone.Gold, "Popups/Booster/Watch", Icon.Video).AddBaseButton(),
            noThanksButton = body.AddRect("NoThanksButton").At(Anchor.Bottom, default, new(280, 62)).PoppingIn(delay: 0)
                .AsButton(Tone.Quiet, "Popups/Booster/NoThanks").AddBaseButton(),
        });
    }
}
