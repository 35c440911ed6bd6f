/*
 * Holds the locations as a list, and as a dictionary by id that the constructor builds from it.
 * Most lookups use the dictionary, while the order of levels comes from the list. The current
 * location is not stored but worked out from the active scene's name at each call.
 * GetNextLevelSceneId joins these: it narrows the list to enabled game scenes, and to bought ones
 * on request, then steps on from the current one.
 */
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Framework.Locations;

/// <summary>The catalogue of locations. A lookup that finds nothing logs an error; none throws.</summary>
public sealed class ScenesConfig : ConfigBase
{
    private readonly Dictionary<LocationId, SceneData> _dict = [];

    public ScenesConfig(IEnumerable<SceneData> scenes)
    {
        Scenes = [.. scenes];
        foreach (var data in Scenes)
        {
            if (data.LocationId == LocationId.None)
            {
                Log.Warning($"SceneData has LocationId = None, skipping: {data}");
            }
            else
            {
                // Of two entries with the same id the later one stays here, while
                // GetLocationShopElementDataByLocationId takes the first in the list.
                _dict[data.LocationId] = data;
            }
        }
    }

    public IReadOnlyList<SceneData> Scenes { get; }

    public IReadOnlyDictionary<LocationId, SceneData> Dict => _dict;

    /// <summary>Checks every entry, so that all faults are logged.</summary>
    public bool Validate() => Scenes.Aggregate(true, (isValid, data) => data.Validate() && isValid);

    public SceneData? GetSceneData(LocationId locationId) => _dict.GetValueOrDefault(locationId) ?? ReportMissing(locationId);

    /// <summary>The one lookup that logs nothing: a scene need not be a location.</summary>
    public SceneData? FindByScene(Scene scene) => scene.TryGetLocation(out var id) ? _dict.GetValueOrDefault(id) : null;

    public SceneData? GetCurrentSceneData() => CurrentLocation() is { } current ? GetSceneData(current) : null;

    public IReadOnlyList<SceneData> GetActiveGameScenes() =>
        [.. Scenes.Where(data => data is { SceneType: SceneType.Game, IsEnabled: true })];

    public LocationShopElementData? GetLocationShopElementDataByLocationId(LocationId locationId) =>
        (Scenes.FirstOrDefault(data => data.LocationId == locationId) ?? ReportMissing(locationId))?.locationShopElementData;

    /// <summary>The level after the current one, wrapping round; the first, when the current scene is none of them.</summary>
    public LocationId GetNextLevelSceneId(bool onlyPurchased)
    {
        // Levels follow the order of the catalogue, not the numbers of the enum.
        var levels = GetActiveGameScenes().Select(data => data.LocationId).ToList();
        if (levels.Count == 0)
        {
            Log.Error("No active game scenes available.");
            return LocationId.None;
        }

        if (CurrentLocation() is not { } current)
        {
            return levels[0];
        }

        if (onlyPurchased)
        {
            return NextPurchased(levels, current);
        }

        if (!levels.Contains(current))
        {
            // Logging does not end the call: After then gives the first level. This happens from
            // the main menu, for example, whose scene name is a valid LocationId but not a game
            // scene.
            Log.Error($"Current scene '{current}' (as {current}) is not found among active game scenes.");
        }

        return After(levels, current);
    }

    private static LocationId NextPurchased(List<LocationId> levels, LocationId current)
    {
        var bought = DIContainerRef.Container.Resolve<DataLoader>().Snapshot.PlayerData.BoughtLocationsStorage;
        var unlocked = levels.FindAll(bought.IsLocationBought);
        unlocked.ForEach(level => Log.Info($"Purched scene= {level}."));
        if (unlocked.Count == 0)
        {
            // With nothing bought the player stays where they are. Returning here also keeps an
            // empty list from After.
            Log.Error("No purchased scenes available.");
            return current;
        }

        var next = After(unlocked, current);
        if (unlocked.Contains(current))
        {
            Log.Info(next.ToString());
        }

        return next;
    }

    /// <summary>
    /// With three levels, index 2 gives (2 + 1) % 3 = 0, which wraps to the first. A level not in
    /// the list has index -1, which also gives 0. The list must not be empty, or the remainder
    /// divides by zero; both callers check this first.
    /// </summary>
    private static LocationId After(List<LocationId> levels, LocationId current) =>
        levels[(levels.IndexOf(current) + 1) % levels.Count];

    private static LocationId? CurrentLocation()
    {
        var scene = GameHost.Current.Scenes.Active;
        if (scene.TryGetLocation(out var locationId))
        {
            return locationId;
        }

        Log.Error($"Unable to parse current scene name '{scene.Name}' into LocationId.");
        return null;
    }

    /// <summary>
    /// Returns null in place of an entry, so that a lookup can log its miss on the right of a ??
    /// operator.
    /// </summary>
    private static SceneData? ReportMissing(LocationId locationId)
    {
        Log.Error($"SceneData not found for locationId={locationId} in ScenesConfig.");
        return null;
    }
}
