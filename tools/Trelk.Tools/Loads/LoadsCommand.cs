/*
 * Builds the console command that checks whether loading scenes again and again makes the game
 * hold more. Its action starts a game, has SceneLoads take one census after a first round and one
 * after the counted loads, and prints both to standard output as JSON. Growth and logged errors go
 * to standard error, so the JSON can be piped on its own.
 */
using System.CommandLine;
using Newtonsoft.Json;
using Trelk.Content;
using Trelk.Content.Configs;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Loads;

internal static class LoadsCommand
{
    /// <summary>What the heap may grow by: caches that fill as more is seen, and the runtime's own.</summary>
    public const long SpareBytes = 16 << 20;

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "Scene loads, the menu's included.", DefaultValueFactory = _ => 100 };
        var only = new Option<string[]>("--only") { Description = "These locations alone." };
        var command = new Command(
            "loads",
            "Loads the menu and every location in turn, and fails if the game then holds more than it did after the first round.")
        {
            count, only,
        };
        command.SetAction(arguments =>
        {
            using var game = new GameDriver(TrelkGame.CreateOptions());
            var chosen = arguments.GetValue(only) ?? [];
            // Names must match LocationId's own spelling exactly, case included, and without
            // --only every active location passes.
            var locations = LocationCatalogue.CreateConfig().GetActiveGameScenes().Select(scene => scene.LocationId)
                .Where(location => chosen.Length == 0 || chosen.Contains(location.ToString()))
                .ToArray();
            var (before, after) = new SceneLoads(game).Run(locations, arguments.GetValue(count));
            Console.WriteLine(JsonConvert.SerializeObject(new { before, after }, Formatting.Indented));
            var growth = after.GrowthSince(before, SpareBytes);
            foreach (var line in growth.Concat(game.Errors))
            {
                Console.Error.WriteLine(line);
            }

            // A logged error fails the run even if no count grew.
            return growth.Count == 0 && !game.Errors.Any() ? 0 : 1;
        });
        return command;
    }
}
