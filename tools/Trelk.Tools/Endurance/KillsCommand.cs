/*
 * Builds the kills command, which plays two roles in one program. Started by hand, it lets KillRun
 * work on a data folder, prints the report as JSON and returns 1 if there are faults. Started with
 * the hidden --child option, it runs SavingGame on the given folder instead. Describe joins the
 * two: it gives KillRun a process description whose arguments lead back to the child branch.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Trelk.Engine.Storage;

namespace Trelk.Tools.Endurance;

/// <summary>Kills a saving game at random moments, and checks what each restart finds.</summary>
internal static class KillsCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 200, HelpName = "N" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var freshEvery = new Option<int>("--fresh-every")
        {
            DefaultValueFactory = _ => 25,
            HelpName = "N",
            Description = "Starts on an empty folder after every N kills.",
        };
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The games' folder, emptied now and then; a temporary one if left out.",
        };
        var child = new Option<string>("--child") { Hidden = true };
        var changes = new Option<int?>("--changes") { Hidden = true };
        var command = new Command("kills", "Kills a game that saves at random moments, and checks every restart.")
        {
            count, seed, freshEvery, dataDir, child, changes,
        };
        command.SetAction(arguments =>
        {
            // Comes first, so that a child returns before it makes a temporary folder or begins a
            // KillRun of its own.
            if (arguments.GetValue(child) is { } location)
            {
                SavingGame.Run(location, arguments.GetValue(seed), arguments.GetValue(changes) ?? int.MaxValue, Console.Out);
                return 0;
            }

            using var temporary = arguments.GetValue(dataDir) is null ? DataFolder.CreateTemporary() : null;
            var folder = Path.GetFullPath(arguments.GetValue(dataDir) ?? Path.Combine(temporary!.Location, "data"));
            var report = new KillRun(Describe, Console.Error).Run(
                folder, arguments.GetValue(count), arguments.GetValue(seed), arguments.GetValue(freshEvery));
            Console.WriteLine(report.ToJson());
            return report.Faults.Length == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// The names must match the options in Create, because the child parses them with the same
    /// command.
    /// </summary>
    private static ProcessStartInfo Describe(string location, int seed, int? changes)
    {
        var program = Environment.ProcessPath!;
        // Under the dotnet host the process path is the host itself, so the assembly's path has to
        // precede "kills".
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(KillsCommand).Assembly.Location] : [];
        string[] limit = changes is { } number ? ["--changes", number.ToString(CultureInfo.InvariantCulture)] : [];
        return new ProcessStartInfo(
            program,
            [.. assembly, "kills", "--child", location, "--seed", seed.ToString(CultureInfo.InvariantCulture), .. limit]);
    }
}
