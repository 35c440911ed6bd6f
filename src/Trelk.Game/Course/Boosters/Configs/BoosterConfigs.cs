using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Course.Boosters.Configs;

public enum BoosterType
{
    Jump = 0,
    Speed = 1,
}

public enum JumpBoosterType
{
    /// <summary>Extra jumps in the air.</summary>
    Count = 0,

    /// <summary>A set jump speed.</summary>
    Force = 1,
}

public abstract class BoosterConfigBase : ConfigBase
{
    public BoosterType boosterType;

    /// <summary>In seconds; 0 or less is for good.</summary>
    public float duration;

    /// <summary>Its pickup in the world.</summary>
    public Template? boosterTemplate;

    public Sprite? boosterIcon;

    /// <summary>Makes the button load its icon by <see cref="iconRemoteName"/> instead.</summary>
    public bool iconRemoteAsset;

    public string iconRemoteName = "";
}

public sealed class SpeedBoosterConfig : BoosterConfigBase
{
    public float speedMultiplier = 2;

    /// <summary>In degrees.</summary>
    public float fovIncrease = 20;
}

public sealed class DoubleJumpBoosterConfig : BoosterConfigBase
{
    public int additionalJumps = 1;
    public JumpBoosterType jumpBoosterType;
    public float jumpSpeed = 10;
}
