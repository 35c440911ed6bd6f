/*
 * Builds the command line with a subcommand for each tool, parses the arguments, and ends the
 * process with the exit code that the invoked command returns.
 */
using System.CommandLine;
using Trelk.Tools.Cards;
using Trelk.Tools.Checks;
using Trelk.Tools.Endurance;
using Trelk.Tools.Loads;
using Trelk.Tools.Monkey;
using Trelk.Tools.Play;
using Trelk.Tools.Recording;
using Trelk.Tools.Shots;

var tools = new RootCommand("Tools for the developers of Trelk.")
{
    CheckCommand.Create(),
    PlayCommand.Create(),
    RecordCommand.Create(),
    ShotsCommand.Create(),
    CardsCommand.Create(),
    KillsCommand.Create(),
    MutateCommand.Create(),
    MonkeyCommand.Create(),
    LoadsCommand.Create(),
};
return tools.Parse(args).Invoke();
