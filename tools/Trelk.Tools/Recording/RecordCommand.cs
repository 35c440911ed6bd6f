/*
 * Records the bots' runs for one course or all and puts them in the content folder in place of the
 * old ones. Run picks from the courses that a short-lived first game lists, and Record sends each
 * to RecordLevels or RecordCourse, depending on whether it has levels. Both open a Studio in a
 * freshly booted game, have a Recorder take the runs and hand the good ones to Replace. A slot
 * without a good run is reported and makes the exit code 1, but the good runs are still written.
 */
using System.CommandLine;
using Trelk.Content;
using Trelk.Engine.Assets;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Framework.Locations;
using Trelk.Services;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Recording;

internal static class RecordCommand
{
    public static Command Create()
    {
        var location = new Argument<string>("LOCATION") { Description = "A course, or all." };
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "The folder of the content project.",
            DefaultValueFactory = _ => new DirectoryInfo("src/Trelk.Content"),
        };
        var seed = new Option<int>("--seed") { Description = "Gives other runs." };
        var command = new Command("record", "Records the bots' runs anew. Build again to ship them.") { location, content, seed };
        command.SetAction(arguments =>
            Run(arguments.GetRequiredValue(location), arguments.GetRequiredValue(content), arguments.GetValue(seed)));
        return command;
    }

    private static int Run(string wanted, DirectoryInfo content, int seed)
    {
        var courses = ListCourses();
        var chosen = courses.FindAll(course => wanted == "all" || wanted == course.ToString());
        if (!content.Exists || chosen.Count == 0)
        {
            var names = string.Join(", ", courses);
            Console.Error.WriteLine(content.Exists ? $"Try all, {names}." : $"There is no folder {content}.");
            return 1;
        }

        // Count goes through the whole list, so a course that fails does not keep the later ones
        // from being recorded.
        var failures = chosen.Count(course => !Record(course, content, seed));
        return failures > 0 ? 1 : 0;
    }

    private static List<LocationId> ListCourses()
    {
        using var game = Boot();
        // ConvertAll reads the ids at once, before the game is disposed on return.
        return Studio.Courses(game).ConvertAll(course => course.LocationId);
    }

    /// <summary>Without ads, which go by the wall clock, and without the old records: neither may sway the new ones.</summary>
    private static GameDriver Boot()
    {
        var conditions = new ServiceConditions();
        conditions.Ads.Fills = false;
        return new GameDriver(Studio.WithoutRecords(TrelkGame.CreateOptions(conditions))).WaitForMenu();
    }

    private static bool Record(LocationId course, DirectoryInfo content, int seed) =>
        Studio.LevelsOf(course) > 0 ? RecordLevels(course, content, seed) : RecordCourse(course, content, seed);

    /// <summary>Two rounds of takes for each level, each of which gives one record of every class.</summary>
    private static bool RecordLevels(LocationId location, DirectoryInfo content, int seed)
    {
        const int TakesPerClass = 2;
        List<RecordData> made = [];
        var wanted = 0;
        for (var level = 0; level < Studio.LevelsOf(location); level++)
        {
            using var game = Boot();
            var studio = Studio.Open(game, location, level);
            for (var round = 0; round < TakesPerClass; round++)
            {
                // Keeps the seeds of levels and rounds apart: with seed 5, level 3 gets 8 in the
                // first round and 1008 in the second.
                var records = new Recorder(studio, seed + (round * 1000) + level).Record(studio.Stretches);
                // Slots that came back null count too, so one failed class in one round is enough
                // to make the result false.
                wanted += records.Count;
                foreach (var ((_, skill), record) in records)
                {
                    if (record is null)
                    {
                        Console.Error.WriteLine($"{location}: no {skill} run climbs level {level} reliably.");
                        continue;
                    }

                    // The id becomes the file name, so it carries the round: without it, the
                    // second take of a class would overwrite the first.
                    record.Id = FormattableString.Invariant($"{location}_{level}_{skill}_{round + 1}");
                    made.Add(record);
                }
            }
        }

        // Replace empties the folder first, so it runs once, after the last level, and not at all
        // when nothing was made: the old records then stay.
        if (made.Count > 0)
        {
            Replace(Path.Join(content.FullName, RecordNames.LavaRunFolder), made, record => record.Id);
        }

        Console.WriteLine($"{location}: {made.Count} of {wanted} records.");
        return made.Count == wanted;
    }

    private static bool RecordCourse(LocationId course, DirectoryInfo content, int seed)
    {
        using var game = Boot();
        var studio = Studio.Open(game, course);
        var records = new Recorder(studio, seed).Record(studio.Stretches);
        foreach (var ((stretch, skill), _) in records.Where(slot => slot.Value is null))
        {
            Console.Error.WriteLine($"{course}: no {skill} run gets through {stretch.Route.SceneObject.Name} reliably.");
        }

        var folder = Path.Join(content.FullName, RecordNames.FolderOf(game.Host.Scenes.Active.BuildIndex));
        // OfType drops the null slots, so this list is shorter than the records by the number of
        // failures.
        var made = records.Values.OfType<RecordData>().ToList();
        if (made.Count > 0)
        {
            Replace(folder, made, record => RecordNames.IdOf(record, number: 1));
        }

        Console.WriteLine($"{course}: {made.Count} of {records.Count} records.");
        return made.Count == records.Count;
    }

    private static void Replace(string folder, List<RecordData> records, Func<RecordData, string> name)
    {
        // Creates the folder if it is missing. Files with another extension are left alone.
        foreach (var old in Directory.CreateDirectory(folder).GetFiles($"*{RecordWriter.Extension}"))
        {
            old.Delete();
        }

        var writer = new RecordWriter(ShippedFiles.None);
        foreach (var record in records)
        {
            // The writer is given its record through this property, so it has to be set before
            // each save.
            writer.LastWroteRecord = record;
            writer.SaveLastRecord(Path.Join(folder, name(record) + RecordWriter.Extension));
        }
    }
}
