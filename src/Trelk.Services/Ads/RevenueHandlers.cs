/*
 * Adds one handler to the revenue event of four formats, or takes it off again; both walk the same
 * list, so a removal reaches what an addition reached.
 */
namespace Trelk.Services.Ads;

/// <summary>Listens to the paid impressions of every format at once.</summary>
public static class RevenueHandlers
{
    public static void AddRevenueHandler(this IAdMediation mediation, Action<string, AdInfo> handler)
    {
        foreach (var format in Formats(mediation))
        {
            format.RevenuePaid += handler;
        }
    }

    /// <summary>
    /// Pass an equal delegate, with the same method and target; a newly written lambda would remove
    /// nothing.
    /// </summary>
    public static void RemoveRevenueHandler(this IAdMediation mediation, Action<string, AdInfo> handler)
    {
        foreach (var format in Formats(mediation))
        {
            format.RevenuePaid -= handler;
        }
    }

    private static IAds[] Formats(IAdMediation mediation) =>
        [mediation.Interstitial, mediation.Rewarded, mediation.AppOpen, mediation.Banner];
}
