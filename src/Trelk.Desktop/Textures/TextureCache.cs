using System.Buffers;
using SkiaSharp;
using Trelk.Desktop.Text;
using Trelk.Engine.Mathematics;
using Trelk.Engine.Rendering.Textures;
using Trelk.Engine.UI.Painting;

namespace Trelk.Desktop.Textures;

/// <summary>A line of text as a picture.</summary>
/// <param name="Bounds">What the picture covers, in ems from the start of the baseline, y up.</param>
public readonly record struct TextPicture(GpuTexture Texture, Rect Bounds);

/// <summary>
/// Uploads textures on first use and frees those that have gone out of use, so ask again in every frame. Asking may change
/// what is bound to the active texture slot: ask first, then bind.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private const long BudgetBytes = 48 << 20;
    private const float WorldDrawingSize = 512;

    private readonly RenderTargets _targets = new();
    private readonly FrameStampedCache<Key, Entry> _entries;
    private readonly TextRasterizer _rasterizer;
    private long _bytes;

    public TextureCache(TextRasterizer rasterizer)
    {
        _rasterizer = rasterizer;
        _entries = new(entry => _bytes -= entry.Texture.ByteCount);
    }

    /// <summary>A texture for a material: it repeats, and has mipmaps.</summary>
    public GpuTexture Get(Texture texture) => Get(texture, WorldDrawingSize, repeats: true);

    /// <param name="shownSize">The longer side of the whole texture on screen, in pixels.</param>
    public GpuTexture Get(Texture texture, float shownSize, bool repeats) => texture switch
    {
        RenderTexture target => _targets.ForShowing(target),
        PixelTexture pixels => GetPixels(pixels, repeats),
        SvgTexture drawing => GetDrawing(drawing, Raster.Bucket(shownSize), repeats),
        EncodedTexture photo => GetPhoto(photo, repeats),
        _ => throw new ArgumentException($"{texture.Name} is of an unknown kind.", nameof(texture)),
    };

    /// <summary>Where a camera draws a render texture. Ask each time it does.</summary>
    public Framebuffer GetTarget(RenderTexture texture) => _targets.ForDrawing(texture);

    /// <summary>One line of text in its colours, with mipmaps. The style's size is in pixels.</summary>
    public TextPicture GetText(string text, in TextStyle style)
    {
        var key = new Key(text, Style: style);
        if (Find(key) is not { } entry)
        {
            using var bitmap = _rasterizer.Draw(text, style, out var bounds);
            entry = Add(key, Upload(bitmap, repeats: false));
            entry.Bounds = new Rect(bounds.Min / style.Size, bounds.Max / style.Size);
        }

        return new TextPicture(entry.Texture, entry.Bounds);
    }

    public void Dispose()
    {
        _entries.Dispose();
        _targets.Dispose();
    }

    internal void EndFrame()
    {
        // Over budget, only what this frame showed stays.
        _entries.EndFrame(keepsOnlyThisFrame: _bytes > BudgetBytes);
        _targets.FreeOrphans();
    }

    private static GpuTexture Upload(SKBitmap bitmap, bool repeats)
    {
        var texture = new GpuTexture(bitmap.Width, bitmap.Height, repeats);
        texture.Write(0, 0, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        texture.UpdateMipmaps();
        return texture;
    }

    private GpuTexture GetDrawing(SvgTexture drawing, int size, bool repeats)
    {
        var key = new Key(drawing, size, repeats);
        if (Find(key) is not { } entry)
        {
            using var bitmap = Raster.Draw(drawing, size);
            entry = Add(key, Upload(bitmap, repeats));
        }

        return entry.Texture;
    }

    private GpuTexture GetPhoto(EncodedTexture photo, bool repeats)
    {
        var key = new Key(photo, Repeats: repeats);
        if (Find(key) is not { } entry)
        {
            using var bitmap = Raster.Decode(photo);
            entry = Add(key, Upload(bitmap, repeats));
        }

        return entry.Texture;
    }

    private GpuTexture GetPixels(PixelTexture source, bool repeats)
    {
        var key = new Key(source, Repeats: repeats);
        var entry = Find(key) ?? Add(key, new GpuTexture((int)source.Size.X, (int)source.Size.Y, repeats, source.IsSmooth));
        if (entry.Version != source.Version)
        {
            var pixels = ArrayPool<byte>.Shared.Rent(source.Pixels.Length);
            Raster.Convert(source, pixels);
            entry.Texture.Write(0, 0, entry.Texture.Width, entry.Texture.Height, pixels);
            entry.Texture.UpdateMipmaps();
            entry.Version = source.Version;
            ArrayPool<byte>.Shared.Return(pixels);
        }

        return entry.Texture;
    }

    private Entry? Find(in Key key) => _entries.TryGet(key, out var entry) ? entry : null;

    private Entry Add(in Key key, GpuTexture texture)
    {
        _bytes += texture.ByteCount;
        return _entries.Add(key, new Entry(texture));
    }

    private readonly record struct Key(object Source, int Size = 0, bool Repeats = false, TextStyle Style = default);

    private sealed class Entry(GpuTexture texture) : IDisposable
    {
        public GpuTexture Texture => texture;

        public int? Version { get; set; }

        public Rect Bounds { get; set; }

        public void Dispose() => texture.Dispose();
    }
}
