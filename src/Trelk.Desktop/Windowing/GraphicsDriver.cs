using Raylib_cs;

namespace Trelk.Desktop.Windowing;

/// <summary>Opens the window with smoothed edges, except on a software renderer, where they cost too much.</summary>
internal static class GraphicsDriver
{
    private static readonly string[] SoftwareNames =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    private static bool _isHardware;

    public static void OpenWindow(int width, int height, string title, ConfigFlags flags)
    {
        // Only an open window tells which driver serves it, and only a new one can be multisampled.
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (_isHardware)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(flags | ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(width, height, title);
        }
    }

    /// <summary>Looks for the driver's name in the library's start-up notes, the only place where it is given.</summary>
    public static void Read(string note)
    {
        if (note.Contains("> Renderer:", StringComparison.Ordinal))
        {
            _isHardware = !SoftwareNames.Any(name => note.Contains(name, StringComparison.OrdinalIgnoreCase));
        }
    }
}
