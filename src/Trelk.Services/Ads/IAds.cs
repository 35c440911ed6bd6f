namespace Trelk.Services.Ads;

/// <summary>The ads of one format. The first argument of each event is the ad unit.</summary>
public interface IAds
{
    event Action<string, AdInfo>? RevenuePaid;
}

public interface IBannerAds : IAds
{
    /// <summary>Makes a banner at the bottom centre, hidden until it is shown.</summary>
    void Create(string adUnitId);

    void SetWidth(string adUnitId, float width);

    void SetBackgroundColor(string adUnitId, Color color);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);
}

/// <summary>Ads that cover the screen and suspend the game until the player closes them.</summary>
public interface IFullScreenAds : IAds
{
    event Action<string, AdInfo>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string, AdInfo>? Displayed;

    event Action<string, AdError>? DisplayFailed;

    /// <summary>A rewarded ad has been watched for long enough. It is still on screen.</summary>
    event Action<string, AdInfo>? RewardReceived;

    event Action<string, AdInfo>? Hidden;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}
