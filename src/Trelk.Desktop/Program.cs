/*
 * Reads the command line, plays the game and returns its exit code, or 2 when the arguments are
 * wrong. The action set on the command runs only at Invoke, after the errors have been checked.
 * Signals reach the game through a cancellation token, which its loop looks at on each turn.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Trelk.Content;
using Trelk.Desktop;
using Trelk.Desktop.Windowing;
using Trelk.Services;
using Trelk.Services.Links;

var dataFolder = new Option<string>("--data-dir") { Description = "Where saves and the log are kept.", HelpName = "DIR" };
var debugInputs = new Option<bool>("--debug-inputs") { Description = "Turns the developers' debug keys on for this run." };
var command = new RootCommand("Trelk: obstacle courses and mini-games.") { dataFolder, debugInputs };
command.SetAction(arguments =>
{
    using var stop = new CancellationTokenSource();
    // Declared after the token source, so both registrations are gone before it is disposed.
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    var services = new ServiceConditions { Browser = SystemBrowser.Open };
    return DesktopGame.Run(TrelkGame.CreateOptions(services, arguments.GetValue(debugInputs)), arguments.GetValue(dataFolder), stop.Token);

    // The first signal closes the game in good order; a second one ends it on the spot.
    void Stop(PosixSignalContext signal)
    {
        signal.Cancel = !stop.IsCancellationRequested;
        stop.Cancel();
    }
});

var parsed = command.Parse(args);
// Only the first error is shown.
if (parsed.Errors is [var error, ..])
{
    StopNotice.Show($"{error.Message} Try --help.");
    return 2;
}

return parsed.Invoke();
