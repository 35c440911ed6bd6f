using Trelk.Engine.Assets;

namespace Trelk.Game.Framework.Loading;

/// <summary>A picture that is either given directly or, with <paramref name="AddressableAsset"/>, loaded by key.</summary>
public sealed record AddressableSprite(Sprite? Sprite, bool AddressableAsset = false, string AddressableName = "");

/// <summary>Puts pictures into an image, and holds the last one that had to be loaded. A failed load changes nothing.</summary>
internal sealed class SpriteLoader
{
    private AssetHandle<Sprite>? _operationHandle;

    public void Show(AddressableSprite picture, Image image, AssetLoadStepBuilder loader)
    {
        // Also before a picture that is given directly, or a load that ends late would cover it.
        Release();
        if (!picture.AddressableAsset)
        {
            image.Sprite = picture.Sprite;
            return;
        }

        _operationHandle = loader.LoadAsset<Sprite>(picture.AddressableName);
        _operationHandle.Completed += load => image.Sprite = load.Result ?? image.Sprite;
    }

    public void Release() => _operationHandle?.Release();
}
