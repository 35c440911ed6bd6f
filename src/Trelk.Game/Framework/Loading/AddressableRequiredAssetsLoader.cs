using Trelk.Engine.Assets;

namespace Trelk.Game.Framework.Loading;

/// <summary>Fetches the required assets once at start, one after another, and keeps none of them.</summary>
public sealed class AddressableRequiredAssetsLoader(
    RemoteAssetsConfig config,
    AddressableLoadingScreenManager loadingScreen,
    IStepRunner stepRunner,
    KeyedAssets assets) : IInitializable
{
    public void Initialize() => stepRunner.StartStep(FetchAll());

    // A load never throws: one that fails is simply done, so the request is always closed.
    private IEnumerator<Wait> FetchAll()
    {
        loadingScreen.RequestLoadingScreen();
        foreach (var key in config.RequiredAddressableAssets)
        {
            var handle = assets.Load<object>(key);
            yield return Wait.For(handle);
            handle.Release();
        }

        loadingScreen.HideLoadingScreen();
    }
}
