using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Trelk.Desktop.Windowing;

/// <summary>
/// Shows finished frames. A frame is handed to the driver when it is drawn, but shown only just before the next one is drawn
/// on the screen, so that the game's next step and its culling run while a software renderer still fills the last frame's
/// pixels on its other threads.
/// </summary>
internal sealed unsafe class FramePresenter
{
    private readonly delegate* unmanaged<void> _flush = FindFlush();
    private long _lastShown = Stopwatch.GetTimestamp();
    private bool _isPending;

    /// <summary>Frames a second to keep to; 0 leaves them unpaced.</summary>
    public int FrameRate { get; set; }

    /// <summary>Hands what has been drawn to the driver, to be shown by <see cref="ShowPending"/>.</summary>
    public void Finish()
    {
        Rlgl.DrawRenderBatchActive();
        if (_flush is not null)
        {
            _flush();
        }

        _isPending = true;
    }

    /// <summary>Shows the finished frame, if one waits, and takes in the events that came meanwhile.</summary>
    public void ShowPending()
    {
        if (!_isPending)
        {
            return;
        }

        _isPending = false;
        if (FrameRate > 0)
        {
            var early = (1.0 / FrameRate) - Stopwatch.GetElapsedTime(_lastShown).TotalSeconds;
            if (early > 0)
            {
                Raylib.WaitTime(early);
            }
        }

        Raylib.SwapScreenBuffer();
        _lastShown = Stopwatch.GetTimestamp();
        Raylib.PollInputEvents();
    }

    /// <summary>The system's OpenGL library exports its flush on every platform; without it, drawing starts when shown.</summary>
    private static delegate* unmanaged<void> FindFlush()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glFlush", out var flush)
            ? (delegate* unmanaged<void>)flush
            : null;
    }
}
