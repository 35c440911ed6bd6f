/*
 * Reads the frame back from the screen, enlarges it on request, encodes it in native memory and
 * writes those bytes to the path.
 */
using Raylib_cs;

namespace Trelk.Desktop.Windowing;

internal static class Screenshot
{
    /// <summary>Saves what has been drawn and not yet shown as a PNG file, enlarged by a whole factor.</summary>
    public static unsafe void Save(string path, int sizeFactor = 1)
    {
        var image = Raylib.LoadImageFromScreen();
        if (sizeFactor > 1)
        {
            Raylib.ImageResize(ref image, image.Width * sizeFactor, image.Height * sizeFactor);
        }

        int length;
        byte* png;
        // Raylib picks the encoder by this extension and reads it as a C string, hence the closing
        // zero byte.
        fixed (byte* type = ".png\0"u8)
        {
            png = Raylib.ExportImageToMemory(image, (sbyte*)type, &length);
        }

        try
        {
            if (png is null || length <= 0)
            {
                throw new IOException("The picture could not be encoded as a PNG.");
            }

            File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, length));
        }
        finally
        {
            // Native memory is not garbage collected, so both buffers are released even when the
            // write throws.
            Raylib.MemFree(png);
            Raylib.UnloadImage(image);
        }
    }
}
