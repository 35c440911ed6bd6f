/*
 * Models one full-screen format with three slots: a pending request, a loaded ad and the ad on
 * screen. Load fills the first, Tick turns it into a loaded ad or a failure, Show moves the loaded
 * ad on screen and suspends the host, and Close removes it and resumes the host. Tick also counts
 * down to the reward. Results of Show and Close go through the scheduler, those of loads and
 * rewards are raised from Tick.
 */
namespace Trelk.Services.Ads.Local;

/// <summary>One full-screen format. It holds one loaded ad at most, and keeps an ad that failed to display.</summary>
public sealed class LocalFullScreenAds(LocalAdMediation mediation, GameHost host, string format, double revenue) : IFullScreenAds
{
    private (string AdUnitId, double DueTime)? _request;
    private AdInfo? _loaded;
    private AdInfo? _shown;

    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdError>? DisplayFailed;

    public event Action<string, AdInfo>? RewardReceived;

    public event Action<string, AdInfo>? Hidden;

    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>How long an ad must be watched to pay its reward; 0 for a format that has none.</summary>
    public float RewardSeconds { get; init; }

    public float SecondsToReward { get; private set; }

    public bool IsLoading => _request is not null;

    public bool IsLoaded => _loaded is not null;

    public bool IsOnScreen => _shown is not null;

    /// <summary>
    /// While a request is pending, another is ignored, even for a different ad unit.
    /// </summary>
    public void Load(string adUnitId) => _request ??= (adUnitId, Time.RealNow + LocalAdMediation.Latency);

    public bool IsReady(string adUnitId) => _loaded?.AdUnitId == adUnitId;

    public void Show(string adUnitId)
    {
        if (!IsReady(adUnitId) || !mediation.CanDisplay)
        {
            ReportLater(() => DisplayFailed?.Invoke(adUnitId, new AdError("The ad cannot be displayed.")));
            return;
        }

        // The local keeps the ad for the delayed reports, since Close may have cleared the field
        // before they run.
        var ad = _shown = _loaded!;
        _loaded = null;
        // Stays 0 for a format without a reward, so the countdown in Tick does not begin.
        SecondsToReward = RewardSeconds;
        host.IsSuspended = true;
        ReportLater(() => Displayed?.Invoke(adUnitId, ad));
        ReportLater(() => RevenuePaid?.Invoke(adUnitId, ad));
    }

    /// <summary>The player closes the ad, and gives up a reward that is not yet paid.</summary>
    public void Close()
    {
        if (_shown is { } ad)
        {
            // Cleared before the report, so a second Close does nothing and Hidden is reported
            // once per ad.
            _shown = null;
            host.IsSuspended = false;
            ReportLater(() => Hidden?.Invoke(ad.AdUnitId, ad));
        }
    }

    internal void Tick()
    {
        // The pattern matches only while a request is pending.
        if (_request is var (adUnitId, dueTime) && Time.RealNow >= dueTime)
        {
            FinishLoad(adUnitId);
        }

        if (_shown is { } ad && SecondsToReward > 0)
        {
            // Clamping makes the test for exactly 0 work: 0.02 seconds less a frame of 0.05 gives
            // 0, not -0.03. The condition above then fails on later ticks, so the reward is paid
            // once.
            SecondsToReward = MathF.Max(SecondsToReward - Time.RealDelta, 0);
            if (SecondsToReward == 0)
            {
                RewardReceived?.Invoke(ad.AdUnitId, ad);
            }
        }
    }

    private void FinishLoad(string adUnitId)
    {
        // Cleared before the events, so that a handler can call Load again at once.
        _request = null;
        if (mediation.Fills)
        {
            // Replaces an ad that is already loaded and not yet shown.
            _loaded = LocalAdMediation.Describe(adUnitId, format, revenue);
            Loaded?.Invoke(adUnitId, _loaded);
        }
        else
        {
            LoadFailed?.Invoke(adUnitId, new AdError("No ad is available."));
        }
    }

    /// <summary>
    /// A delay of 0 still hands the report to the scheduler. It uses the real clock because the
    /// host is suspended while an ad is shown.
    /// </summary>
    private void ReportLater(Action report) => host.Scheduler.CallAfter(0, report, Clock.Real);
}
