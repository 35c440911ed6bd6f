using Trelk.Game.Character;
using Trelk.Game.Course.Bots.Spawning;
using Trelk.Game.Course.Bots.Views;
using Trelk.Game.Framework.Extensions;

namespace Trelk.Game.Economy.Skins.Equippers;

public abstract class BackAccessoryEquipperBase() : SkinEquipper<AccessorySkinData>(SkinType.Back)
{
    public const string ModelAttachmentName = "mixamorig:Neck";

    public SceneObject? Accessory { get; private set; }

    // What the accessory was made from, to hand it back with.
    private Template? _accessoryTemplate;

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

        Unhang();
        Loader.Load(accessory, model => Hang(model, bone, accessory.positionOffset));
    }

    /// <summary>Makes a copy of an accessory's model under a bone.</summary>
    protected virtual SceneObject CreateAccessory(Template model, SceneObject bone) => model.Create(bone);

    /// <summary>Is done with an accessory that was taken off.</summary>
    protected virtual void Discard(Template model, SceneObject accessory) => accessory.Destroy();

    protected override void Equip(SceneObject? character, AccessorySkinData? skin) => EquipAccessory(character, skin);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TakeOffAccessory();
    }

    /// <summary>Lets go of the accessory, and of one on its way.</summary>
    protected void TakeOffAccessory()
    {
        Loader.Release();

        // The model may live on, with another wearer.
        Unhang();
    }

    private void Unhang()
    {
        if (Accessory is { IsDestroyed: false } accessory && _accessoryTemplate is not null)
        {
            Discard(_accessoryTemplate, accessory);
        }

        (Accessory, _accessoryTemplate) = (null, null);
    }

    private void Hang(Template model, SceneObject bone, Vector3 offset)
    {
        // The character's model may have been replaced while this one was loading.
        if (!bone.IsDestroyed)
        {
            (Accessory, _accessoryTemplate) = (CreateAccessory(model, bone), model);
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

/// <summary>Gives a bot a random accessory half the time. Where the scene keeps spare models, it takes and leaves one there.</summary>
public sealed class BotBackAccessoryEquipper : BackAccessoryEquipperBase, IReusablePart
{
    private const float ShareWithout = 0.5f;

    private SpareModels? Spares => SceneObject.Scene.Container.TryResolve<IFakeMultiplayerController>()?.Crowd.Spares;

    protected override SceneObject CreateAccessory(Template model, SceneObject bone) =>
        Spares?.Take(model, bone) ?? base.CreateAccessory(model, bone);

    protected override void Discard(Template model, SceneObject accessory)
    {
        if (Spares is { } spares)
        {
            spares.Keep(model, accessory);
        }
        else
        {
            base.Discard(model, accessory);
        }
    }

    public void PutAway() => TakeOffAccessory();

    /// <summary>After the model, which comes first.</summary>
    public void Renew() => MaybeEquip();

    protected override void OnStart() => MaybeEquip();

    private void MaybeEquip()
    {
        if (Host.EffectsRandom.Value() > ShareWithout)
        {
            EquipRandom();
        }
    }
}
