using Trelk.Engine.UI.Painting;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Screens.Kit;

/// <summary>Backgrounds, for <c>WithImage</c>. They suit a rectangle of any size.</summary>
public static class Surfaces
{
    /// <summary>A corner radius that makes a pill or a disc.</summary>
    public const float Round = 1000;

    /// <summary>The width of the dark line around everything solid.</summary>
    public const float Outline = 3;

    /// <summary>A solid window.</summary>
    public static Sprite Panel { get; } = Slab(Indigo, radius: 34, lip: 9, sheen: 0.16f);

    /// <summary>A hollow in a panel, for a list or a group.</summary>
    public static Sprite Well { get; } = ShapeSprite.Rounded(Ink.WithAlpha(0.38f), 22);

    /// <summary>A light tile on a panel or in a well.</summary>
    public static Sprite Card { get; } = ShapeSprite.Rounded(Color.White.WithAlpha(0.15f), 16);

    /// <summary>A translucent panel over the world.</summary>
    public static Sprite Glass { get; } = Translucent(22);

    /// <summary>A translucent pill over the world, for counters; also the track of a bar.</summary>
    public static Sprite Pill { get; } = Translucent(Round);

    /// <summary>A soft pool of light behind a picture.</summary>
    public static Sprite Glow { get; } = new ShapeSprite(
        new ShapeLayer(new ShapeStyle(Cream.WithAlpha(0.4f), Cream.WithAlpha(0.4f), Round) { Softness = 60 }, Inset: 20));

    /// <summary>An outlined block with a lit face and a darker lip below it.</summary>
    public static Sprite Slab(Color color, float radius, float lip, float sheen = 0.3f)
    {
        var side = Color.Lerp(color, Ink, 0.42f);
        var face = new ShapeStyle(color.Lighten(sheen), color, radius - Outline)
        {
            BorderColor = color.Lighten(sheen + 0.1f),
            BorderWidth = 2,
        };
        return new ShapeSprite(
            new ShapeLayer(new ShapeStyle(side, side, radius) { BorderColor = Ink, BorderWidth = Outline }),
            new ShapeLayer(face, new Margins(Outline, Outline, Outline, Outline + lip)));
    }

    public static Sprite Gradient(Color top, Color bottom, float radius = 0) =>
        new ShapeSprite(new ShapeLayer(new ShapeStyle(top, bottom, radius)));

    private static ShapeSprite Translucent(float radius) => ShapeSprite.Rounded(Ink.WithAlpha(0.66f), radius);
}
