/*
 * Builds the "monkey" command, which plays the game with random input, and turns the result into
 * an exit code: 0 if no seed met a fault, 1 otherwise. The action set in Create makes one
 * MonkeyOptions and picks the path by the number of seeds. One seed is played in this process by
 * RunOne. For several, RunMany starts this same program once for each seed, and each child ends up
 * in RunOne. The two sides meet only through the words that Arguments writes and the exit code
 * that comes back.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Trelk.Content;

namespace Trelk.Tools.Monkey;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours")
        {
            Description = "Game hours in all, shared evenly among the seeds.",
            DefaultValueFactory = _ => 0.25,
        };
        var seed = new Option<int>("--seed") { Description = "The first seed; the others follow it." };
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many seeds, each a process of its own.",
            DefaultValueFactory = _ => 1,
        };
        var parallel = new Option<int>("--parallel") { Description = "Processes at once.", DefaultValueFactory = _ => 4 };
        var fps = new Option<int>("--fps") { Description = "The simulated frame rate.", DefaultValueFactory = _ => 60 };
        var tolerate = new Option<string[]>("--tolerate")
        {
            Description = "Counts errors that contain this text instead of stopping at them: a known fault, left for now.",
        };

        var command = new Command(
            "monkey",
            "Plays from an empty save with random input until the first exception or logged error, and prints how to replay it.")
        {
            hours, seed, seeds, parallel, fps, tolerate,
        };
        command.SetAction(arguments =>
        {
            // At least one seed, since the hours are divided by this count below.
            var (count, first) = (Math.Max(1, arguments.GetValue(seeds)), arguments.GetValue(seed));
            // With 0.25 hours and 3 seeds, 900 s are shared and each seed plays 300 s.
            var gameSeconds = arguments.GetValue(hours) * 3600 / count;
            var options = new MonkeyOptions
            {
                Seed = first,
                GameSeconds = gameSeconds,
                Fps = arguments.GetValue(fps),
                Tolerated = arguments.GetValue(tolerate) ?? [],
                Progress = Console.Error,
            };
            // The clamp holds for what the user asks as well: --parallel 8 still runs 4 at once,
            // and 0 runs 1.
            return count == 1 ? RunOne(options) : RunMany(options, count, Math.Clamp(arguments.GetValue(parallel), 1, 4));
        });
        return command;
    }

    private static int RunOne(MonkeyOptions options)
    {
        var report = new Monkey(options).Run(TrelkGame.CreateOptions());
        // The last inputs matter only for tracing a fault, so a run without one prints an empty
        // list. Dictionary keys are data and keep their case, while property names become camel
        // case.
        var json = JsonConvert.SerializeObject(
            report with { LastInputs = report.Fault is null ? [] : report.LastInputs },
            new JsonSerializerSettings
            {
                ContractResolver = new DefaultContractResolver
                {
                    NamingStrategy = new CamelCaseNamingStrategy { ProcessDictionaryKeys = false },
                },
            });
        if (report.Fault is not null)
        {
            // Messages go to the error stream, so that standard output holds nothing but the JSON.
            var replay = string.Join(' ', ["monkey", .. Arguments(options).Select(Quoted)]);
            Console.Error.WriteLine(
                $"seed {options.Seed} failed at {report.GameSeconds} s of game time. Replay with: {replay}\n"
                + $"{report.Fault}\nThe last inputs:\n  {string.Join("\n  ", report.LastInputs)}");
        }

        Console.WriteLine(json);
        return report.Fault is null ? 0 : 1;
    }

    /// <summary>Each seed has a process of its own, since a process runs one game at a time.</summary>
    private static int RunMany(MonkeyOptions options, int count, int atOnce)
    {
        var failures = 0;
        var program = Environment.ProcessPath!;
        // Under the dotnet host the running program is dotnet itself, which must be given the
        // assembly's path before the command's own words.
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(MonkeyCommand).Assembly.Location] : [];
        // The upper bound is exclusive: first seed 7 and count 3 give 7, 8 and 9.
        Parallel.For(options.Seed, options.Seed + count, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, seed =>
        {
            var own = Arguments(options with { Seed = seed });
            using var process = Process.Start(new ProcessStartInfo(program, [.. assembly, "monkey", .. own]))!;
            process.WaitForExit();
            // The loop's bodies run on several threads, so a plain addition could lose a failure.
            Interlocked.Add(ref failures, process.ExitCode == 0 ? 0 : 1);
        });
        Console.Error.WriteLine($"{count - failures} of {count} seeds played through without a fault.");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Leaves out --seeds, so a child or a replay takes its default of 1 and plays the seed's own
    /// share of the time. An option that changes the play must be added here too, or children and
    /// replays will run without it.
    /// </summary>
    private static IEnumerable<string> Arguments(MonkeyOptions options)
    {
        // Six decimals of an hour are precise to about 2 ms: 300 s becomes 0.083333, which is read
        // back as 299.9988 s.
        string[] hours = ["--hours", (options.GameSeconds / 3600).ToString("0.######", CultureInfo.InvariantCulture)];
        var tolerated = options.Tolerated.SelectMany(known => new[] { "--tolerate", known });
        return ["--seed", $"{options.Seed}", .. hours, "--fps", $"{options.Fps}", .. tolerated];
    }

    /// <summary>
    /// Only for the replay line that a person copies into a shell. RunMany hands over its words as
    /// separate arguments, which need no quotes.
    /// </summary>
    private static string Quoted(string word) => word.Contains(' ', StringComparison.Ordinal) ? $"\"{word}\"" : word;
}
