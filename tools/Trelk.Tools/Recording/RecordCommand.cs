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

        var failures = chosen.Count(course => !Record(course, content, seed));
        return failures > 0 ? 1 : 0;
    }

    private static List<LocationId> ListCourses()
    {
        using var game = Boot();
        return Studio.Courses(game).ConvertAll(course => course.LocationId);
    }

    /// <summary>Without ads, which go by the wall clock, and without the old records: neither may sway the new ones.</summary>
    private static GameDriver Boot()
    {
        var conditions = new ServiceConditions();
        conditions.Ads.Fills = false;
        return new GameDriver(Studio.WithoutRecords(TrelkGame.CreateOptions(conditions))).WaitForMenu();
    }

    private static bool Record(LocationId course, DirectoryInfo content, int seed)
    {
        using var game = Boot();
        var studio = Studio.Open(game, course);
        var records = new Recorder(studio, seed).Record(studio.Stretches);
        foreach (var ((stretch, skill), _) in records.Where(slot => slot.Value is null))
        {
            Console.Error.WriteLine($"{course}: no {skill} run gets through {stretch.Route.SceneObject.Name} reliably.");
        }

        var folder = Path.Join(content.FullName, RecordNames.FolderOf(game.Host.Scenes.Active.BuildIndex));
        var made = records.Values.OfType<RecordData>().ToList();
        if (made.Count > 0)
        {
            Replace(folder, made);
        }

        Console.WriteLine($"{course}: {made.Count} of {records.Count} records.");
        return made.Count == records.Count;
    }

    private static void Replace(string folder, List<RecordData> records)
    {
        foreach (var old in Directory.CreateDirectory(folder).GetFiles($"*{RecordWriter.Extension}"))
        {
            old.Delete();
        }

        var writer = new RecordWriter(ShippedFiles.None);
        foreach (var record in records)
        {
            writer.LastWroteRecord = record;
            writer.SaveLastRecord(Path.Join(folder, RecordNames.IdOf(record, number: 1) + RecordWriter.Extension));
        }
    }
}
