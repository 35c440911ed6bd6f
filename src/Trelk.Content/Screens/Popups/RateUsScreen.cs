/*
 * Lays out the rating popup: a heart, a message, a row of stars and a rate button. AddStar makes
 * each star a button with its lit and unlit pictures, and Build collects them in order for
 * RateUsPopup. The popup and its events sender share the root.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Game.UI.RateUs;

namespace Trelk.Content.Screens.Popups;

public static class RateUsScreen
{
    private const int StarCount = 5;

    public static void Build(SceneObject root)
    {
        var frame = PopupFrame.Build(root, new(620, 520), "Popups/RateUs/Title");
        var body = frame.Body;
        body.AddEmblem(Icon.Heart, 120);

        // Five stars of 92 with four gaps of 12 take 5 * 92 + 4 * 12 = 508 of the row.
        var stars = body.AddRect("Stars").Dock(Anchor.Bottom, 112, new Margins(Bottom: 102)).WithImage(Surfaces.Card).Row(12);
        var rate = body.AddRect("RateButton").At(Anchor.Bottom, default, new(300, 82));
        root.With(new RateUsPopupEventsSender()).Add(new RateUsPopup
        {
            messageText = body.AddRect("Message").Dock(Anchor.Top, 74, new Margins(Top: 122))
                .AddText("Popups/RateUs/Message", TextLook.Body),
            closeButtons = [frame.AddCloseButton().AddBaseButton()],
            Stars = [.. Enumerable.Range(1, StarCount).Select(index => AddStar(stars, index))],
            RateButton = rate.AsButton(Tone.Accent, "Popups/RateUs/Rate", Icon.StarLit).AddAnimatedButton("rate_us"),
        });
    }

    /// <summary>
    /// The index counts from 1 and also sets the delay, so the stars pop in from first to last, at
    /// 0.07 to 0.35 seconds.
    /// </summary>
    private static RateUsStarButton AddStar(SceneObject row, int index)
    {
        var star = row.AddRect($"Star{index}").Sized(92, 92);
        return star.Add(new RateUsStarButton
        {
            Index = index,

            // Unnamed: the rate-us rules report a star's click themselves, with its index.
            Button = star.AddAnimatedButton(),
            Image = star.AddRect("Picture").Stretch().PoppingIn(0.07f * index).Add<Image>(),
            ActiveSprite = Icon.StarLit,
            NonactiveSprite = Icon.StarUnlit,
        });
    }
}
