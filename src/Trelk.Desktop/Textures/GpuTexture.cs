using Raylib_cs;

namespace Trelk.Desktop.Textures;

/// <summary>An RGBA texture on the graphics card: premultiplied alpha, with v running up from the bottom row.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>Makes a texture whose pixels are not yet set.</summary>
    public GpuTexture(int width, int height, bool repeats = false, bool isSmooth = true)
    {
        (Width, Height) = (width, height);
        Id = Rlgl.LoadTexture(null, width, height, Format, 1);
        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        var filter = isSmooth ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_NEAREST;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, filter);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, filter);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    public long ByteCount => 4L * Width * Height;

    /// <summary>Replaces a block of pixels, given bottom row first.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height * 4);
        fixed (byte* data = pixels)
        {
            Rlgl.UpdateTexture(Id, x, y, width, height, Format, data);
        }
    }

    public void UpdateMipmaps()
    {
        int levels;
        Rlgl.GenTextureMipmaps(Id, Width, Height, Format, &levels);

        // Blending two levels doubles the cost of every sample on a software renderer.
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
