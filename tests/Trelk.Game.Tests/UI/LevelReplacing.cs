/*
 * Replaces the game levels in a project's scene configuration and brings the location offer into
 * line with them.
 */
using Trelk.Content.Configs;
using Trelk.Game.Economy.Locations;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Tests.UI;

internal static class LevelReplacing
{
    /// <summary>Puts other levels into the catalogue of a project that is being built.</summary>
    public static void ReplaceLevels(this Scene project, IEnumerable<SceneData> levels)
    {
        var configs = project.Find<ConfigRepository>()!.configs;
        var shipped = configs.OfType<ScenesConfig>().Single();
        // The new configuration takes the old one's place in the list and keeps the scenes that
        // are not game levels. Single above throws unless there is exactly one to replace.
        configs[configs.IndexOf(shipped)] =
            new ScenesConfig([.. shipped.Scenes.Where(data => data.SceneType != SceneType.Game), .. levels]);
        if (project.Find<LocationsOfferService>() is { } offer)
        {
            // The offer service holds its own list of paid locations, which would otherwise still
            // name the replaced levels.
            offer.locationsToOffer = LocationCatalogue.PaidOf(levels.Where(level => level.IsEnabled));
        }
    }
}
