/*
 * Runs the game from opening its storage to the exit code. Run opens the data folder and the log,
 * Play builds window, sound and host on top of them, and Loop turns frames until the window or the
 * token asks for an end. A data folder that cannot be used is reported by Run alone; what fails
 * inside Play is also logged. Both failures give exit code 1, a normal end 0.
 */
using System.Diagnostics;
using Trelk.Desktop.Audio;
using Trelk.Desktop.Windowing;
using Trelk.Engine;
using Trelk.Engine.Diagnostics;
using Trelk.Engine.Storage;

namespace Trelk.Desktop;

/// <summary>Plays a game in a window, in real time.</summary>
internal static class DesktopGame
{
    private const string Name = "Trelk";

    /// <returns>The exit code of the process.</returns>
    public static int Run(HostOptions options, string? dataFolder, CancellationToken stop)
    {
        try
        {
            using var folder = DataFolder.Open(dataFolder ?? DataFolder.DefaultLocation(Name), Name);
            using var log = new LogFile(folder);
            return Play(options with { DataFolder = folder, Seed = Random.Shared.Next() }, stop);
        }
        catch (DataFolderException exception)
        {
            StopNotice.Show(exception.Message);
            return 1;
        }
    }

    private static int Play(HostOptions options, CancellationToken stop)
    {
        try
        {
            WarmUp.Start();
            // These are disposed in reverse: the host first, so that its voices can fade while the
            // device still plays, and the window last.
            using var window = new GameWindow(new WindowOptions { AdaptsToDisplay = true });
            using var audio = AudioDevice.Open();
            using var host = new GameHost(options with { ScreenSize = window.Size });
            host.Audio.Output = audio?.Output;
            Loop(window, host, stop);
            Log.Info("Closing.");
            return 0;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            var reason = exception.Message.ReplaceLineEndings(" ");
            StopNotice.Show($"Trelk had to stop: {reason} See {options.DataFolder?.PathOf(LogFile.FileName)}.");
            return 1;
        }
    }

    private static void Loop(GameWindow window, GameHost host, CancellationToken stop)
    {
        var previous = Stopwatch.GetTimestamp();
        while (!window.IsCloseRequested && !stop.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            window.FeedInput(host);
            if (host.Display.IsInBackground)
            {
                window.Idle();
            }
            else
            {
                host.RunFrame((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
                window.Draw(host);
            }

            // Set after idling too, so a long spell in the background does not reach the game as
            // one huge step: the next frame measures only from the start of the last idle turn.
            previous = now;
        }
    }
}
