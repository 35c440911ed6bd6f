using Trelk.Engine.Rendering.Textures;
using static System.FormattableString;

namespace Trelk.Content.Art.Icons;

/// <summary>The strokes that icons are drawn with, so that all share one outline. Later strokes cover earlier ones.</summary>
public static class Svg
{
    private const float OutlineWidth = 3;

    // A thin stroke in the fill's own colour rounds the corners of a shape.
    private const float Rounding = 3;

    /// <summary>A drawing on a square of 64 units.</summary>
    public static Sprite Draw(string name, params string[] strokes) => Draw(name, new Vector2(64), strokes);

    public static Sprite Draw(string name, Vector2 size, params string[] strokes)
    {
        var markup = Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size.X} {size.Y}">
              <g stroke-linejoin="round" stroke-linecap="round">{string.Concat(strokes)}</g>
            </svg>
            """);
        return new TextureSprite(new SvgTexture(name, markup, size));
    }

    /// <summary>A filled shape with the outline; white unless a colour is given.</summary>
    public static string Solid(string path, Color? color = null) =>
        Line(path, color ?? Color.White, Rounding) + Fill(path, color ?? Color.White);

    /// <summary>A thick line with the outline; white unless a colour is given.</summary>
    public static string Line(string path, Color? color = null, float width = 9) =>
        Stroke(path, Palette.Ink, width + (2 * OutlineWidth)) + Stroke(path, color ?? Color.White, width);

    /// <summary>A filled shape without an outline.</summary>
    public static string Fill(string path, Color color) => $"""<path d="{path}" fill="{Hex(color)}" fill-rule="evenodd"/>""";

    /// <summary>A line without an outline.</summary>
    public static string Stroke(string path, Color color, float width = OutlineWidth) =>
        Invariant($"""<path d="{path}" fill="none" stroke="{Hex(color)}" stroke-width="{width}"/>""");

    public static string Circle(float x, float y, float radius) =>
        Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");

    /// <summary>The path of a five-pointed star that points up.</summary>
    public static string Star(float x, float y, float radius, float waist = 0.52f) =>
        Radial(x, y, 10, corner => (corner * 36, corner % 2 == 0 ? radius : radius * waist));

    /// <summary>The path through corners that are given in degrees clockwise from the top, and a distance.</summary>
    public static string Radial(float x, float y, int corners, Func<int, (float Degrees, float Radius)> cornerAt)
    {
        var points = Enumerable.Range(0, corners).Select(cornerAt).Select(corner =>
        {
            var (sin, cos) = float.SinCosPi(corner.Degrees / 180);
            return Invariant($"{x + (sin * corner.Radius):0.##} {y - (cos * corner.Radius):0.##}");
        });
        return $"M{string.Join('L', points)}z";
    }

    private static string Hex(Color color) => Invariant($"#{Level(color.R):x2}{Level(color.G):x2}{Level(color.B):x2}");

    private static int Level(float channel) => (int)MathF.Round(channel * 255);
}
