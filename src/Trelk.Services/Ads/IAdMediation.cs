namespace Trelk.Services.Ads;

/// <summary>The party that fetches and shows ads. Every result comes through an event, after the call has returned.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    bool IsInitialized { get; }

    IBannerAds Banner { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IFullScreenAds AppOpen { get; }

    void SetVerboseLogging(bool isVerbose);

    void SetExtraParameter(string key, string value);

    void Initialize();

    /// <summary>Opens a screen with the state of each format.</summary>
    void ShowDebugger();
}
