/*
 * Builds the "play" command, which plays one location or all of them and returns 0 only if every
 * play met its goal. The action set in Create gathers the arguments into a PlayOptions. A single
 * location is played in this process by Play, which prints the report as JSON. For "all", PlayAll
 * starts this same program once for each location, with arguments that Describe rebuilds from the
 * options, so each child takes the single-location path and answers by its exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Trelk.Content;
using Trelk.Content.Configs;
using Trelk.Desktop.Windowing;
using Trelk.Engine.Storage;
using Trelk.Game.Framework.Graphics;
using Trelk.Game.Framework.Locations;
using Trelk.Services;
using Trelk.Tools.Autopilot.Pilots;

namespace Trelk.Tools.Play;

internal static class PlayCommand
{
    /// <summary>
    /// Accepted in place of a location's name. Children are given a real name instead, which is
    /// what stops them from starting children of their own.
    /// </summary>
    private const string All = "all";

    public static Command Create()
    {
        // The names serve both as the accepted arguments and as the list that PlayAll goes
        // through. Each must also be the name of a LocationId, since the action parses it as one.
        string[] locations = [.. LocationCatalogue.CreateConfig().GetActiveGameScenes().Select(scene => scene.GetSceneName())];
        var location = new Argument<string>("LOCATION");
        location.AcceptOnlyFromAmong([.. locations, All]);
        var seed = new Option<int>("--seed");
        var fps = Number("--fps", "The simulated frame rate; 60 if left out.", least: 10);
        var goal = new Option<Goal>("--goal");
        var pilot = new Option<PilotKind>("--pilot") { Description = "Who plays a course: the expert if left out." };
        var jitter = Number("--jitter", "Each key change comes up to this many milliseconds late.", least: 0);
        var from = Number("--from", "Starts from a save at this checkpoint.", least: 0);
        var stages = Number("--stages", "Counts as a win after this many checkpoints.", least: 1);
        var dataDir = new Option<string>("--data-dir") { Description = "Keeps the save; 'all' has a folder in it for each." };
        var window = new Option<bool>("--window") { Description = "Draws every frame, as fast as it can." };
        var quality = new Option<ManualGraphicsQualityLevel?>("--quality") { Description = "That of a new save if left out." };
        var ads = new Option<AdService>("--ads") { Description = "How the ad service behaves." };
        var analytics = new Option<ServiceHealth>("--analytics") { Description = "How the start of the analytics goes." };
        var hiddenShots = new Option<string>("--hidden-shots") { Description = "With --window, saves a picture here each time scenery starts to hide the player." };

        var command = new Command("play", "Plays a location to its end by keyboard and pointer, and prints a line of JSON.")
        {
            location, seed, fps, goal, pilot, jitter, from, stages, dataDir, window, quality, ads, analytics, hiddenShots,
        };
        command.SetAction(arguments =>
        {
            // Number options are null when left out. The frame rate then falls back to the
            // record's own default, and jitter and checkpoint to 0. Stages stays null, which sets
            // no limit, because comparing a count with null is false.
            var options = new PlayOptions
            {
                Seed = arguments.GetValue(seed),
                Fps = arguments.GetValue(fps) ?? new PlayOptions().Fps,
                Goal = arguments.GetValue(goal),
                Pilot = arguments.GetValue(pilot),
                JitterMs = arguments.GetValue(jitter) ?? 0,
                From = arguments.GetValue(from) ?? 0,
                Stages = arguments.GetValue(stages),
                DataDir = arguments.GetValue(dataDir),
                Quality = arguments.GetValue(quality),
                Ads = arguments.GetValue(ads),
                Analytics = arguments.GetValue(analytics),
                HiddenShots = arguments.GetValue(hiddenShots),
            };
            var (name, hasWindow) = (arguments.GetRequiredValue(location), arguments.GetValue(window));
            var isMet = name == All
                ? PlayAll(locations, options, hasWindow)
                : Play(Enum.Parse<LocationId>(name), options, hasWindow);
            return isMet ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// True only if the play ended as the goal asks and no error was counted: a win with one error
    /// still fails. A play that times out on its way still yields a report, with an outcome that
    /// meets no goal. The exceptions caught here leave no report, so they give a message on the
    /// error stream and no JSON. Others pass through to the caller.
    /// </summary>
    private static bool Play(LocationId location, PlayOptions options, bool hasWindow)
    {
        // Null without --window. The play then runs undrawn, and the using statement has nothing
        // to dispose.
        using var window = hasWindow ? new GameWindow(new WindowOptions { IsUncapped = true }) : null;
        try
        {
            var report = new Playthrough(location, options, Console.Error, window).Run(TrelkGame.CreateOptions(options.CreateConditions()));
            Console.WriteLine(report.ToJson());
            return report.Meets(options.Goal);
        }
        catch (Exception exception) when (exception is TimeoutException or DataFolderException or NotSupportedException)
        {
            Console.Error.WriteLine($"{location}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Each location has a process of its own. Windows take turns, since each would slow the others.</summary>
    private static bool PlayAll(string[] locations, PlayOptions options, bool hasWindow)
    {
        var failures = 0;
        // With a window this is 1, so the locations are played one after another; otherwise there
        // are as many processes at once as processors.
        var atOnce = new ParallelOptions { MaxDegreeOfParallelism = hasWindow ? 1 : Environment.ProcessorCount };
        Parallel.ForEach(locations, atOnce, location =>
        {
            // Each location keeps its save in a subfolder of its own, so that processes running
            // side by side don't share one. Without a folder it stays null, and each play makes a
            // temporary one. The folder for pictures can be shared, since their names begin with
            // the location.
            var own = options with { DataDir = options.DataDir is { } parent ? Path.Combine(parent, location) : null };
            using var process = Process.Start(Describe(location, own, hasWindow))!;
            process.WaitForExit();
            // Added atomically, since several children may end at the same moment on different
            // threads.
            Interlocked.Add(ref failures, process.ExitCode == 0 ? 0 : 1);
        });
        return failures == 0;
    }

    /// <summary>
    /// The reverse of the action in Create: the names here must match the options there. An option
    /// missing from this list would still work for one location but be silently dropped for "all".
    /// </summary>
    private static ProcessStartInfo Describe(string location, PlayOptions options, bool hasWindow)
    {
        (string Name, object? Value)[] settings =
        [
            ("seed", options.Seed), ("fps", options.Fps), ("goal", options.Goal), ("pilot", options.Pilot), ("jitter", options.JitterMs),
            ("from", options.From), ("stages", options.Stages), ("data-dir", options.DataDir),
            ("window", hasWindow), ("quality", options.Quality),
            ("ads", options.Ads), ("analytics", options.Analytics), ("hidden-shots", options.HiddenShots),
        ];
        var program = Environment.ProcessPath!;
        // Run through dotnet, the process path is the host's, so the assembly to load has to come
        // first.
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(PlayCommand).Assembly.Location] : [];
        // Null values are left out, so that the child applies its own default: seed 7 without
        // stages gives --seed=7 and no --stages. The invariant culture keeps the numbers' form
        // independent of the machine's settings.
        var given = settings.Where(setting => setting.Value is not null)
            .Select(setting => FormattableString.Invariant($"--{setting.Name}={setting.Value}"));
        // A list of arguments rather than one string, so a folder with spaces in its path stays a
        // single argument.
        return new ProcessStartInfo(program, [.. assembly, "play", location, .. given]);
    }

    /// <summary>
    /// The option is nullable and has no default, so the action can tell a number left out from one
    /// given.
    /// </summary>
    private static Option<int?> Number(string name, string description, int least)
    {
        var option = new Option<int?>(name) { Description = description, HelpName = "N" };
        option.Validators.Add(result =>
        {
            // Judges only a single token that reads as an integer; anything else is left to the
            // option's own conversion. With a least of 10, 9 is refused and 10 passes.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < least)
            {
                result.AddError($"{name} must be at least {least}.");
            }
        });
        return option;
    }
}
