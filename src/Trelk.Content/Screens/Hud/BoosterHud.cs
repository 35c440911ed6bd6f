/*
 * Lays out the HUD's booster column and hands it to a BoosterUIManager, together with the template
 * for one button. The template wires the parts of a button, its icon, shade and seconds label,
 * into a BoosterButton.
 */
using Trelk.Content.Art;
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.Popups;
using Trelk.Game.Course.Boosters.Offers;

namespace Trelk.Content.Screens.Hud;

internal static class BoosterHud
{
    private static readonly Template Button = Template.ForRect("BoosterButton", root =>
    {
        var face = root.Sized(84, 88).PoppingIn(delay: 0).AsRoundButton(Tone.Gold).Face;
        var icon = face.AddRect("Icon").Stretch(new Margins(6, 7, 6, 5)).AddPicture(null);
        var shade = face.AddRect("Shade").Stretch(new Margins(7, 8, 7, 6));
        shade.AddPicture(ShapeSprite.Rounded(Palette.Ink.WithAlpha(0.2f), Surfaces.Round));
        root.Add(new BoosterButton
        {
            button = root.AddBaseButton(),
            boosterIcon = icon,
            inactiveLayer = shade,
            durationText = root.AddRect("Seconds").At(Anchor.BottomRight, new(12, -6), new(52, 40)).AddLabel(TextLook.Heading),
        });
        // The shade starts hidden; BoosterButton keeps the reference as its inactiveLayer, so it
        // must be built even though nothing shows at first.
        shade.SetActive(false);
    });

    public static void Build(SceneObject hud)
    {
        var column = hud.AddRect("Boosters").At(HudPlaces.Boosters).Column(spacing: 16);
        column.Add(new BoosterUIManager { boosterButtonContainer = column, boosterButtonTemplate = Button });
    }
}
