/*
 * Defines the item, coin pack and community cards as static templates, each with a callback that
 * builds the card. The callback sizes the card and wraps it in a CardFrame through FrameOf, then a
 * Build method adds the pictures and bars and attaches the view. Attach must come after the
 * pictures and the price, because it copies the frame's parts into the view at that moment.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.Localization;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Cards;

namespace Trelk.Content.Screens.ShopCards;

/// <summary>The cards of the shop screen.</summary>
public static class ShopCardTemplates
{
    private const float Footer = 62;
    private const float PictureSize = 196;

    /// <summary>
    /// ShopShelf uses this as its grid's cell size and as the height its single row of location
    /// cards aims for, so a change here alters the shelves too.
    /// </summary>
    public static Vector2 Size { get; } = new(230, 370);

    public static Template Item { get; } = Template.ForRect("ItemCard", card => BuildItem(FrameOf(card)));

    public static Template CoinPack { get; } = Template.ForRect("CoinPackCard", card => BuildCoinPack(FrameOf(card)));

    public static Template Community { get; } = Template.ForRect("CommunityCard", card => BuildCommunity(FrameOf(card)));

    /// <summary>
    /// One offer serves all community cards: the picture and the view both read it.
    /// </summary>
    public static SocialShopElementData CommunityOffer { get; } = new()
    {
        icon = CardIcons.Community,
        LocalizationPath = "Shop/Community",
    };

    private static CardFrame FrameOf(SceneObject card) => new(card.Sized(Size.X, Size.Y), Footer, titleSize: 28);

    private static void BuildItem(CardFrame frame)
    {
        ItemType[] types = [ItemType.Character, ItemType.Pet, ItemType.Face, ItemType.Accessory];
        // The four pictures lie on the same spot, one per item type. The frame remembers the last
        // one added, so Attach makes the Accessory picture the view's icon.
        var images = types.ToDictionary(type => type, type => frame.AddPicture(new(PictureSize), $"{type}Picture"));

        var rarity = frame.Body.AddRect("Rarity").At(Anchor.Top, new(0, 10), new(150, 32));
        rarity.AddPicture(ShapeSprite.Rounded(Palette.Ink, Surfaces.Round));
        var rarityName = rarity.AddRect("Name").Stretch(Margins.Symmetric(12, 3)).AddText("Rarity/Common", TextLook.Small);

        var owned = frame.Body.AddRect("Owned").Stretch();
        var status = frame.AddBar("Status", Surfaces.Well).SceneObject;
        // AddBar puts the bar in the body, so it is moved under Owned to show and hide with that
        // layer. Owned fills the body, so keeping the local placement leaves the bar in the
        // footer.
        status.SetParent(owned, keepWorldPose: false);
        var statusText = AddCaption(status, "Shop/Owned", Icon.Check);
        // Equip, Status and the price bar all fill the same footer, one over another, and the view
        // is given the object that governs each.
        var equip = frame.AddBar("Equip", Tone.Festive).SceneObject;
        AddCaption(equip, "Shop/Equip");

        var discount = frame.Body.AddRect("Discount").At(Anchor.TopRight, new(6, -32), new(88, 44));
        discount.AddPicture(Surfaces.Slab(Palette.Red, radius: 14, lip: 4));
        discount.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -10 * Scalar.ToRadians);

        var before = frame.Stage.AddRect("OriginalPrice").At(Anchor.Bottom, Vector2.Zero, new(130, 30));
        before.AddPicture(Surfaces.Pill);

        // WithPrice has to run before Attach, or the view would get neither the price label nor
        // its bar.
        var view = frame.WithPrice().Attach(new BuyItemShopElement
        {
            images = images,
            Icons = frame.Stage,
            toShowEquipButton = true,
            boughtLayer = owned,
            equipItButton = equip,
            discountPercentage = discount,
            discountPercentageText = discount.AddRect("Amount").Stretch(new Margins(7, 4, 7, 7)).AddLabel(new TextLook(26)),
            originalPrice = before,
            originalPriceText = before.AddRect("Amount").Stretch(Margins.Symmetric(10, 2)).AddLabel(TextLook.Small),
        });
        // The initializer above has already added the amount, so the strike comes after it and
        // crosses the number.
        before.AddRect("Strike").At(Anchor.Center, Vector2.Zero, new(108, 2)).AddPicture(ShapeSprite.Rounded(Palette.Red, 1));
        view.SceneObject.Add(new ItemCardCaptions(view, rarityName, statusText.SceneObject.Require<LocalizedLabel>()));
    }

    private static void BuildCoinPack(CardFrame frame)
    {
        frame.AddPicture(new(PictureSize));
        // The enum's numeric value is the index into CoinPiles, so each MoneyPackAmount needs a
        // picture at that position; a value past the end throws while the card is being built.
        frame.WithPrice().Attach(new MoneyShopElement
        {
            moneyPacks = Enum.GetValues<MoneyPackAmount>().ToDictionary(size => size, size => CardIcons.CoinPiles[(int)size]),
            amountMoney = frame.Stage.AddRect("Coins").Dock(Anchor.Top, 56).AddLabel(TextLook.Amount with { Size = 44 }),
        });
    }

    private static void BuildCommunity(CardFrame frame)
    {
        frame.Background.Sprite = CardFrame.Backdrop(Palette.Pink);
        frame.AddPicture(new(PictureSize)).Sprite = CommunityOffer.icon;
        // The Join bar takes the footer here. WithPrice is not called, so Attach finds no price to
        // hand over.
        AddCaption(frame.AddBar("Join", Tone.Plain).SceneObject, "Shop/Join", Icon.Globe);
        frame.Attach(new SocialShopElement { data = CommunityOffer });
    }

    private static Label AddCaption(SceneObject bar, string term, Sprite? icon = null)
    {
        if (icon is not null)
        {
            bar.AddRect("Icon").At(Anchor.Left, new(14, 1), new(32)).AddPicture(icon);
        }

        // With an icon the text starts at 50, which is the icon's offset of 14, its width of 32
        // and a gap of 4.
        return bar.AddRect("Caption").Stretch(new Margins(icon is null ? 14 : 50, 5, 14, 8)).AddText(term, new TextLook(28));
    }
}
