/*
 * Draws the mode's icons from SVG fragments. The two sides' fragments are kept as arrays, so the
 * plain icon and its win and lose variants share one drawing, with a badge appended for the
 * outcome. Later fragments cover earlier ones.
 */
using Trelk.Content.Art;
using static Trelk.Content.Art.Icons.Svg;

namespace Trelk.Content.Arenas.HideNSeek;

/// <summary>The pictures of the two sides and their actions.</summary>
internal static class HideNSeekIcons
{
    /// <summary>
    /// The pupils sit one unit right of and below the whites' centres, so the crate glances aside.
    /// These arrays and the badges must stay above the sprites, since static initialisers run in
    /// order and Draw reads them.
    /// </summary>
    private static readonly string[] HiderStrokes =
    [
        Solid("M10 22H54V56H10z", CottagePalette.Honey),
        Stroke("M10 22L54 56M54 22L10 56", CottagePalette.Oak, 4),
        Solid("M14 8H50V24H14z", CottagePalette.Oak),
        Fill(Circle(25, 16, 5), Color.White),
        Fill(Circle(39, 16, 5), Color.White),
        Fill(Circle(26, 17, 2.5f), Palette.Ink),
        Fill(Circle(40, 17, 2.5f), Palette.Ink),
    ];

    /// <summary>
    /// The handle comes first: its end at (40, 40) is about 15.6 from the lens's centre, within the
    /// radius of 17, so the lens covers it.
    /// </summary>
    private static readonly string[] SeekerStrokes =
    [
        Line("M40 40L56 56", CottagePalette.Walnut, 9),
        Solid(Circle(28, 30, 17), CottagePalette.Sky),
        Fill(Circle(28, 30, 11), Color.White.WithAlpha(0.8f)),
        Fill(Circle(29, 31, 4), Palette.Ink),
        Solid("M12 16L28 2L44 16z", CottagePalette.Cherry),
    ];

    private static readonly string WinBadge = Solid(Star(47, 47, 12), Palette.Yellow);
    /// <summary>
    /// The disc and its cross are joined into one string, so the badge is appended as a single
    /// item, like the star.
    /// </summary>
    private static readonly string LoseBadge = Solid(Circle(48, 48, 10.5f), Palette.Red) + Stroke("M43.5 43.5L52.5 52.5M52.5 43.5L43.5 52.5", Color.White, 4);

    /// <summary>A crate that peeks out with two eyes: a hider.</summary>
    public static Sprite Hider { get; } = Draw("Hider", HiderStrokes);

    /// <summary>A magnifying glass under a red hat: a seeker.</summary>
    public static Sprite Seeker { get; } = Draw("Seeker", SeekerStrokes);

    /// <summary>
    /// The badge goes last to lie on top of the crate.
    /// </summary>
    public static Sprite HiderWin { get; } = Draw("HiderWin", [.. HiderStrokes, WinBadge]);

    public static Sprite HiderLose { get; } = Draw("HiderLose", [.. HiderStrokes, LoseBadge]);

    public static Sprite SeekerWin { get; } = Draw("SeekerWin", [.. SeekerStrokes, WinBadge]);

    public static Sprite SeekerLose { get; } = Draw("SeekerLose", [.. SeekerStrokes, LoseBadge]);

    /// <summary>A puff with a star: turning into a prop.</summary>
    public static Sprite Transform { get; } = Draw(
        "Transform",
        Solid("M14 44a10 10 0 0 1 4-19a13 13 0 0 1 25-3a10 10 0 0 1 7 19z", Color.White),
        Solid(Star(44, 16, 11), Palette.Yellow));

    /// <summary>A swung mallet: striking.</summary>
    public static Sprite Strike { get; } = Draw(
        "Strike",
        Line("M16 52L36 28", CottagePalette.Oak, 8),
        Solid("M26 14L44 4L58 26L40 36z", CottagePalette.Cherry),
        Line("M8 22Q6 12 14 8", Palette.Yellow, 4));
}
