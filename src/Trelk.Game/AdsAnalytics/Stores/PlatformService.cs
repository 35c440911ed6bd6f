namespace Trelk.Game.AdsAnalytics.Stores;

public enum PlatformType
{
    Android,
    iOS,

    /// <summary>The web-portal build.</summary>
    YG,
    Amazon,
    Samsung,
}

/// <summary>Says which store's build is running.</summary>
public sealed class PlatformService : Component
{
    public string BundleIdAndroid = "trelk.vandor";
    public string BundleIdIos = "trelk.vandor.ios";
    public string BundleIdAmazon = "trelk.vandor.amz";
    public string BundleIdSamsung = "trelk.vandor.smg";

    private PlatformType _platformType;

    public PlatformType Platform
    {
        get => _platformType;
        set => _platformType = value;
    }

    /// <summary>The build is one of an app store's, not the web portal's.</summary>
    public bool IsStoreBuild => Platform is PlatformType.Android or PlatformType.iOS or PlatformType.Amazon or PlatformType.Samsung;

    public string GetBundleId() => Choose(BundleIdAndroid, BundleIdIos, BundleIdAmazon, BundleIdSamsung);

    /// <summary>The text of the running store; empty for a build that belongs to none.</summary>
    public string Choose(string android, string ios, string amazon, string samsung) => Platform switch
    {
        PlatformType.Android => android,
        PlatformType.iOS => ios,
        PlatformType.Amazon => amazon,
        PlatformType.Samsung => samsung,
        _ => "",
    };
}
