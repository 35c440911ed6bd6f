/*
 * Manages the booster pickups at this checkpoint, for the setting in which boosters are picked up
 * in the world. Both spawn methods rely on SpawnMissingPickups, one through a wait for a rewarded
 * ad and the other directly. It fills in only configs without an entry in boosterInstances, so
 * collecting a pickup, which removes its entry, lets a later spawn place it again.
 */
using Trelk.Game.Course.Boosters.Configs;
using Trelk.Game.Course.Boosters.Offers;

namespace Trelk.Game.Course.Checkpoints;

public sealed partial class TrelkCheckpoint
{
    /// <summary>The pickups that stand here now.</summary>
    public readonly Dictionary<BoosterConfigBase, SceneObject> boosterInstances = [];

    public IReadOnlyList<BoosterConfigBase?> boosterConfigs = [];

    /// <summary>One for each of <see cref="boosterConfigs"/>, in the same order.</summary>
    public IReadOnlyList<Transform> boosterSpawnPoints = [];

    [Inject] private readonly BoosterSettings _boosterSettings = null!;

    private RewardedAdWait? _adWait;

    private bool HostsPickups => _boosterSettings.ActivateType == ActivateType.WorldPickup;

    /// <summary>Spawns the pickups as soon as there is an ad to pay for them.</summary>
    public void SpawnBoostersImmediately()
    {
        if (HostsPickups)
        {
            (_adWait ??= new RewardedAdWait(_adsManager, SpawnMissingPickups)).Request();
        }
    }

    public void SpawnBoostersOnDeath()
    {
        if (HostsPickups)
        {
            SpawnMissingPickups();
        }
    }

    public void OnBoosterCollected(BoosterConfigBase config) => boosterInstances.Remove(config);

    protected override void OnCreate()
    {
        // A checkpoint given no boosters of its own takes the defaults, copied into its own list.
        if (boosterConfigs.Count == 0)
        {
            boosterConfigs = [.. _boosterSettings.defaultBoosterConfigs];
        }
    }

    /// <summary>
    /// The wait holds a callback into this checkpoint, so it is called off when the checkpoint
    /// goes.
    /// </summary>
    protected override void OnDestroy() => _adWait?.Cancel();

    private void ClearPickupsOfEarlierDeaths()
    {
        if (HostsPickups && _boosterSettings.SpawnsOnDeath)
        {
            foreach (var pickup in boosterInstances.Values)
            {
                pickup.Destroy();
            }

            // Entries left here would make SpawnMissingPickups take the destroyed pickups for
            // standing ones.
            boosterInstances.Clear();
        }
    }

    private void SpawnMissingPickups()
    {
        for (var index = 0; index < boosterConfigs.Count; index++)
        {
            // An empty slot is skipped but keeps its index, so in a list of A, null, B the last
            // still uses point 2. A config listed twice is spawned once.
            if (boosterConfigs[index] is { } config && !boosterInstances.ContainsKey(config))
            {
                SpawnPickup(config, index);
            }
        }
    }

    private void SpawnPickup(BoosterConfigBase config, int index)
    {
        if (config.boosterTemplate is null)
        {
            Log.Error("Booster prefab is null", this);
            return;
        }

        var point = boosterSpawnPoints.ElementAtOrDefault(index);
        if (point is null)
        {
            Log.Warning($"No spawn point assigned for booster {config.boosterType} at checkpoint {SceneObject.Name}. "
                + "Using checkpoint's position as default.");
        }

        // Recorded before the BoosterPickup is looked for, so an instance without one still counts
        // as standing and is not created again.
        var instance = boosterInstances[config] = config.boosterTemplate.Create((point ?? Transform).SceneObject);
        if (instance.Get<BoosterPickup>() is { } pickup)
        {
            (pickup.boosterConfig, pickup.parentCheckpoint) = (config, this);
        }
        else
        {
            Log.Error("Booster prefab does not contain a BoosterPickup script.", this);
        }
    }
}
