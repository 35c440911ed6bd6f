using Trelk.Services.Ads;
using Trelk.Services.Web;

namespace Trelk.Services;

/// <summary>How the outside parties behave. All is well by default; tests change this before or during a run.</summary>
public sealed class ServiceConditions
{
    public bool IsOnline { get; set; } = true;

    public ServiceHealth AppAnalytics { get; set; }

    public ServiceHealth RemoteValues { get; set; }

    public ServiceHealth Attribution { get; set; }

    public ServiceHealth StoreReview { get; set; }

    /// <summary>Shows a page and says whether it could. Only the desktop game has one that starts a real browser.</summary>
    public Func<Uri, bool>? Browser { get; set; }

    public AdConditions Ads { get; } = new();

    public WebLimits Web { get; set; } = new();
}
