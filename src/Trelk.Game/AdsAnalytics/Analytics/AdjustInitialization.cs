using System.Diagnostics.CodeAnalysis;
using Trelk.Game.AdsAnalytics.Stores;
using Trelk.Services.Attribution;

namespace Trelk.Game.AdsAnalytics.Analytics;

/// <summary>Starts the attribution service with the running store's app token.</summary>
public sealed class AdjustInitialization : Component
{
    [Inject] private readonly IAttribution _attribution = null!;
    [Inject] private readonly PlatformService _platformService = null!;

    public required string GoogleToken { get; init; }

    public required string IosToken { get; init; }

    public required string AmazonToken { get; init; }

    public required string SamsungToken { get; init; }

    public bool ProductionBuild { get; init; }

    public LogLevel AdjustLogLevel { get; init; }

    /// <summary>False for a build of no store, such as the web portal's. A store build is expected to carry its token.</summary>
    public bool InitConfig([NotNullWhen(true)] out AttributionConfig? config)
    {
        config = null;
        if (!_platformService.IsStoreBuild)
        {
            return false;
        }

        var token = _platformService.Choose(GoogleToken, IosToken, AmazonToken, SamsungToken);
        var environment = ProductionBuild ? AttributionEnvironment.Production : AttributionEnvironment.Sandbox;
        config = new AttributionConfig(token, environment, AdjustLogLevel);
        return true;
    }

    protected override void OnStart()
    {
        if (InitConfig(out var config))
        {
            _attribution.Start(config);
        }
    }
}
