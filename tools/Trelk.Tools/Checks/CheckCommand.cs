/*
 * Runs the content check from the command line, with problems going to the error stream and the
 * summary to standard output. A single problem makes the exit code 1, so scripts can act on it.
 */
using System.CommandLine;
using Trelk.Content;

namespace Trelk.Tools.Checks;

internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Builds every scene and template in every language, and replays every bot record.");
        command.SetAction(_ =>
        {
            var report = ContentCheck.Run(TrelkGame.CreateOptions());
            foreach (var problem in report.Problems)
            {
                Console.Error.WriteLine(problem);
            }

            Console.WriteLine(report.Summary);
            return report.Problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
