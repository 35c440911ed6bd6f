using System.Globalization;
using Trelk.Engine.Localization;

namespace Trelk.Game.Economy.Shop;

public sealed class PriceTextService(Translations translations)
{
    /// <summary>A label draws it as a coin.</summary>
    public const string CoinMark = "<sprite index=FFFE>";

    public string GetPriceText(PurchasingType purchasingType, ShopElementData data)
    {
        var (mark, amount) = GetSplitPriceText(purchasingType, data);
        return mark.Length > 0 ? $"{mark} {amount}" : amount;
    }

    public (string Mark, string Amount) GetSplitPriceText(PurchasingType purchasingType, ShopElementData data) =>
        purchasingType == PurchasingType.Free
            ? ("", translations.Translate("Shop/FreeNow"))
            : (purchasingType == PurchasingType.SoftValue ? CoinMark : "", data.price.ToString(CultureInfo.InvariantCulture));
}
