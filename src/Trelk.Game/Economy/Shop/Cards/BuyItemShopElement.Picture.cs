/*
 * Draws the picture of a buy card. UpdateView chooses by view type and item type; a flat card goes
 * through EnableSingleElement, which leaves at most one image on, and then ShowIcon, which fills
 * that image at once or after a load. The last load is kept in _operationHandle, which ShowIcon
 * releases before the next picture and OnDestroy releases with the card.
 */
using Trelk.Engine.Assets;
using Trelk.Game.Economy.Items;
using Trelk.Game.Framework.Loading;
using Trelk.Game.UI.Layout;

namespace Trelk.Game.Economy.Shop.Cards;

public sealed partial class BuyItemShopElement
{
    public Dictionary<ItemType, Image> images = [];

    [Inject] private readonly AssetLoadStepBuilder _assetLoader = null!;

    private AssetHandle<Sprite>? _operationHandle;

    /// <summary>The card asks for no projection: in that view it only makes room for one.</summary>
    public ViewType ViewType { get; init; }

    public RawImage? CharacterRawImage { get; init; }

    public SceneObject? Icons { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The detector is optional, and its two handlers do no more than log.
        if (SceneObject.GetInChildren<UIVisibilityDetector>() is { } detector)
        {
            detector.BecameVisible += () => WarnOfNoRender("HandleOnBecameVisible", "resume");
            detector.BecameInvisible += () => WarnOfNoRender("HandleOnBecameInvisible", "pause");
        }
    }

    private void WarnOfNoRender(string handler, string verb) =>
        Log.Warning($"[{handler}] ActiveRenderData is null for {ShopElementName}, cannot {verb} rendering.");

    private void UpdateView(BaseItemShopElementData data, ItemScriptableData item, Sprite? background)
    {
        shopElementBackground?.Sprite = background;
        switch (ViewType, item.itemType)
        {
            // Faces are sold in the shop as well, so they have a picture too.
            case (ViewType.Flat, ItemType.Character or ItemType.Pet or ItemType.Face or ItemType.Accessory):
                // The argument is evaluated first, so the other images are already off when the
                // icon is set. An item type with no entry in images gives null, and ShowIcon then
                // has nothing to draw on.
                ShowIcon(EnableSingleElement(item.itemType), data, item);
                break;
            case (ViewType.Projection, ItemType.Character):
                Icons?.SetActive(false);
                break;
            default:
                // No key equals null, so this turns every image off and the card doesn't keep the
                // picture of an earlier item.
                EnableSingleElement(null);
                Log.Error($"Unsupported item type: {item.itemType}");
                break;
        }
    }

    private Image? EnableSingleElement(ItemType? itemType)
    {
        CharacterRawImage?.SceneObject.SetActive(false);
        Icons?.SetActive(true);
        foreach (var (type, image) in images)
        {
            image.SceneObject.SetActive(type == itemType);
        }

        return itemType is { } shown ? images.GetValueOrDefault(shown) : null;
    }

    private void ShowIcon(Image? image, BaseItemShopElementData data, ItemScriptableData item)
    {
        _operationHandle?.Release();
        if (data.IsRemoteAsset(IconSize.Vertical))
        {
            // Blanks the image while the load runs, or a reused card would show the previous item
            // until the new sprite arrives.
            Show(null);
            _operationHandle = _assetLoader.LoadAsset<Sprite>(item.largeIconRemoteName);
            _operationHandle.Completed += load => Show(load.Result);
            return;
        }

        var icon = data.GetIcon(IconSize.Vertical);
        Show(icon);
        if (icon is null)
        {
            Log.Error($"NOT FOUND VERTICAL ICON {item.ItemName}");
        }

        // Without a sprite, an image would be a white box.
        void Show(Sprite? sprite)
        {
            image?.Sprite = sprite;
            image?.Enabled = sprite is not null;
        }
    }
}
