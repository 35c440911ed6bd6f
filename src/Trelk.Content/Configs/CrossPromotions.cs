using Trelk.Game.AdsAnalytics.CrossPromotion;

namespace Trelk.Content.Configs;

/// <summary>Which remote values each promotion reads. The menu places the first two.</summary>
public static class CrossPromotions
{
    public static CrossPromoABTest CreateConfig() => new()
    {
        crossPromoConfigs =
        {
            [CrossPromoType.Game1] = new("is_show_cp_1", "cp_1_image", "cp_1_link"),
            [CrossPromoType.Game2] = new("is_show_cp_2", "cp_2_image", "cp_2_link"),
        },
    };
}
