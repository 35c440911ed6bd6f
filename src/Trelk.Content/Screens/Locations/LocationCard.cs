/*
 * Builds two card templates for a location: one where the whole card is the button, and one with
 * separate buttons to play and to buy. Both get picture, title, lock layer and padlock from
 * AddFront, pass them to a shop element, and add a LocationCardLook beside it. The look decides
 * when to repaint; the callbacks given to it here decide which part takes the colour. HeightFor
 * and WidthFor undo each other and count the same margins that AddFront lays out, so these must
 * change together.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Cards;
using Trelk.Content.Screens.Kit;
using Trelk.Game.Economy.Locations;
using Trelk.Game.Framework.Locations;

namespace Trelk.Content.Screens.Locations;

/// <summary>The picture of a place over its name, with a padlock and a price while it is locked. It suits any width.</summary>
public static class LocationCard
{
    /// <summary>
    /// The margin left of, above and right of the picture. Below it comes the name instead, which
    /// is why the size formulas take two frames from the width but only one from the height.
    /// </summary>
    private const float Frame = 7;
    private const float NameHeight = 42;

    /// <summary>One big button.</summary>
    public static Template InMenu { get; } = Template.ForRect("LocationCard", BuildForMenu);

    /// <summary>
    /// A card that is not a button itself but carries two of them on its picture.
    /// </summary>
    public static Template OnOffer { get; } = Template.ForRect("LocationOffer", BuildForOffer);

    /// <summary>The height at which the picture keeps its shape.</summary>
    public static float HeightFor(float width) =>
        ((width - (2 * Frame)) * CardPictures.Height / CardPictures.Width) + Frame + NameHeight + ButtonLook.Lip;

    /// <summary>The width at which the picture keeps its shape in a card of this height.</summary>
    public static float WidthFor(float height) =>
        ((height - Frame - NameHeight - ButtonLook.Lip) * CardPictures.Width / CardPictures.Height) + (2 * Frame);

    public static string NameOf(LocationId location) => $"{location}Card";

    /// <summary>
    /// The whole card takes the press, so the play mark and the price tag are only pictures.
    /// AsButton comes first because AddFront builds on the face it provides.
    /// </summary>
    private static void BuildForMenu(SceneObject card)
    {
        var button = card.AsButton(Tone.Plain).AddBaseButton();
        var (picture, title, lockLayer, padlock) = AddFront(card.Face);

        // Placed by fractions of the picture, so the mark grows with the card. It is added after
        // AddFront and therefore lies over the lock layer.
        var play = picture.SceneObject.AddRect("Play").Between(new(0.76f, 0.04f), new(0.975f, 0.38f));
        play.AddPicture(Surfaces.Slab(Palette.Green, Surfaces.Round, lip: 4));
        play.AddRect("Icon").Between(new(0.25f, 0.25f), new(0.81f, 0.81f)).AddPicture(Icon.Play);

        // A child of the lock layer, so the price disappears together with it. The tag has no
        // sprite until PaintPrice supplies one.
        var tag = lockLayer.AddRect("Tag").At(Anchor.Bottom, new(0, 7), new(132, 46)).AddPicture(null);
        var price = tag.SceneObject.AddRect("Price").Stretch(new Margins(10, 4, 10, 8))
            .AddLabel(TextLook.Heading with { Size = 28 });
        var view = card.Add(new SingleButtonLocationShopElement
        {
            actionButton = button,
            shopElementIcon = picture,
            titleText = title,
            boughtLayer = lockLayer,
            priceTMP = price,
        });
        // The callbacks run later, at each repaint. PaintCard looks up the ButtonLook at that
        // moment, so the card must still have one.
        card.Add(new LocationCardLook(view, padlock, play, price)
        {
            NameOf = NameOf,
            PaintCard = tone => card.Require<ButtonLook>().Tone = tone,
            PaintPrice = tone => tag.Sprite = Surfaces.Slab(tone.Color, Surfaces.Round, lip: 4),
        });
    }

    private static void BuildForOffer(SceneObject card)
    {
        // Stays without a sprite until PaintCard gives it a slab. The face stops short of the
        // bottom by the height of the lip, which leaves the slab's lip in view.
        var body = card.AddPicture(null);
        var (picture, title, lockLayer, padlock) = AddFront(card.AddRect("Face").Stretch(new Margins(Bottom: ButtonLook.Lip)));

        var play = AddButtonPlace("PlayButton").AsButton(Tone.Accent, icon: Icon.Play).AddBaseButton();
        var buy = AddButtonPlace("BuyButton").AsButton(Tone.Gold);
        var price = buy.AddButtonLabel();
        var view = card.Add(new DualButtonLocationShopElement
        {
            baseButton = play,
            playButton = play,
            buyButton = buy.AddBaseButton(),
            shopElementIcon = picture,
            titleText = title,
            boughtLayer = lockLayer,
            priceText = price,
            idleAnimationData = new() { TransformFrom = new(1.025f) },
        });
        // The play button itself serves as the play mark here, so the look switches the whole
        // button off while the location is locked.
        card.Add(new LocationCardLook(view, padlock, play.SceneObject, price)
        {
            NameOf = location => $"{location}Offer",
            PaintCard = tone => body.Sprite = Surfaces.Slab(tone.Color, radius: 22, ButtonLook.Lip),
            PaintPrice = tone => buy.Require<ButtonLook>().Tone = tone,
        });

        // Play and buy share one place at the foot of the picture, so they overlap whenever both
        // are active.
        SceneObject AddButtonPlace(string name) => picture.SceneObject.AddRect(name).At(Anchor.Bottom, new(0, 4), new(156, 58));
    }

    /// <summary>
    /// Creates the parts common to both cards, in drawing order: the picture, the name below it,
    /// then the shade and the padlock on the picture. The picture starts empty and is handed to the
    /// shop element as its icon.
    /// </summary>
    private static (Image Picture, Label Title, SceneObject LockLayer, SceneObject Padlock) AddFront(SceneObject face)
    {
        var picture = face.AddRect("Picture").Stretch(new Margins(Frame, Frame, Frame, NameHeight)).AddPicture(null);
        var title = face.AddRect("Name").Dock(Anchor.Bottom, NameHeight - 6, new Margins(12, 0, 12, 4))
            .AddLabel(TextLook.Heading with { Size = 28 });

        var lockLayer = picture.SceneObject.AddRect("Lock").Stretch();
        lockLayer.AddPicture(
            Surfaces.Gradient(Palette.Ink.WithAlpha(0.2f), Palette.Ink.WithAlpha(0.55f), CardPictures.CornerRadius));

        // Outside the lock layer, which goes at once: the padlock is seen to spring off.
        var padlock = picture.SceneObject.AddRect("Padlock").Between(new(0.3f, 0.47f), new(0.7f, 0.93f));
        padlock.AddPicture(Icon.Lock);
        return (picture, title, lockLayer, padlock);
    }
}
