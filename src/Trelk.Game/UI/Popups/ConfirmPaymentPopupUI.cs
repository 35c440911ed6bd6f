using System.Globalization;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.Popups;

/// <summary>
/// Asks before coins are spent. Nothing opens it, since every purchase of this game runs at once; the purchase service would
/// open it for a purchase that asks for confirmation, and wire <see cref="ConfirmButton"/> itself.
/// </summary>
public sealed class ConfirmPaymentPopupUI : BasePopup
{
    public required BaseButton ConfirmButton { get; init; }

    public required Label PriceLabel { get; init; }

    /// <summary>Shows the price in coins.</summary>
    public void SetPrice(int price) => PriceLabel.Text = price.ToString(CultureInfo.InvariantCulture);
}
