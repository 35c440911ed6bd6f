using Trelk.Game.Framework.Loading;

namespace Trelk.Game.Framework.Locations;

/// <summary>Loads a location between a start and an end event, with a moment for it to settle behind the loading view.</summary>
public sealed class ScenesManager(
    IStepRunner stepRunner,
    IPublisher<SetAddressableLoadingScreenEvent> setLoadingScreen,
    ScenesConfig scenesConfig,
    SceneDirector scenes)
{
    private const float SettleSeconds = 0.5f;

    private int _openLoads;

    public event Action? StartSceneLoadEvent;

    public event Action? EndSceneLoadEvent;

    /// <summary>From a start event to the last end event: loads may overlap, and each one runs to its end.</summary>
    public bool IsLoading => _openLoads > 0;

    public void LoadScene(LocationId locationId, Action? onComplete = null)
    {
        Log.Info($"Loading scene {locationId}");
        stepRunner.StartStep(Load(locationId, onComplete));
    }

    private IEnumerator<Wait> Load(LocationId locationId, Action? onComplete)
    {
        _openLoads++;
        StartSceneLoadEvent?.Invoke();
        var data = scenesConfig.GetSceneData(locationId);
        if (data is null)
        {
            Log.Warning($"No scene config found for {locationId}. Fallback to name: {locationId}");
            yield return Wait.For(scenes.Load(locationId.ToString()));
        }
        else if (data.addressableAsset)
        {
            // Not waited for: the shared loading screen covers a download, so this load's own view shows only for the
            // settle below, and the end event comes before the scene does.
            stepRunner.StartStep(LoadDownloadable(data.addressableName ?? ""));
        }
        else
        {
            yield return Wait.For(scenes.Load(data.GetSceneName()));
        }

        yield return Wait.Seconds(SettleSeconds);
        try
        {
            onComplete?.Invoke();
        }
        finally
        {
            _openLoads--;
            EndSceneLoadEvent?.Invoke();
        }

        yield return Wait.NextFrame;
    }

    /// <summary>Shows the shared loading screen only while content has to be fetched first.</summary>
    private IEnumerator<Wait> LoadDownloadable(string key)
    {
        var isDownloading = scenes.GetDownloadSize(key) > 0;
        if (isDownloading)
        {
            setLoadingScreen.Publish(new SetAddressableLoadingScreenEvent(true));
        }

        yield return Wait.For(scenes.LoadByKey(key));
        if (isDownloading)
        {
            setLoadingScreen.Publish(new SetAddressableLoadingScreenEvent(false));
        }
    }
}
