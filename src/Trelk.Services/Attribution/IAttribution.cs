namespace Trelk.Services.Attribution;

/// <summary>The party that ties installs and ad revenue to campaigns.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    void TrackAdRevenue(AdRevenue revenue);
}

public sealed record AttributionConfig(string AppToken, AttributionEnvironment Environment, LogLevel LogLevel);

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public sealed record AdRevenue(string Source, double Revenue, string Currency, string Network, string AdUnit, string Placement);
