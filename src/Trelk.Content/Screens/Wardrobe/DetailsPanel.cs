/*
 * Builds the details panel in its constructor and then polls a CharacterDetailsView in each late
 * frame. The view's data decides whether the hint or the item shows, and the state of its buy
 * button decides whether the worn mark does. Rarity, call to action and button tone are rewritten
 * only when the item or its affordability changes. The name and cost labels are handed to the view
 * and not written here.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.Localization;
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Economy.Wardrobe;
using Trelk.Game.UI.Buttons;

namespace Trelk.Content.Screens.Wardrobe;

/// <summary>The panel under the podium: a hint until a card is clicked, then the item's name, rarity and button.</summary>
public sealed class DetailsPanel : Component
{
    /// <summary>
    /// The buy button and the worn mark share this size and place. The texts keep clear of both
    /// with a right margin of 206 + 10 = 216.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(206, 84);

    [Inject] private readonly CardRarityConfig _rarities = null!;
    [Inject] private readonly PurchaseService _purchases = null!;

    private readonly CharacterDetailsView _view;
    private readonly SceneObject _hint;
    private readonly SceneObject _item;
    private readonly SceneObject _worn;
    private readonly Label _rarity;
    private readonly Label _call;
    /// <summary>
    /// The pair last shown. Its default has null data, which equals no real item, so the first item
    /// is always drawn.
    /// </summary>
    private (CatalogShopElementData? Data, bool CanAfford) _shown;

    /// <summary>
    /// Only lays out objects. The injected fields are still null while this runs, so rarities and
    /// prices have to wait for the frame method.
    /// </summary>
    private DetailsPanel(SceneObject panel)
    {
        _hint = panel.WithImage(Surfaces.Glass).AddRect("Hint").Stretch(Margins.Symmetric(24, 14));
        _hint.AddText("Skins/Hint", TextLook.Body with { Size = 24 });

        _item = panel.AddRect("Item").Stretch(Margins.Symmetric(14, 12));
        var texts = _item.AddRect("Texts").Stretch(new Margins(Left: 8, Right: ButtonSize.X + 10));
        var name = texts.AddRect("Name").Dock(Anchor.Top, 52).AddLabel(TextLook.Title with { Alignment = Anchor.Left });
        _rarity = texts.AddRect("Rarity").Dock(Anchor.Bottom, 34)
            .AddText("Rarity/Common", new TextLook(24) { Alignment = Anchor.Left });

        _worn = _item.AddRect("WornMark").At(Anchor.Right, default, ButtonSize).WithImage(Surfaces.Card);
        _worn.AddRect("Tick").At(Anchor.Left, new(16, 0), new(44)).AddPicture(Icon.Check);
        _worn.AddRect("Caption").Stretch(new Margins(64, 16, 14, 16)).AddText("Skins/Worn", TextLook.Amount with { Size = 30 });

        var buy = _item.AddRect("BuySkinButton").At(Anchor.Right, default, ButtonSize).AsButton(Tone.Accent);
        _call = buy.Face.AddRect("Call").Dock(Anchor.Top, 28, new Margins(14, 6, 14)).AddText("Skins/Buy", new TextLook(22));
        _view = panel.Add(new CharacterDetailsView
        {
            nameLabel = name,
            costLabel = buy.Face.AddRect("Cost").Dock(Anchor.Bottom, 38, new Margins(14, 0, 14, 6)).AddLabel(new TextLook(30)),
            buyButton = buy.Add(new BuySkinInSkinsButton()),
        });
        _item.SetActive(false);
    }

    public static void Build(SceneObject panel) => panel.Add(new DetailsPanel(panel));

    protected override void OnLateFrame()
    {
        var data = _view.Data;
        _hint.SetActive(data is null);
        _item.SetActive(data is not null);
        // The mark stands in the button's place, so it shows only while the button's object is
        // inactive.
        _worn.SetActive(!_view.buyButton.SceneObject.IsActive);
        // Comparing the pair, not just the item, refreshes the panel when the same item comes
        // within the player's means, for example after coins are earned.
        if (data is not null && (data, _purchases.CanAfford(data)) is var now && now != _shown)
        {
            _shown = now;
            Show(data, _shown.CanAfford);
        }
    }

    /// <summary>
    /// Called only with an item present and with the affordability just compared, so text and tone
    /// agree with what is stored in _shown.
    /// </summary>
    private void Show(CatalogShopElementData data, bool canAfford)
    {
        _rarity.SceneObject.Require<LocalizedLabel>().Show(_rarities.GetNameForRarity(data.GetRareness()));
        _rarity.Color = _rarities.GetColorForRarity(data.GetRareness()).Lighten(0.35f);
        _call.SceneObject.Require<LocalizedLabel>().Show(canAfford ? "Skins/Buy" : "Skins/TooDear");
        // Changes the look alone; it does not switch the button off.
        _view.buyButton.SceneObject.Require<ButtonLook>().Tone = canAfford ? Tone.Accent : Tone.Disabled;
    }
}
