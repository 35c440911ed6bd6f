using System.Diagnostics;
using Raylib_cs;
using Trelk.Desktop.Text;
using Trelk.Desktop.Textures;
using Trelk.Engine;

namespace Trelk.Desktop.Windowing;

/// <summary>The native window. A process has one at a time; without a usable display, opening it ends the process.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly DrawCounter _draws = new();
    private readonly TextRasterizer _text = new();
    private readonly TextureCache _textures;

    public GameWindow(WindowOptions options)
    {
        NativeSetup.Apply();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (options.IsUncapped ? 0 : ConfigFlags.VSyncHint));
        Raylib.InitWindow(options.Width, options.Height, "Trelk");
        _textures = new TextureCache(_text);
    }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => _draws.Count;

    /// <summary>Draws the game as it stands and shows it.</summary>
    /// <param name="pngPath">Where to save the picture as well.</param>
    public void Draw(GameHost host, string? pngPath = null)
    {
        host.ScreenSize = Size;
        _draws.Reset();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        DrawWorld(host);
        if (pngPath is not null)
        {
            var image = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(image, pngPath);
            Raylib.UnloadImage(image);
        }

        Raylib.EndDrawing();
        _textures.EndFrame();
    }

    /// <summary>Shows a cleared frame, and tells how long that took.</summary>
    public TimeSpan TimeEmptyFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose()
    {
        _textures.Dispose();
        _text.Dispose();
        Raylib.CloseWindow();
    }

    private void DrawWorld(GameHost host) => _ = (host, _textures);
}
