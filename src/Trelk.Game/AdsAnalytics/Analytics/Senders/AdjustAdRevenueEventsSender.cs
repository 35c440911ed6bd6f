using Trelk.Services.Ads;
using Trelk.Services.Attribution;

namespace Trelk.Game.AdsAnalytics.Analytics.Senders;

/// <summary>Reports each paid ad impression to the attribution service.</summary>
public sealed class AdjustAdRevenueEventsSender : Component
{
    [Inject] private readonly IAdMediation _mediation = null!;

    public static void SubscribeToMaxEvents() => AnalyticsServices.Mediation.AddRevenueHandler(OnAdRevenuePaidEvent);

    public static void OnAdRevenuePaidEvent(string adUnitId, AdInfo impression) => AnalyticsServices.Attribution.TrackAdRevenue(
        new AdRevenue(
            "applovin_max_sdk", impression.Revenue, "USD", impression.NetworkName, impression.AdUnitId, impression.Placement));

    protected override void OnCreate() => SubscribeToMaxEvents();

    protected override void OnDestroy() => _mediation.RemoveRevenueHandler(OnAdRevenuePaidEvent);
}
