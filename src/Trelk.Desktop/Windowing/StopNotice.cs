using System.Runtime.InteropServices;

namespace Trelk.Desktop.Windowing;

/// <summary>
/// Says why the game cannot start or go on. A Windows program started from the desktop has no console, and the system
/// drops what it writes there: without a box of its own the game would just not show up, or vanish, saying nothing.
/// </summary>
internal static partial class StopNotice
{
    private const int StandardError = -12;
    private const uint ErrorIcon = 0x10;
    private const uint Foreground = 0x10000;

    public static void Show(string message)
    {
        Console.Error.WriteLine(message);
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardError) == 0)
        {
            _ = MessageBox(0, message, "Trelk", ErrorIcon | Foreground);
        }
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint style);
}
