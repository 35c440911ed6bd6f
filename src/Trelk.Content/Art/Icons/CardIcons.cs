/*
 * Draws its pictures on a 128 by 128 canvas, as vector shapes painted in order. Static
 * initializers run from top to bottom, so the table of stacks must stay above the list of piles
 * that reads it.
 */
using static Trelk.Content.Art.Icons.Svg;

namespace Trelk.Content.Art.Icons;

/// <summary>The pictures of the cards that show no model.</summary>
public static class CardIcons
{
    private const float CoinThickness = 9;

    /// <summary>Where each further stack of a pile stands, and how many coins it has.</summary>
    private static readonly (float X, float Y, int Coins)[] Stacks =
        [(64, 98, 3), (94, 88, 5), (34, 88, 4), (62, 76, 6), (30, 110, 2), (98, 112, 2)];

    public static Sprite Community { get; } = Draw(
        "Community",
        new Vector2(128),
        Solid("M62 50h44q14 0 14 14v22q0 14-14 14v16l-18-16h-26q-14 0-14-14v-22q0-14 14-14z", Palette.Yellow),
        Solid("M24 14h52q16 0 16 16v28q0 16-16 16h-32l-20 18v-18q-16 0-16-16v-28q0-16 16-16z"),
        Solid("M50 62C26 46 32 28 43 29q5 0 7 6q2-6 7-6C68 28 74 46 50 62z", Palette.Red));

    /// <summary>From one stack to six.</summary>
    public static IReadOnlyList<Sprite> CoinPiles { get; } = [.. Enumerable.Range(1, Stacks.Length).Select(Pile)];

    /// <summary>
    /// Takes the first stacks of the table, then sorts them by Y so that those lower in the picture
    /// cover those behind. Within a stack the bottom coin comes first: three coins at Y 98 lie at
    /// 98, 89 and 80.
    /// </summary>
    private static Sprite Pile(int stacks) => Draw(
        $"CoinPile{stacks}",
        new Vector2(128),
        [.. Stacks.Take(stacks).OrderBy(stack => stack.Y).SelectMany(stack =>
            Enumerable.Range(0, stack.Coins).Select(level => LyingCoin(stack.X, stack.Y - (level * CoinThickness))))]);

    private static string LyingCoin(float x, float y)
    {
        // Invariant formatting keeps a decimal point in any culture; a decimal comma would be read
        // as a separator in the path.
        var start = FormattableString.Invariant($"M{x - 22} {y - 4}");
        var edge = $"{start}v7a22 9 0 0 0 44 0v-7z";
        var face = $"{start}a22 9 0 0 0 44 0a22 9 0 0 0-44 0z";
        var stamp = $"{start}m9 0a13 4.5 0 0 0 26 0a13 4.5 0 0 0-26 0z";
        return Fill(edge, Palette.Orange) + Stroke(edge, Palette.Ink, 2)
            + Fill(face, Palette.Yellow) + Stroke(face, Palette.Ink, 2) + Stroke(stamp, Palette.Orange, 2);
    }
}
