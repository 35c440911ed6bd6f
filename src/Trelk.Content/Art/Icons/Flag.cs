/*
 * Composes each flag from layers on a 64 by 64 grid and cuts it to a disc. The colours and the
 * disc's path are static fields read by the properties below, so they must stay above them.
 */
using static Trelk.Content.Art.Icons.Svg;

namespace Trelk.Content.Art.Icons;

/// <summary>The flags of the game's languages, as round badges.</summary>
public static class Flag
{
    private static readonly Color Red = Color.Hex(0xE8303F);
    private static readonly Color Blue = Color.Hex(0x2450C4);
    private static readonly string Field = Circle(32, 32, 29);

    public static Sprite English { get; } = Badge(
        "FlagEnglish",
        Fill(Field, Blue),
        Stroke("M0 0L64 64M64 0L0 64", Color.White, 9),
        Stroke("M0 0L64 64M64 0L0 64", Red, 3),
        Stroke("M32 0V64M0 32H64", Color.White, 16),
        Stroke("M32 0V64M0 32H64", Red, 9));

    public static Sprite Russian { get; } = Badge(
        "FlagRussian", Fill(Field, Color.White), Fill("M0 23H64V42H0z", Blue), Fill("M0 41H64V64H0z", Red));

    /// <summary>
    /// The red disc, shifted 4 to the right, covers all but a crescent of the white one.
    /// </summary>
    public static Sprite Turkish { get; } = Badge(
        "FlagTurkish",
        Fill(Field, Red),
        Fill(Circle(26, 32, 15), Color.White),
        Fill(Circle(30, 32, 12), Red),
        $"""<g transform="rotate(-90 43 32)">{Fill(Star(43, 32, 8, waist: 0.4f), Color.White)}</g>""");

    /// <summary>
    /// Layers may run to the square's corners, as the clip trims them. The outline is drawn outside
    /// the clipped group, or its outer half would be cut off.
    /// </summary>
    private static Sprite Badge(string name, params string[] strokes) => Draw(
        name,
        $"""<clipPath id="field"><path d="{Field}"/></clipPath><g clip-path="url(#field)">{string.Concat(strokes)}</g>""",
        Stroke(Field, Palette.Ink, 3.5f));
}
