/*
 * Simulates an ad service inside the game. Initialize sets a due time, and Tick completes the
 * start when that time has come and the conditions allow it; later ticks drive the banner and the
 * full-screen formats. The formats ask back through Fills and CanDisplay, which combine the
 * adjustable conditions with the mediation's own state. The views read the public state to draw
 * the ads.
 */
namespace Trelk.Services.Ads.Local;

/// <summary>Serves placeholder ads. It keeps their state, and the views of this folder show it.</summary>
public sealed class LocalAdMediation : IAdMediation, ITickable
{
    /// <summary>Real seconds that the start, and each load, takes.</summary>
    public const float Latency = 0.1f;

    private readonly ServiceConditions _conditions;
    private readonly LocalFullScreenAds[] _fullScreenFormats;
    /// <summary>
    /// Null until Initialize is called.
    /// </summary>
    private double? _startsAt;

    public LocalAdMediation(GameHost host, ServiceConditions conditions)
    {
        _conditions = conditions;
        Banner = new LocalBannerAds(this);
        Interstitial = new LocalFullScreenAds(this, host, "INTER", revenue: 0.004);
        Rewarded = new LocalFullScreenAds(this, host, "REWARDED", revenue: 0.01) { RewardSeconds = 3 };
        AppOpen = new LocalFullScreenAds(this, host, "APPOPEN", revenue: 0.003);
        _fullScreenFormats = [Interstitial, Rewarded, AppOpen];
    }

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public LocalBannerAds Banner { get; }

    public LocalFullScreenAds Interstitial { get; }

    public LocalFullScreenAds Rewarded { get; }

    public LocalFullScreenAds AppOpen { get; }

    /// <summary>The format whose ad covers the screen.</summary>
    public LocalFullScreenAds? OnScreen => Array.Find(_fullScreenFormats, static ads => ads.IsOnScreen);

    public bool IsDebuggerOpen { get; private set; }

    /// <summary>
    /// The interface members are explicit so that the views get the concrete types with their extra
    /// state, while callers of the interface see only the contract.
    /// </summary>
    IBannerAds IAdMediation.Banner => Banner;

    IFullScreenAds IAdMediation.Interstitial => Interstitial;

    IFullScreenAds IAdMediation.Rewarded => Rewarded;

    IFullScreenAds IAdMediation.AppOpen => AppOpen;

    /// <summary>
    /// Read when a load falls due, not when it is requested, so going offline in between makes that
    /// load fail.
    /// </summary>
    internal bool Fills => IsInitialized && _conditions is { IsOnline: true, Ads.Fills: true };

    /// <summary>
    /// One ad covers the screen at a time across the formats: a rewarded ad cannot be shown over an
    /// interstitial.
    /// </summary>
    internal bool CanDisplay => _conditions.Ads.Displays && OnScreen is null;

    // This mediation keeps no log and sends nothing, so it has no use for either setting.
    public void SetVerboseLogging(bool isVerbose)
    {
    }

    public void SetExtraParameter(string key, string value)
    {
    }

    /// <summary>
    /// A repeated call keeps the first due time, so it neither delays nor restarts the start.
    /// </summary>
    public void Initialize() => _startsAt ??= Time.RealNow + Latency;

    public void ShowDebugger() => IsDebuggerOpen = true;

    public void CloseDebugger() => IsDebuggerOpen = false;

    public void Tick()
    {
        // Formats are ticked only after the start, so a load requested earlier stays pending until
        // then.
        if (IsInitialized)
        {
            Banner.Tick();
            Array.ForEach(_fullScreenFormats, static ads => ads.Tick());
        }
        else if (Time.RealNow >= _startsAt && _conditions.Ads.Starts)
        {
            // Set before the event, so that handlers already find the mediation initialized.
            IsInitialized = true;
            Initialized?.Invoke();
        }
    }

    internal static AdInfo Describe(string adUnitId, string format, double revenue) =>
        new(adUnitId, format, NetworkName: "Placeholder", Placement: "", revenue);
}
