using Trelk.Engine.Rendering.Textures;

namespace Trelk.Desktop.Textures;

/// <summary>Tries a drawing out without a window.</summary>
public static class SvgProbe
{
    private const int Pixels = 64;

    /// <summary>Faulty markup shows nothing, and is logged.</summary>
    public static bool ShowsAnything(SvgTexture drawing)
    {
        using var bitmap = Raster.Draw(drawing, Pixels);
        return bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}
