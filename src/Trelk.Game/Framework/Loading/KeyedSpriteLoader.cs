/*
 * Starts a keyed sprite load on creation, behind the shared loading screen, and fills whichever
 * targets are set once it succeeds. Subclasses supply only the key: a plain name, or an atlas and
 * a sprite within it.
 */
using Trelk.Engine.Assets;
using Trelk.Engine.Rendering;

namespace Trelk.Game.Framework.Loading;

/// <summary>Gives an image, a sprite renderer or both their sprite by key, and holds the sprite until destroyed.</summary>
public abstract class KeyedSpriteLoader : Component
{
    [Inject] private readonly AssetLoadStepBuilder _loader = null!;
    private AssetHandle<Sprite>? _handle;

    public Image? Image { get; init; }

    public SpriteRenderer? SpriteRenderer { get; init; }

    /// <summary>
    /// Read once, in OnCreate, so it must be ready by then.
    /// </summary>
    protected abstract string Key { get; }

    protected override void OnCreate()
    {
        _handle = _loader.LoadAsset<Sprite>(Key);
        _handle.Completed += Show;
    }

    /// <summary>
    /// The handle is null if OnCreate never got as far as loading.
    /// </summary>
    protected override void OnDestroy() => _handle?.Release();

    private void Show(AssetHandle<Sprite> handle)
    {
        // After a failed load both targets keep the picture they had.
        if (handle.Status == AssetStatus.Succeeded)
        {
            Image?.Sprite = handle.Result;
            SpriteRenderer?.Sprite = handle.Result;
        }
    }
}

public sealed class LoadAddressableSprite : KeyedSpriteLoader
{
    public required string AddressableName { get; init; }

    protected override string Key => AddressableName;
}

public sealed class LoadAddressableSpriteFromAtlas : KeyedSpriteLoader
{
    public required string AtlasName { get; init; }

    public required string SpriteName { get; init; }

    /// <summary>
    /// Atlas "ui" and sprite "coin" give "ui[coin]".
    /// </summary>
    protected override string Key => $"{AtlasName}[{SpriteName}]";
}
