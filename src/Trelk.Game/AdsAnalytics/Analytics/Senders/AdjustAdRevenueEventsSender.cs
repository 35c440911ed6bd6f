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

    // Added and removed through the same injected mediation: the static one needs a running game, and this component is
    // destroyed as the game ends.
    protected override void OnCreate() => _mediation.AddRevenueHandler(OnAdRevenuePaidEvent);

    protected override void OnDestroy() => _mediation.RemoveRevenueHandler(OnAdRevenuePaidEvent);
}
