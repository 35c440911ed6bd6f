using System.Globalization;
using Trelk.Engine.Input;
using Trelk.Engine.Platform;

namespace Trelk.Game.Framework.Debugging;

public enum ScreenshotUpscaleType
{
    NoScale = 0,
    Upscale4K = 1,
}

/// <summary>With the debug keys on, P saves a picture of the screen into a screenshots folder beside the game's own.</summary>
public sealed class ScreenshotCapture : Component
{
    public const string ScreenshotFileName = "Screenshot";
    public const string ScreenshotFolderName = "Screenshots";

    public ScreenshotUpscaleType upscaleType = ScreenshotUpscaleType.Upscale4K;

    [Inject] private readonly DebugSettings _debugSettings = null!;

    /// <summary>The day comes before the month, so the names sort by year and then by day.</summary>
    public static string FileNameAt(DateTime localTime) =>
        $"{ScreenshotFileName}_{localTime.ToString("yyyy-dd-MM_HH-mm-ss", CultureInfo.InvariantCulture)}.png";

    public static int SizeFactorOf(ScreenshotUpscaleType type) => type switch
    {
        ScreenshotUpscaleType.NoScale => 1,
        ScreenshotUpscaleType.Upscale4K => 2,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public void TakeScreenshot()
    {
        var folder = Path.GetFullPath(Path.Join(AppFolders.AppDataFolder, "..", ScreenshotFolderName));
        if (!Directory.Exists(folder))
        {
            // The game's own folder may lie where the player may not write; a debug key then costs a warning, not an error.
            try
            {
                Directory.CreateDirectory(folder);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The screenshot could not be saved: {exception.Message}");
                return;
            }

            Log.Info("Created folder: " + folder);
        }

        var file = Path.Combine(folder, FileNameAt(Host.WallClock.GetLocalNow().DateTime));
        Host.Display.Captures.Enqueue(new ScreenCapture(file, SizeFactorOf(upscaleType)));

        // The window writes the file at the end of this frame, and logs a warning if it cannot.
        Log.Info("Screenshot saved to: " + file);
    }

    protected override void OnFrame()
    {
        if (_debugSettings.WasPressed(Host.Input, Key.P))
        {
            TakeScreenshot();
        }
    }
}
