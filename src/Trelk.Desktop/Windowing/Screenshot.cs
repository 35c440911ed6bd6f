using Raylib_cs;

namespace Trelk.Desktop.Windowing;

internal static class Screenshot
{
    /// <summary>Saves what has been drawn and not yet shown as a PNG file.</summary>
    public static unsafe void Save(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        int length;
        byte* png;
        fixed (byte* type = ".png\0"u8)
        {
            png = Raylib.ExportImageToMemory(image, (sbyte*)type, &length);
        }

        try
        {
            File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, length));
        }
        finally
        {
            Raylib.MemFree(png);
            Raylib.UnloadImage(image);
        }
    }
}
