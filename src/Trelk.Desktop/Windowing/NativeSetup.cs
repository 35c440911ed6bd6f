using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Trelk.Engine.Diagnostics;

namespace Trelk.Desktop.Windowing;

/// <summary>What the native libraries need before a window opens.</summary>
internal static unsafe class NativeSetup
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    // The numbers are GLFW's errors for no OpenGL at all, too old a version, and no usable pixel format.
    private static readonly string[] NoContext =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to create context", "Failed to initialize Window"];

    public static void Apply()
    {
        KeepFreedMemory();
        Raylib.SetTraceLogCallback(&OnTrace);
    }

    /// <summary>glibc's eager trimming of the heap makes a software renderer several times slower.</summary>
    private static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var mallopt = (delegate* unmanaged<int, int, int>)address;
            mallopt(TrimThreshold, 256 << 20);
            mallopt(MmapThreshold, 32 << 20);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (level < (int)TraceLogLevel.Warning)
        {
            GraphicsDriver.Read(message);
        }
        else if (message.Contains("Failed to initialize GLFW", StringComparison.Ordinal))
        {
            Abort("Trelk needs a graphical display, and none could be opened.");
        }
        else if (NoContext.Any(sign => message.Contains(sign, StringComparison.Ordinal)))
        {
            Abort("Trelk needs OpenGL 3.3 or newer, which this graphics driver does not offer.");
        }
        else if (message.StartsWith("SHADER:", StringComparison.Ordinal) && message.Contains(" error", StringComparison.Ordinal))
        {
            Log.Error(message);
        }
        else
        {
            Log.Warning(message);
        }
    }

    /// <summary>The library crashes if it is allowed to go on, and no exception can pass through it.</summary>
    private static void Abort(string reason)
    {
        StopNotice.Show(reason);
        Environment.Exit(1);
    }
}
