using Trelk.Content.Art;
using Trelk.Content.Screens.Kit;
using Trelk.Game.Economy.Shop.Cards;

namespace Trelk.Content.Screens.ShopCards;

/// <summary>
/// What cards have in common, from the top: a picture on a rarity's background, a name, and room for a price. The whole card
/// is one button: <c>new CardFrame(card, footer: 56).WithPrice().Attach(new MoneyShopElement())</c>.
/// </summary>
public sealed class CardFrame
{
    private const float CornerRadius = 22;
    private const float Rim = 9;

    private readonly SceneObject _card;
    private readonly float _footer;

    /// <param name="card">The root of the card's template.</param>
    /// <param name="footer">The height of the room below the name.</param>
    /// <param name="titleSize">The font size of the name.</param>
    public CardFrame(SceneObject card, float footer = 0, float titleSize = 24)
    {
        (_card, _footer) = (card, footer);
        Body = card.With(new Image { Color = Color.Clear }).AddRect("Body").Stretch();
        Background = Body.AddPicture(Backdrop(Palette.Indigo));
        card.With(new CardSwell(Body.Transform)).AddBaseButton();

        var titleBottom = ButtonLook.Lip + Rim + footer;
        var titleHeight = titleSize * 1.4f;
        Stage = Body.AddRect("Stage").Stretch(new Margins(Rim, Rim, Rim, titleBottom + titleHeight));
        Stage.AddRect("Glow").Stretch().AddPicture(Surfaces.Glow);
        Title = Body.AddRect("Title").Dock(Anchor.Bottom, titleHeight, new Margins(Rim + 2, 0, Rim + 2, titleBottom))
            .AddLabel(new TextLook(titleSize));
    }

    /// <summary>All that is seen of the card; overlays and badges go here.</summary>
    public SceneObject Body { get; }

    public Image Background { get; }

    /// <summary>The room for the picture.</summary>
    public SceneObject Stage { get; }

    public Label Title { get; }

    public Image? Picture { get; private set; }

    public Label? Price { get; private set; }

    public static Sprite Backdrop(Color color) => Surfaces.Slab(color, CornerRadius, ButtonLook.Lip, sheen: 0.42f);

    /// <summary>A picture in the middle of the stage. The last one added is the view's icon.</summary>
    public Image AddPicture(Vector2 size, string name = "Picture") =>
        Picture = Stage.AddRect(name).At(Anchor.Center, Vector2.Zero, size).AddPicture(null);

    /// <summary>A bar that fills the footer and looks like a button.</summary>
    public Image AddBar(string name, Tone tone) => AddBar(name, BarOf(tone));

    public Image AddBar(string name, Sprite surface) =>
        Body.AddRect(name).Dock(Anchor.Bottom, _footer - 4, new Margins(Rim + 2, 0, Rim + 2, ButtonLook.Lip + Rim))
            .AddPicture(surface);

    /// <summary>Puts the price in the footer. It turns grey while the player cannot pay it.</summary>
    public CardFrame WithPrice()
    {
        var bar = AddBar("Price", Tone.Accent);
        Price = bar.SceneObject.AddRect("Amount").Stretch(new Margins(8, 4, 8, 8)).AddLabel(new TextLook(_footer / 2));
        bar.SceneObject.Add(new AffordableLook(bar, Price, BarOf(Tone.Disabled)));
        return this;
    }

    /// <summary>A disc with an icon, in a corner of the card.</summary>
    public SceneObject AddBadge(string name, Tone tone, Sprite icon, Anchor corner, float size = 44)
    {
        var badge = Body.AddRect(name).Stretch(8).AddRect("Disc").At(corner, Vector2.Zero, new(size));
        badge.AddPicture(Surfaces.Slab(tone.Color, Surfaces.Round, lip: 0));
        badge.AddRect("Icon").Stretch(size / 5).AddPicture(icon);
        return badge.Parent!;
    }

    /// <summary>Adds the view to the card and hands it the frame's parts.</summary>
    public T Attach<T>(T view)
        where T : ShopElementBase
    {
        view.titleText = Title;
        view.shopElementBackground = Background;
        view.shopElementIcon ??= Picture;
        view.priceTMP ??= Price;
        view.prices ??= Price?.SceneObject.Parent;
        return _card.Add(view);
    }

    private static Sprite BarOf(Tone tone) => Surfaces.Slab(tone.Color, radius: 16, lip: 5);
}
