/*
 * Replays the shipped records of the chosen courses and reports those that are damaged, fail to
 * arrive or belong to nothing, and the classes that have no record. Run reads the courses from the
 * menu, then sends those with levels to CheckLevels and the others to Check. Each visit drives a
 * game of its own, and an exception in it becomes a problem while the run goes on. Loading covers
 * the ids in use, so the search for leftovers has to come after it.
 */
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Framework.Locations;
using Trelk.Tools.Driving;
using Trelk.Tools.Recording;

namespace Trelk.Tools.Checks;

/// <summary>Replays every record of every course, so that none is left over from before a stage was changed.</summary>
public static class RecordCheck
{
    public static void Run(HostOptions options, Report report, int fps = 30)
    {
        // Filled inside the visit. If that fails, the list stays empty, no course is replayed and
        // the report holds the exception.
        List<SceneData> courses = [];
        report.Visit("Records", () =>
        {
            using var game = new GameDriver(options);
            courses = Studio.Courses(game.WaitForMenu());
        });
        foreach (var course in courses.Where(course => options.Scenes.Any(scene => scene.Name == course.GetSceneName())))
        {
            var levels = Studio.LevelsOf(course.LocationId);
            if (levels > 0)
            {
                CheckLevels(options, report, course.LocationId, levels, fps);
                continue;
            }

            report.Visit($"Records of {course.LocationId}", () =>
            {
                using var game = new GameDriver(options);
                Check(Studio.Open(game.WaitForMenu(), course.LocationId), report, fps);
            });
        }
    }

    /// <summary>Replays each level's climbs on that level, which must each have some of every class.</summary>
    private static void CheckLevels(HostOptions options, Report report, LocationId location, int levels, int fps)
    {
        for (var level = 0; level < levels; level++)
        {
            // The lambda captures this copy, as the loop's own variable changes with each round.
            var number = level;
            report.Visit($"Records of {location} level {number}", () =>
            {
                using var game = new GameDriver(options);
                var studio = Studio.Open(game.WaitForMenu(), location, number);
                var reader = new RecordWriter(game.Host.ShippedFiles);
                var ids = RecordNames.OfLavaRunLevel(game.Host.ShippedFiles, number);
                List<Replay> replays = [];
                foreach (var stretch in studio.Stretches)
                {
                    foreach (var id in ids)
                    {
                        report.Cover("records", id);
                        // A record must carry the id it was asked for by and the stage its stretch
                        // starts from. A failed load ends the test before the record is read.
                        if (!reader.TryLoadById(id, out var record) || record.Id != id || record.StageId != stretch.From.Id)
                        {
                            report.Add($"The record {id} is damaged or misnamed.");
                        }
                        else
                        {
                            replays.Add(new Replay(stretch, record));
                        }
                    }
                }

                // Only records that loaded count here, so a level whose sole record of a class is
                // damaged gets two problems: the damage and the missing class.
                foreach (var skill in RecordNames.Classes.Where(skill => !replays.Exists(replay => replay.Record.BotBehaviourType == skill)))
                {
                    report.Add($"Level {number} of {location} has no {skill} record.");
                }

                studio.Run(replays, fps);
                foreach (var replay in replays.Where(replay => !replay.HasArrived))
                {
                    report.Add($"The record {replay.Record.Id} no longer arrives. The record command takes new ones.");
                }
            });
        }

        // Runs after the levels, since an id counts as a leftover only if none of them has covered
        // it.
        report.Visit($"Records of {location}", () =>
        {
            using var game = new GameDriver(options);
            foreach (var id in game.Host.ShippedFiles.List(RecordNames.LavaRunFolder).Select(RecordNames.IdOf))
            {
                // Cover is true just for an id not seen before. One that a level has tried, even a
                // damaged one, gives false and is passed over.
                if (report.Cover("records", id))
                {
                    report.Add($"The record {id} belongs to no level.");
                }
            }
        });
    }

    private static void Check(Studio studio, Report report, int fps)
    {
        var files = studio.Game.Host.ShippedFiles;
        var reader = new RecordWriter(files);
        // ToList matters twice. It runs the lazy Load to its end, so that the ids are covered
        // before the folder is searched below, and it keeps the same Replay objects for the run
        // and for the reading of HasArrived.
        var replays = studio.Stretches.SelectMany(stretch => Load(stretch, reader, report)).ToList();
        studio.Run(replays, fps);
        foreach (var replay in replays.Where(replay => !replay.HasArrived))
        {
            report.Add($"The record {replay.Record.Id} no longer arrives. The record command takes new ones.");
        }

        foreach (var id in files.List(RecordNames.FolderOf(studio.SceneObject.Scene.BuildIndex)).Select(RecordNames.IdOf))
        {
            if (report.Cover("records", id))
            {
                report.Add($"The record {id} belongs to no stage.");
            }
        }
    }

    private static IEnumerable<Replay> Load(Stretch stretch, RecordWriter reader, Report report)
    {
        var (stage, scene) = (stretch.From, stretch.From.SceneObject.Scene);
        // Goes by the keys of the dictionary, so a class with an empty list or a damaged record is
        // not reported as missing here.
        foreach (var skill in RecordNames.Classes.Except(stage.RecordsDict.Keys))
        {
            report.Add($"{stage.SceneObject.Name} of {scene.Name} has no {skill} record.");
        }

        foreach (var id in stage.RecordsDict.Values.SelectMany(list => list.RecordsIds))
        {
            // Covered before it is loaded, so that a damaged record is not also reported as
            // belonging to no stage.
            report.Cover("records", id);
            if (!reader.TryLoadById(id, out var record) || record.Id != id || record.StageId != stage.Id)
            {
                report.Add($"The record {id} is damaged or misnamed.");
            }
            else if (stretch.IsTimed && record.StagePassType != StagePassType.Timed)
            {
                // The rule holds one way only: a stretch that is not timed takes a record of any
                // pass type.
                report.Add($"The record {id} is not timed, but its stage has a beat.");
            }
            else
            {
                yield return new Replay(stretch, record);
            }
        }
    }
}
