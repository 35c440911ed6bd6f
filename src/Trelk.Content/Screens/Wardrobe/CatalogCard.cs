/*
 * Builds the template for a card in the skins catalogue and wires its parts to a
 * CatalogItemElement. The order of building matters, because the price and the worn bar have to
 * lie over the "Wear" bar. The yellow worn group is handed to the element, while the white outline
 * is left to TriedOnMark, so the two marks switch independently.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.ShopCards;
using Trelk.Engine.UI.Painting;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Wardrobe;

namespace Trelk.Content.Screens.Wardrobe;

/// <summary>A card of the skins screen. Its footer says "Wear", unless the price or the worn mark covers that.</summary>
public static class CatalogCard
{
    /// <summary>
    /// The grid on the skins screen takes its cell size from here.
    /// </summary>
    public static readonly Vector2 Size = new(168, 222);

    private static readonly ItemType[] Kinds = [ItemType.Character, ItemType.Face, ItemType.Accessory, ItemType.Pet];

    public static Template Template { get; } = Template.ForRect("CatalogCard", Build);

    private static void Build(SceneObject card)
    {
        var frame = new CardFrame(card, footer: 46, titleSize: 22);
        // Holds one picture per kind, all in the same stage, so the element can pick the one that
        // suits its item.
        var images = Kinds.ToDictionary(kind => kind, kind => frame.AddPicture(new(124), $"{kind}Picture"));
        AddCaption(frame.AddBar("Wear", Tone.Quiet), "Skins/Wear");
        frame.WithPrice();

        // Outline, bar and tick share this parent, so switching one object shows or hides all
        // three.
        var worn = frame.Body.AddRect("Worn").Stretch();
        AddOutline(worn, Palette.Yellow);
        AddCaption(frame.AddBar("Bar", Tone.Gold), "Skins/Worn").SetParent(worn, keepWorldPose: false);
        frame.AddBadge("Tick", Tone.Accent, Icon.Check, Anchor.TopRight, size: 38).SetParent(worn, keepWorldPose: false);
        worn.SetActive(false);

        var view = frame.Attach(new CatalogItemElement
        {
            icons = frame.Stage,
            images = images,
            selectionOutline = worn,
            boughtLayer = frame.AddBadge("Lock", Tone.Quiet, Icon.Lock, Anchor.TopRight, size: 38),
        });
        card.Add(new TriedOnMark(view, AddOutline(frame.Body, Color.White)));
    }

    private static SceneObject AddOutline(SceneObject parent, Color color)
    {
        var line = new ShapeStyle(Color.Clear, Color.Clear, 25) { BorderColor = color, BorderWidth = 6 };
        return parent.AddRect("Outline").Stretch(-3).AddPicture(new ShapeSprite(new ShapeLayer(line))).SceneObject;
    }

    /// <summary>
    /// Returns the bar's object rather than the caption's, so that a caller can move the bar and
    /// its text together.
    /// </summary>
    private static SceneObject AddCaption(Image bar, string term)
    {
        bar.SceneObject.AddRect("Caption").Stretch(new Margins(8, 4, 8, 8)).AddText(term, new TextLook(22));
        return bar.SceneObject;
    }
}
