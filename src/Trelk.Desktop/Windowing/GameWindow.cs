using System.Diagnostics;
using Raylib_cs;
using Trelk.Desktop.Painting;
using Trelk.Desktop.Rendering;
using Trelk.Desktop.Text;
using Trelk.Desktop.Textures;
using Trelk.Engine;
using Trelk.Engine.Diagnostics;
using Trelk.Engine.Platform;

namespace Trelk.Desktop.Windowing;

/// <summary>
/// The native window. A frame is <see cref="FeedInput"/> (or a script's input), <see cref="GameHost.RunFrame"/> and
/// <see cref="Draw"/>. A process has one window at a time; without a usable display, opening it ends the process.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const int MinWidth = 640;
    private const int MinHeight = 360;
    private const float LargestShareOfMonitor = 0.9f;

    private static readonly TimeSpan ResizeTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan IdleInterval = TimeSpan.FromMilliseconds(50);

    private readonly WindowOptions _options;
    private readonly Devices _devices = new();
    private readonly DrawCounter _draws = new();
    private readonly FramePresenter _presenter = new();
    private readonly TextRasterizer _text = new();
    private readonly TextureCache _textures;
    private readonly WorldRenderer _world;
    private readonly Painter _painter;
    private bool _isCursorLocked;

    public GameWindow(WindowOptions options)
    {
        _options = options;
        NativeSetup.Apply();

        // Only macOS measures windows in points; elsewhere they are in pixels already.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (options.IsUncapped ? 0 : ConfigFlags.VSyncHint)
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0);
        GraphicsDriver.OpenWindow(options.Width, options.Height, "Trelk", flags);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        if (!OperatingSystem.IsMacOS())
        {
            WindowIcon.Apply();
            AdaptToDisplay();
        }

        _textures = new TextureCache(_text);
        _world = new WorldRenderer(_textures, _draws, _presenter.ShowPending);
        _painter = new Painter(_textures, _text, _draws);
    }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => _draws.Count;

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>Hands the game the keyboard, the mouse and the state of the window.</summary>
    public void FeedInput(GameHost host)
    {
        host.Display.SetInBackground(IsMinimized);
        if (!IsMinimized)
        {
            host.ScreenSize = Size;
            host.Display.Dpi = Display.StandardDpi * DisplayScale();
        }

        _devices.Feed(host.Input, host.ScreenSize);
    }

    /// <summary>Draws the game as it stands. The frame is shown as the next one is drawn, or when the window idles.</summary>
    /// <param name="pngPath">Where to save the picture as well.</param>
    public void Draw(GameHost host, string? pngPath = null)
    {
        Obey(host.Display);
        _draws.Reset();
        Raylib.BeginDrawing();
        _world.Draw(host);
        _painter.Begin(host.ScreenSize);
        host.UI.Paint(_painter);
        _painter.End();
        if (pngPath is not null)
        {
            Screenshot.Save(pngPath);
        }

        while (host.Display.Captures.TryDequeue(out var capture))
        {
            SaveCapture(capture);
        }

        _presenter.Finish();
        _textures.EndFrame();
    }

    /// <summary>Waits a moment and takes in events, in place of a frame.</summary>
    public void Idle()
    {
        _presenter.ShowPending();
        Thread.Sleep(IdleInterval);
        Raylib.PollInputEvents();
    }

    /// <summary>Waits for a new size, and tells the game. Run a frame before drawing, for the layout.</summary>
    public void Resize(GameHost host, int width, int height)
    {
        var (start, before) = (Stopwatch.GetTimestamp(), Size);
        if (Raylib.GetScreenWidth() != width || Raylib.GetScreenHeight() != height)
        {
            Raylib.SetWindowSize(width, height);
            do
            {
                // The driver takes up a new size only when a frame is shown.
                Idle();
                TimeEmptyFrame();
            }
            while (Size == before && Stopwatch.GetElapsedTime(start) < ResizeTimeout);
        }

        host.ScreenSize = Size;
    }

    /// <summary>Shows a cleared frame, and tells how long that took.</summary>
    public TimeSpan TimeEmptyFrame()
    {
        _presenter.ShowPending();
        var start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _world.Dispose();
        _textures.Dispose();
        _text.Dispose();
        Raylib.CloseWindow();
    }

    private static float DisplayScale() => MathF.Max(1, Raylib.GetWindowScaleDPI().X);

    private void AdaptToDisplay()
    {
        if (!_options.AdaptsToDisplay)
        {
            return;
        }

        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var wanted = new Vector2(_options.Width, _options.Height);
        var fit = room * LargestShareOfMonitor / wanted;
        var scale = MathF.Min(DisplayScale(), MathF.Min(fit.X, fit.Y));
        if (scale is > 0 and not 1)
        {
            var size = Vector2.Round(wanted * scale);
            var corner = Raylib.GetMonitorPosition(monitor) + ((room - size) / 2);
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }

    private static void SaveCapture(ScreenCapture capture)
    {
        try
        {
            Screenshot.Save(capture.Path, capture.SizeFactor);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot could not be saved: {exception.Message}");
        }
    }

    private void Obey(Display display)
    {
        if (!_options.IsUncapped)
        {
            _presenter.FrameRate = display.TargetFrameRate;
        }

        if (_isCursorLocked != display.IsCursorLocked)
        {
            _isCursorLocked = display.IsCursorLocked;
            if (_isCursorLocked)
            {
                Raylib.DisableCursor();
            }
            else
            {
                Raylib.EnableCursor();
            }
        }
    }
}
