/*
 * Compares the location catalogue with the scenes, assets and translations that its entries name,
 * and reports what does not match. Run first looks at the lists as a whole, for an invalid
 * catalogue and for duplicates, and then passes each enabled location to Check. Nothing stops at
 * the first problem, so one location may be reported several times.
 */
using Trelk.Game.Framework.Locations;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Checks;

/// <summary>Follows each entry of the location catalogue to its scene, its name and its picture.</summary>
internal static class CatalogueCheck
{
    public static void Run(GameDriver game, Report report)
    {
        var catalogue = game.Resolve<ScenesConfig>();
        if (!catalogue.Validate())
        {
            report.Add("The location catalogue is invalid.");
        }

        foreach (var twins in catalogue.Scenes.CountBy(location => location.LocationId).Where(count => count.Value > 1))
        {
            report.Add($"The location {twins.Key} is listed more than once.");
        }

        foreach (var twins in game.Host.Scenes.Definitions.CountBy(scene => scene.BuildIndex))
        {
            // Scenes may share a negative build index. From zero upwards each index must be
            // unique.
            if (twins is { Key: >= 0, Value: > 1 })
            {
                report.Add($"The build index {twins.Key} is used more than once.");
            }
        }

        // Disabled locations are left out here, though they still count as duplicates above.
        foreach (var location in catalogue.Scenes.Where(location => location.IsEnabled))
        {
            Check(game.Host, location, report);
        }
    }

    private static void Check(GameHost host, SceneData location, Report report)
    {
        var subject = $"The location {location.LocationId}";
        // The key can be compared only once a scene of that name is found. The checks further down
        // run either way.
        if (host.Scenes.Definitions.FirstOrDefault(scene => scene.Name == location.GetSceneName()) is not { } definition)
        {
            report.Add($"{subject} has no scene.");
        }
        else if (location.addressableAsset && location.addressableName != definition.Key)
        {
            report.Add($"{subject} has another key than its scene.");
        }

        if (location.addressableSpriteAsset && !host.Assets.Keys.Contains(location.addressableSpriteName))
        {
            report.Add($"{subject} has the unknown picture '{location.addressableSpriteName}'.");
        }

        // Either a keyed picture or an icon is enough, and only locations that are games need one.
        if (location is { SceneType: SceneType.Game, addressableSpriteAsset: false, Icon: null })
        {
            report.Add($"{subject} has no picture. The cards command takes one.");
        }

        if (location.SceneType == SceneType.Game && host.Translations.Find(location.localizationString) is null)
        {
            report.Add($"{subject} has no name.");
        }
    }
}
