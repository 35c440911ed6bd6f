/*
 * Starts the system's own opener with a page address, choosing the program by platform, and turns
 * a failed start into a warning and false.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Trelk.Services.Links;

public static class SystemBrowser
{
    /// <summary>The address is one argument of the system's opener; no shell ever reads it.</summary>
    public static bool Open(Uri page)
    {
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", page.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
        try
        {
            // Disposing only lets go of the handle; the opener runs on.
            using var process = Process.Start(opener);
            // True means that the opener was started, not that a page appeared.
            return process is not null;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"The browser could not be started: {exception.Message}");
            return false;
        }
    }
}
