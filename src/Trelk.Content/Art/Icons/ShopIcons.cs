/*
 * Builds the icons when the class is initialised, from path text that Svg turns into markup.
 * Handles and straps come before the body that hides their lower ends. Circles joined with + form
 * one path with an even-odd fill, so they must not overlap, or the shared part becomes a hole.
 */
using static Trelk.Content.Art.Icons.Svg;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Art.Icons;

/// <summary>The shop, the skins screen, and the kinds of thing that they hold.</summary>
public static class ShopIcons
{
    public static Sprite Bag { get; } = Draw(
        "ShopBag",
        Line("M23 24V18a9 9 0 0 1 18 0V24", Cream, width: 5),
        Solid("M13 23H51L55 56H9z", Pink),
        Fill(Star(32, 41, 12), Cream));

    public static Sprite Shirt { get; } = Draw(
        "Shirt",
        Solid("M22 10Q32 19 42 10L58 20L52 32L46 29V55H18V29L12 32L6 20z", Teal),
        Fill("M18 35H46V43H18z", Cream));

    /// <summary>
    /// Twenty corners, 18° apart, close the circle; even ones lie 27 out and odd ones 22, which
    /// makes a badge with ten points. The slash and two dots form a percent sign.
    /// </summary>
    public static Sprite Deal { get; } = Draw(
        "Deal",
        Solid(Radial(32, 32, 20, corner => (corner * 18, corner % 2 == 0 ? 27 : 22)), Red),
        Stroke("M41 22L23 42", Cream, 5),
        Fill(Circle(24, 24, 5) + Circle(40, 40, 5), Cream));

    public static Sprite Face { get; } = Draw(
        "SmilingFace",
        Solid(Circle(32, 32, 25), Yellow),
        Fill(Circle(23, 27, 4) + Circle(41, 27, 4), Ink),
        Stroke("M21 38Q32 51 43 38", Ink, 4));

    public static Sprite Backpack { get; } = Draw(
        "BackpackIcon",
        Line("M25 16V11H39V16", Cream, width: 4),
        Solid("M12 56V30Q12 16 26 16H38Q52 16 52 30V56z", Orange),
        Solid("M23 38H41V50H23z", Cream));

    public static Sprite Paw { get; } = Draw(
        "Paw",
        Solid(Circle(11, 30, 5) + Circle(23, 15, 6) + Circle(41, 15, 6) + Circle(53, 30, 5), Blossom),
        Solid("M32 30C40 30 49 43 48 50C47 58 37 53 32 53C27 53 17 58 16 50C15 43 24 30 32 30z", Blossom));

    public static Sprite Place { get; } = Draw(
        "MapPin",
        Solid("M32 57C20 43 13 35 13 26a19 19 0 0 1 38 0C51 35 44 43 32 57z", Green),
        Fill(Circle(32, 26, 8), Cream));
}
