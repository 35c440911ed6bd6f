using Trelk.Engine.Assets;

namespace Trelk.Game.Framework.Loading;

/// <summary>Loads assets by key behind the shared loading screen.</summary>
public sealed class AssetLoadStepBuilder(
    IStepRunner stepRunner,
    AddressableLoadingScreenManager loadingScreen,
    KeyedAssets assets)
{
    /// <summary>The caller owns the handle: it reads the status, and releases it when done with the asset.</summary>
    public AssetHandle<T> LoadAsset<T>(string key, Action<AssetHandle<T>>? onComplete = null)
        where T : class
    {
        loadingScreen.RequestLoadingScreen();
        var handle = assets.Load<T>(key);
        stepRunner.StartStep(Await(handle, onComplete));
        return handle;
    }

    private IEnumerator<Wait> Await<T>(AssetHandle<T> handle, Action<AssetHandle<T>>? onComplete)
        where T : class
    {
        yield return Wait.For(handle);

        // A callback that throws still closes the request: left open, it would keep the overlay up and play paused.
        try
        {
            onComplete?.Invoke(handle);
        }
        finally
        {
            loadingScreen.HideLoadingScreen();
        }
    }
}
