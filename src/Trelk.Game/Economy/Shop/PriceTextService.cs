using System.Globalization;

namespace Trelk.Game.Economy.Shop;

/// <summary>
/// The price texts of the cards. A price is written for the player in the culture of the system: the shipped prices are whole
/// numbers, which read alike in every culture, and no text is ever read back as a number.
/// </summary>
public sealed class PriceTextService
{
    /// <summary>A label draws it as a coin.</summary>
    public const string CoinMark = "<sprite index=FFFE>";

    public const string FreeNow = "FREE NOW";

    public static string FormatPrice(float price) => price.ToString(CultureInfo.CurrentCulture);

    public string GetPriceText(PurchasingType purchasingType, ShopElementData data)
    {
        var (mark, amount) = GetSplitPriceText(purchasingType, data);
        return purchasingType == PurchasingType.SoftValue ? $"{mark} {amount}" : amount;
    }

    public (string Mark, string Amount) GetSplitPriceText(PurchasingType purchasingType, ShopElementData data) =>
        purchasingType switch
        {
            PurchasingType.Free => ("", FreeNow),
            PurchasingType.SoftValue => (CoinMark, FormatPrice(data.price)),
            _ => ("", FormatPrice(data.price)),
        };
}
