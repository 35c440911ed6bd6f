using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Framework.Currencies;

namespace Trelk.Content.Screens.ShopCards;

/// <summary>Greys the price of the card that it is in, and reddens the amount, while the player has too few coins.</summary>
public sealed class AffordableLook(Image bar, Label amount, Sprite greyBar) : Component
{
    private static readonly Color TooDear = Color.Hex(0xFF9A9A);

    [Inject] private readonly GameParameterFactory _currencies = null!;

    private readonly Sprite? _litBar = bar.Sprite;
    private ShopElementBase? _card;

    protected override void OnCreate() => _card = SceneObject.GetInParents<ShopElementBase>();

    protected override void OnLateFrame()
    {
        var isTooDear = _card?.Offer is { purchasingType: PurchasingType.SoftValue } offer
            && offer.price > _currencies.GetParam(ParameterType.SoftValue)?.Value;
        bar.Sprite = isTooDear ? greyBar : _litBar;
        amount.Color = isTooDear ? TooDear : Color.White;
    }
}
