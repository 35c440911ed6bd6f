using SkiaSharp;

namespace Trelk.Desktop.Windowing;

/// <summary>Work on saved pictures for the tools, which see no drawing library of their own.</summary>
public static class PictureFiles
{
    /// <summary>Saves a PNG file scaled to a size in pixels as a JPEG file of a quality from 0 to 100.</summary>
    public static void ShrinkToJpeg(string pngPath, string jpegPath, int width, int height, int quality)
    {
        using var large = SKBitmap.Decode(pngPath);
        using var small = large.Resize(new SKSizeI(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        using var jpeg = small.Encode(SKEncodedImageFormat.Jpeg, quality);
        File.WriteAllBytes(jpegPath, jpeg.AsSpan());
    }
}
