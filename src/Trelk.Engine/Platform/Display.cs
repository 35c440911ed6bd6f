namespace Trelk.Engine.Platform;

/// <summary>What the game and its window tell each other. Without a window, wishes are only remembered.</summary>
public sealed class Display
{
    /// <summary>The density of a desktop that is not scaled.</summary>
    public const float StandardDpi = 96;

    /// <summary>Raised with true when the window is minimised, and with false on its return. No frames run in between.</summary>
    public event Action<bool>? BackgroundChanged;

    /// <summary>Pixels per inch.</summary>
    public float Dpi { get; set; } = StandardDpi;

    /// <summary>A locked cursor is hidden and cannot leave the window; the mouse axes go on working.</summary>
    public bool IsCursorLocked { get; set; }

    /// <summary>The most frames per second. The window also waits for the display's refresh.</summary>
    public int TargetFrameRate { get; set; } = 120;

    public bool IsInBackground { get; private set; }

    /// <summary>Pictures of the screen asked for; the window saves each after it has drawn the next frame.</summary>
    public Queue<ScreenCapture> Captures { get; } = new();

    /// <summary>For the window, or a test in its place.</summary>
    public void SetInBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground)
        {
            return;
        }

        IsInBackground = isInBackground;
        foreach (var handler in Delegate.EnumerateInvocationList(BackgroundChanged))
        {
            try
            {
                handler(isInBackground);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler.Target);
            }
        }
    }
}

/// <summary>A picture of the screen to save as a PNG file, enlarged by a whole factor.</summary>
public readonly record struct ScreenCapture(string Path, int SizeFactor);
