using Trelk.Engine.Assets;

namespace Trelk.Game.Economy.Skins;

/// <summary>Fetches the model of one skin at a time: a later request cancels the one before.</summary>
/// <param name="indicator">Is told for how long a model is on its way.</param>
public sealed class SkinModelLoader(IPublisher<SetSkinLoadingScreenEvent>? indicator = null)
{
    private AssetHandle<Template>? _handle;

    /// <param name="show">Is called at once unless the model is loaded by key, and never if that fails.</param>
    public void Load(ModelSkinData skin, Action<Template> show)
    {
        Release();
        if (!skin.remoteAsset)
        {
            Deliver(skin.skinTemplate);
            return;
        }

        Indicate(isLoading: true);
        _handle = GameHost.Current.Assets.Load<Template>(skin.remoteName);
        _handle.Completed += handle => Deliver(handle.Result);
        _handle.Completed += _ => Indicate(isLoading: false);

        void Deliver(Template? model)
        {
            if (model is not null)
            {
                show(model);
            }
        }
    }

    public void Release()
    {
        if (_handle is { IsDone: false })
        {
            Indicate(isLoading: false);
        }

        _handle?.Release();
        _handle = null;
    }

    private void Indicate(bool isLoading) => indicator?.Publish(new SetSkinLoadingScreenEvent(isLoading));
}
