/*
 * Builds the mutate command, which hands the chosen file, the count, the seed and the optional
 * folder to a MutationRun and prints its report as JSON.
 */
using System.CommandLine;

namespace Trelk.Tools.Endurance;

/// <summary>Starts the game on damaged copies of a file, and prints what went wrong as a line of JSON.</summary>
internal static class MutateCommand
{
    public static Command Create()
    {
        var file = new Argument<MutatedFile>("FILE");
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 1000, HelpName = "N" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var keep = new Option<string>("--keep") { Description = "Keeps the first copy of each fault in this folder." };
        var command = new Command("mutate", "Starts the game on damaged copies of one of its files.") { file, count, seed, keep };
        command.SetAction(arguments =>
        {
            // Needs a new MutationRun each time, because the tallies are fields that Run does not
            // clear.
            var report = new MutationRun(arguments.GetRequiredValue(file), Console.Error, arguments.GetValue(keep))
                .Run(arguments.GetValue(count), arguments.GetValue(seed));
            Console.WriteLine(report.ToJson());
            // An exit code of 1 tells a script of findings without its reading the JSON.
            return report.Findings.Length == 0 ? 0 : 1;
        });
        return command;
    }
}
