using Trelk.Services.Ads;

namespace Trelk.Game.AdsAnalytics.Ads.Mobile;

/// <summary>Lets a button open the ad mediation's own debugger.</summary>
public sealed class MaxMediationDebugger : Component
{
    [Inject] private readonly IAdMediation _mediation = null!;

    public void ShowMediationDebugger() => _mediation.ShowDebugger();
}
