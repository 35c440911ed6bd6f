/*
 * Paints the icon with Skia into a bitmap in memory, then passes its pixels to Raylib for the
 * window, which must already be open.
 */
using Raylib_cs;
using SkiaSharp;

namespace Trelk.Desktop.Windowing;

/// <summary>A yellow ball leaping up three steps. Drawn by hand, since the first SVG would slow the start.</summary>
internal static class WindowIcon
{
    private const int Side = 64;

    public static unsafe void Apply()
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF2F9BFF) };
        canvas.Clear();
        canvas.DrawRoundRect(0, 0, Side, Side, 14, 14, paint);
        paint.Color = SKColors.White;
        for (var step = 0; step < 3; step++)
        {
            // Top and height change by 9 together, so each step ends at y = 57; the last spans 30
            // to 57.
            canvas.DrawRoundRect(7 + (17 * step), 48 - (9 * step), 16, 9 + (9 * step), 3, 3, paint);
        }

        paint.Color = new SKColor(0xFFFFD23F);
        canvas.DrawCircle(23, 20, 12, paint);
        // The image only points at the bitmap's pixels, so it must be used before the bitmap is
        // disposed.
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
