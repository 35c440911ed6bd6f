/*
 * Builds the card for full-screen ads: a poster, a note, and a footer with the reward's progress
 * and a continue button. The finished parts go to a FullScreenAdView on the screen object, and the
 * card starts hidden. AddPoster and AddTrinket only draw decoration, which the view is not given.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.Localization;
using Trelk.Engine.UI.Controls;
using Trelk.Services.Ads.Local.Views;

namespace Trelk.Content.Screens.Ads;

/// <summary>The card that stands in for every full-screen ad. Its buttons are silent, since the game's sound is held.</summary>
public static class PlaceholderAd
{
    public static void Build(SceneObject screen)
    {
        var card = screen.AddRect("AdCard").Stretch();
        var frame = PopupFrame.Build(card, new Vector2(720, 540), "Ads/Placeholder", Tone.Gold);
        AddPoster(frame.Body.AddRect("Poster").Dock(Anchor.Top, 250));
        // The top margin of 262 clears the poster, which is 250 high, by 12. Change the two
        // together.
        frame.Body.AddRect("Note").Dock(Anchor.Top, 72, new Margins(Top: 262)).AddText("Ads/Note", TextLook.Body);

        // The reward, the gap and the button take 360 + 28 + 260 = 648 of the frame's width of
        // 720, so there is little room to widen either.
        var footer = frame.Body.AddRect("Footer").Dock(Anchor.Bottom, 84).Row(28);
        var reward = footer.AddRect("Reward").Sized(360, 76);
        reward.AddRect("Gift").At(Anchor.Left, Vector2.Zero, new(68)).AddPicture(Icon.Gift);
        // The left margin of 80 steps past the gift, 68 wide, and leaves 12 between them. The bar
        // below uses the same margin to line up with this text.
        var status = reward.AddRect("Status").Dock(Anchor.Top, 40, new Margins(Left: 80));
        status.AddText(FullScreenAdView.RewardedTerm, TextLook.Heading with { Size = 28, Color = Palette.Yellow });
        var proceed = footer.AddRect("AdContinueButton").Sized(260, 80).AsButton(Tone.Accent, "Ads/Continue");

        // The view gets the reward group as a whole besides its bar and status, so the gift, text
        // and bar can be handled as one.
        screen.Add(new FullScreenAdView
        {
            Card = card,
            Reward = reward,
            RewardBar = reward.AddRect("Bar").Dock(Anchor.Bottom, 26, new Margins(Left: 80, Bottom: 6)).AddProgressBar(Tone.Gold),
            RewardStatus = status.Require<LocalizedLabel>(),
            Continue = proceed.Add<Button>(),
            Close = frame.AddCloseButton(FullScreenAdView.CloseButtonName).Add<Button>(),
        });
        // Only the card is switched off, since the view on its parent has to stay active to bring
        // it back.
        card.SetActive(false);
    }

    private static void AddPoster(SceneObject poster)
    {
        // The background comes first because later siblings are drawn over earlier ones; the glow,
        // the picture and the trinkets follow in that order.
        poster.AddPicture(Surfaces.Gradient(Palette.Blue, Palette.Water, radius: 22));
        poster.AddRect("Glow").Sized(300, 240).AddPicture(Surfaces.Glow);
        poster.AddRect("Picture").Sized(190, 190).AddPicture(Icon.Video);
        // The sign flips both coordinates, so each pair is turned about the centre instead of
        // mirrored: the first star lands at (170, 52) and at (-170, -52), tilted by -16 and 16
        // degrees.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            AddTrinket(poster, Icon.StarLit, new(side * 170, side * 52), size: 72, degrees: side * -16);
            AddTrinket(poster, Icon.Coin, new(side * 205, side * -58), size: 58, degrees: side * 12);
            AddTrinket(poster, Icon.StarLit, new(side * 272, side * 14), size: 40, degrees: side * 20);
        }
    }

    private static void AddTrinket(SceneObject poster, Sprite icon, Vector2 place, float size, float degrees) =>
        poster.AddRect("Trinket").At(Anchor.Center, place, new(size)).AddPicture(icon)
            .Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
}
