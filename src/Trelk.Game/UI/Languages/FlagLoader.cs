using Trelk.Engine.Assets;
using Trelk.Game.Framework.Loading;

namespace Trelk.Game.UI.Languages;

/// <summary>Puts flags into an image, and holds the last one that had to be loaded. A failed load changes nothing.</summary>
internal sealed class FlagLoader
{
    private AssetHandle<Sprite>? _operationHandle;

    public void Show(AddressableSprite flag, Image image, AssetLoadStepBuilder loader)
    {
        // Also before a flag that is given directly, or a load that ends late would cover it.
        Release();
        if (!flag.AddressableAsset)
        {
            image.Sprite = flag.Sprite;
            return;
        }

        _operationHandle = loader.LoadAsset<Sprite>(flag.AddressableName);
        _operationHandle.Completed += load => image.Sprite = load.Result ?? image.Sprite;
    }

    public void Release() => _operationHandle?.Release();
}
