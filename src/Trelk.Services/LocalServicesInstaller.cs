/*
 * Tells the container which class stands behind each service interface. The services share one
 * ServiceConditions, through which their behaviour is steered.
 */
using Trelk.Services.Ads.Local;
using Trelk.Services.Analytics;
using Trelk.Services.Attribution;
using Trelk.Services.Links;
using Trelk.Services.Network;
using Trelk.Services.Review;
using Trelk.Services.Video;
using Trelk.Services.Web;

namespace Trelk.Services;

/// <summary>Binds each outside party to the implementation that runs on this machine.</summary>
public sealed class LocalServicesInstaller(ServiceConditions conditions) : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        // The caller's own object is bound, so what is changed on it during a run reaches the
        // services.
        bindings.Instance(conditions);
        bindings.New<LocalReachability>().As<IReachability>();
        // Bound as a class, since both analytics services and the attribution take it directly.
        bindings.New<AnalyticsJournal>();
        bindings.New<LocalAppAnalytics>().As<IAppAnalytics>();
        bindings.New<RemoteValueFiles>();
        bindings.New<LocalDesignAnalytics>().As<IDesignAnalytics>();
        bindings.New<LocalAttribution>().As<IAttribution>();
        bindings.New<LocalStoreReview>().As<IStoreReview>();
        bindings.New<LocalLinks>().As<ILinks>();
        bindings.New<HttpWebRequests>().As<IWebRequests>();
        bindings.New<FfmpegVideoDecoder>().As<IVideoDecoder>();
        // Also bound as itself, because MediationDebuggerView injects the class and not an
        // interface.
        bindings.New<LocalAdMediation>().AsSelfAndInterfaces();
    }
}
