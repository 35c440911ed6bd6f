/*
 * Builds the template for one shop section button: an indigo face, a gold slab laid over it, and
 * an icon and title. The slab starts transparent, and an adaptive element fades it in for each
 * state of the tab other than Normal. ShopSectionButton only receives the empty icon and title
 * here.
 */
using Trelk.Content.Art;
using Trelk.Content.Screens.Kit;
using Trelk.Game.UI.ShopButtons;
using Trelk.Game.UI.Tabs;

namespace Trelk.Content.Screens.Store;

/// <summary>A section's button, which turns gold while its shelf is in view.</summary>
public static class ShopTab
{
    public const float Height = 80;

    public static Template Template { get; } = Template.ForRect("ShopTab", Build);

    private static void Build(SceneObject tab)
    {
        var face = tab.Flexible().AsButton(new Tone(Palette.Indigo)).Face;
        // The negative bottom margin stretches the slab below the face by the height of the lip,
        // so the gold covers the lip too.
        var lit = face.AddRect("Lit").Stretch(new Margins(Bottom: -ButtonLook.Lip))
            .AddPicture(Surfaces.Slab(Tone.Gold.Color, radius: 22, ButtonLook.Lip));
        lit.Color = Color.White.WithAlpha(0);
        lit.SceneObject.Add(new AdaptiveElement
        {
            targetTransform = lit.RectTransform,
            adaptiveUiElementDatas = [.. Enum.GetValues<AdaptiveElementState>().Select(Fade)],
        });

        // The button answers the pointer by itself; a hovered tab would look chosen.
        tab.With(new AdaptiveUI()).With(new Tab { detectOnPointerEnter = false, useOnClickInsteadOnPointerDown = true });
        tab.AddBaseButton();
        tab.Add(new ShopSectionButton
        {
            icon = face.AddRect("Icon").At(Anchor.Left, new(10, -1), new(50)).AddPicture(null),
            title = face.AddRect("Title").Stretch(new Margins(62, 8, 12, 6)).AddLabel(new TextLook(26)),
        });
    }

    /// <summary>
    /// Gives one entry per state: Normal fades the slab to 0, while Pressed, like the rest, fades
    /// it to 1 in 0.12 seconds.
    /// </summary>
    private static AdaptiveUiElementData Fade(AdaptiveElementState state) => new()
    {
        adaptiveElementState = state,
        useTransformToMoveAnimation = false,
        duration = 0.12f,
        useFade = true,
        fade = state == AdaptiveElementState.Normal ? 0 : 1,
    };
}
