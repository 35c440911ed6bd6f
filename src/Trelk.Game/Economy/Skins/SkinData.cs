using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Economy.Items;

namespace Trelk.Game.Economy.Skins;

public enum SkinType
{
    Character = 0,
    Back = 1,
    Face = 2,
    Pet = 3,
}

/// <summary>Skins are listed in this order.</summary>
public enum SkinRarity
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}

/// <summary>How a cosmetic looks. Whether it is owned is up to the catalogue item of the same name.</summary>
public abstract class BaseSkinData
{
    public SkinType skinType;
    public SkinRarity rarity = SkinRarity.Uncommon;
    public Sprite? smallIcon;
    public Sprite? largeIcon;
    public bool openedByDefault;

    /// <summary>The small icon is loaded by the key <see cref="iconRemoteName"/>; likewise the large one.</summary>
    public bool iconRemoteAsset;
    public string iconRemoteName = "";
    public bool largeIconRemoteAsset;
    public string largeIconRemoteName = "";

    public string Name { get; set; } = "";
}

public abstract class ModelSkinData : BaseSkinData
{
    public Template? skinTemplate;

    /// <summary>The model is loaded by the key <see cref="remoteName"/>.</summary>
    public bool remoteAsset;
    public string remoteName = "";
}

public sealed class CharacterSkinData : ModelSkinData;

public sealed class PetSkinData : ModelSkinData;

public sealed class AccessorySkinData : ModelSkinData
{
    /// <summary>From the bone that it hangs on.</summary>
    public Vector3 positionOffset = AccessoriesScriptableData.DefaultOffset;
}

public sealed class FaceSkinData : BaseSkinData
{
    public Texture? Eyes;
    public Texture? Mouth;
}
