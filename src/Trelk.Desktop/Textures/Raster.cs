using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;
using Trelk.Engine.Diagnostics;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Desktop.Textures;

/// <summary>Turns drawings into pixels as a <see cref="GpuTexture"/> wants them: premultiplied RGBA, bottom row first.</summary>
internal static class Raster
{
    private const float SmallestBucket = 8;
    private const float LargestBucket = 2048;
    private const float BucketsPerDoubling = 4;

    // Parsing takes far longer than drawing, and a drawing is rasterised again at each new size.
    private static readonly ConditionalWeakTable<SvgTexture, SKSvg> Parsed = [];

    /// <summary>Rounds a size in pixels up to one of a few steps, so that similar sizes share one picture.</summary>
    public static int Bucket(float pixels)
    {
        var step = MathF.Ceiling(MathF.Log2(Math.Clamp(pixels, SmallestBucket, LargestBucket)) * BucketsPerDoubling);
        return (int)MathF.Round(MathF.Pow(2, step / BucketsPerDoubling));
    }

    /// <summary>The size of a drawing whose longer side has the given number of pixels.</summary>
    public static (int Width, int Height) Fit(SvgTexture drawing, int longerSide)
    {
        var size = drawing.Size * (longerSide / MathF.Max(drawing.Size.X, drawing.Size.Y));
        return (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
    }

    /// <param name="draw">Draws with y down, as is Skia's way.</param>
    public static SKBitmap Draw(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0, height);
        canvas.Scale(1, -1);
        draw(canvas);
        return bitmap;
    }

    /// <summary>Faulty markup is logged and leaves the picture empty.</summary>
    /// <param name="margin">Clear pixels added on every side.</param>
    public static SKBitmap Draw(SvgTexture drawing, int longerSide, int margin = 0)
    {
        var (width, height) = Fit(drawing, longerSide);
        return Draw(width + (2 * margin), height + (2 * margin), canvas =>
        {
            try
            {
                var svg = Parsed.GetOrCreateValue(drawing);
                var picture = svg.Picture ?? svg.FromSvg(drawing.Markup) ?? throw new InvalidDataException("It draws nothing.");
                canvas.Translate(margin, margin);
                canvas.ClipRect(new SKRect(0, 0, width, height));
                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, drawing.Name);
            }
        });
    }

    /// <summary>A faulty file is logged and leaves the picture empty.</summary>
    public static SKBitmap Decode(EncodedTexture photo) => Draw((int)photo.Size.X, (int)photo.Size.Y, canvas =>
    {
        using var file = photo.Open();
        using var image = SKImage.FromEncodedData(file);
        if (image is null)
        {
            Log.Error($"{photo.Name} is not a picture.");
            return;
        }

        canvas.DrawImage(image, new SKRect(0, 0, photo.Size.X, photo.Size.Y), SKSamplingOptions.Default);
    });

    public static void Convert(PixelTexture texture, Span<byte> pixels)
    {
        var stride = (int)texture.Size.X * 4;
        for (var start = 0; start < texture.Pixels.Length; start += stride)
        {
            var from = texture.Pixels.Slice(texture.Pixels.Length - stride - start, stride);
            var to = pixels.Slice(start, stride);
            for (var index = 0; index < stride; index += 4)
            {
                var alpha = to[index + 3] = from[index + 3];
                for (var channel = index; channel < index + 3; channel++)
                {
                    to[channel] = (byte)(((from[channel] * alpha) + 127) / 255);
                }
            }
        }
    }
}
