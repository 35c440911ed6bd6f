/*
 * Each property resolves its service from the container at every read and stores nothing, so
 * callers don't hold on to a service of a game that has ended. Reading one needs a running game.
 */
using Trelk.Game.Framework.Composition;
using Trelk.Services.Ads;
using Trelk.Services.Analytics;
using Trelk.Services.Attribution;

namespace Trelk.Game.AdsAnalytics.Analytics;

/// <summary>The running game's services, for the static operations that injection cannot reach.</summary>
internal static class AnalyticsServices
{
    public static IAppAnalytics App => DIContainerRef.Container.Resolve<IAppAnalytics>();

    public static IDesignAnalytics Design => DIContainerRef.Container.Resolve<IDesignAnalytics>();

    public static IAttribution Attribution => DIContainerRef.Container.Resolve<IAttribution>();

    public static IAdMediation Mediation => DIContainerRef.Container.Resolve<IAdMediation>();
}
