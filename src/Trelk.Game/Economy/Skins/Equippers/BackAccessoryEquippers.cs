using Trelk.Game.Framework.Extensions;

namespace Trelk.Game.Economy.Skins.Equippers;

public abstract class BackAccessoryEquipperBase() : SkinEquipper<AccessorySkinData>(SkinType.Back)
{
    public const string ModelAttachmentName = "mixamorig:Neck";

    public SceneObject? Accessory { get; private set; }

    protected SkinModelLoader Loader { get; set; } = new();

    public void EquipAccessory(SceneObject? character, AccessorySkinData? accessory)
    {
        if (character is null || accessory is null)
        {
            Log.Error("Character or accessory data is null. Cannot equip accessory.");
            return;
        }

        if (character.Transform.RecursiveFindChild(ModelAttachmentName)?.SceneObject is not { } bone)
        {
            Log.Error($"Attachment point '{ModelAttachmentName}' not found on the character.");
            return;
        }

        Accessory?.Destroy();
        Accessory = null;
        Loader.Load(accessory, model => Hang(model, bone, accessory.positionOffset));
    }

    protected override void Equip(SceneObject? character, AccessorySkinData? skin) => EquipAccessory(character, skin);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Loader.Release();

        // The model may live on, with another wearer.
        Accessory?.Destroy();
    }

    private void Hang(Template model, SceneObject bone, Vector3 offset)
    {
        // The character's model may have been replaced while this one was loading.
        if (!bone.IsDestroyed)
        {
            Accessory = model.Create(bone);
            Accessory.Transform.LocalPosition = offset;
            Accessory.Transform.LocalRotation = Quaternion.Identity;
        }
    }
}

public sealed class PlayerBackAccessoryEquipper : BackAccessoryEquipperBase
{
    [Inject] private readonly IPublisher<SetSkinLoadingScreenEvent> _loadingIndicator = null!;

    /// <summary>The accessory that the current model is trying on; -1 for none.</summary>
    public int PreviewAccessoryIndex { get; private set; } = -1;

    protected override void OnCreate()
    {
        Loader = new SkinModelLoader(_loadingIndicator);
        FollowSelection();
        characterViewRoot.OnSkinChanged += ForgetPreview;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        characterViewRoot.OnSkinChanged -= ForgetPreview;
    }

    protected override void TryOn(string skinName)
    {
        PreviewAccessoryIndex = Skins.GetIndexBySkinNameAndType(skinName, SkinType.Back);
        base.TryOn(skinName);
    }

    protected override void OnSelectionChanged()
    {
        if (PreviewAccessoryIndex < 0)
        {
            base.OnSelectionChanged();
            return;
        }

        var previewed = Skins.GetSkinByIndexAndType<AccessorySkinData>(PreviewAccessoryIndex, SkinType.Back);
        EquipAccessory(characterViewRoot.CurrentSkin, previewed);
    }

    private void ForgetPreview() => PreviewAccessoryIndex = -1;
}

public sealed class BotBackAccessoryEquipper : BackAccessoryEquipperBase
{
    private const float ShareWithout = 0.5f;

    protected override void OnStart()
    {
        if (Host.EffectsRandom.Value() > ShareWithout)
        {
            EquipRandom();
        }
    }
}
