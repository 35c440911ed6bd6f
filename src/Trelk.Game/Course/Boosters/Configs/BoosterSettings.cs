/*
 * Holds the boosters on offer, when they spawn and how the player activates them. ActivateType can
 * change without being set: with isABTest on, it turns from the stored value to the remote one
 * once the remote config is loaded. A reader that keeps an early value may therefore differ from a
 * later one.
 */
using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Course.Boosters.Configs;

public enum ActivateType
{
    Disabled = 0,
    WorldPickup = 1,
    UIButton = 2,
}

/// <summary>Which boosters are offered, how, and when.</summary>
public sealed class BoosterSettings : ConfigBase
{
    /// <summary>Lets the remote value choose the <see cref="ActivateType"/>, once it has come.</summary>
    public bool isABTest;

    public IReadOnlyList<BoosterConfigBase?> defaultBoosterConfigs = [];

    public enum BoosterSpawnMode
    {
        SpawnedInitially = 0,
        SpawnOnDeath = 1,
    }

    public BoosterSpawnMode SpawnMode { get; set; }

    public ActivateType ActivateType
    {
        // A value set while the remote one rules is stored, but stays hidden until isABTest is
        // false.
        get => isABTest && GameAnalyticsRemoteConfigHandler.IsLoaded ? RemoteActivateType : field;
        set;
    }

    internal bool SpawnsOnDeath => SpawnMode == BoosterSpawnMode.SpawnOnDeath;

    /// <summary>
    /// A status other than ui or stages turns the boosters off.
    /// </summary>
    private static ActivateType RemoteActivateType => GameAnalyticsRemoteConfigHandler.BusterStatus switch
    {
        BusterStatusType.ui => ActivateType.UIButton,
        BusterStatusType.stages => ActivateType.WorldPickup,
        _ => ActivateType.Disabled,
    };
}
