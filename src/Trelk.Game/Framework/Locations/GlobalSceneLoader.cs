using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Utilities;

namespace Trelk.Game.Framework.Locations;

/// <summary>Loads the location that the player chose, behind the shared loading screen.</summary>
public sealed class GlobalSceneLoader : Singleton<GlobalSceneLoader>
{
    [Inject] private readonly AbstractAdsManager _ads = null!;
    [Inject] private readonly ScenesConfig _scenesConfig = null!;
    [Inject] private readonly IStepRunner _stepRunner = null!;
    [Inject] private readonly IPublisher<SetAddressableLoadingScreenEvent> _loadingScreen = null!;
    [Inject] private readonly IPublisher<AdjustCursorVisibilityEvent> _cursor = null!;
    [Inject] private readonly IPublisher<SceneLoadedEvent> _sceneLoaded = null!;

    public void LoadScene(LocationId locationId)
    {
        Log.Info($"[GlobalSceneLoader] Loading scene {locationId}");
        if (_scenesConfig.GetSceneData(locationId) is not { } data)
        {
            Log.Error($"[GlobalSceneLoader] No scene config for locationId={locationId}");
            return;
        }

        // This choice holds while the loading screen is up: once the scene has loaded, AdsBannerHandler
        // decides again by its own rule, and its decision is the one that stays.
        if (data.SceneType == SceneType.Game)
        {
            _ads.HideAd(AdType.Banner);
        }
        else
        {
            _ads.ShowAd(AdType.Banner, AdContext.Banner);
        }

        Time.Scale = 1;
        _stepRunner.StartStep(Load(data));
        _cursor.Publish(new AdjustCursorVisibilityEvent());
    }

    private IEnumerator<Wait> Load(SceneData data)
    {
        _loadingScreen.Publish(new SetAddressableLoadingScreenEvent(true));
        yield return Wait.For(data.StartLoad(Host.Scenes));
        _loadingScreen.Publish(new SetAddressableLoadingScreenEvent(false));
        _sceneLoaded.Publish(new SceneLoadedEvent());
    }
}
