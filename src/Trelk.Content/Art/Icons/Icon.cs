/*
 * Holds the shared icons as static sprites, each drawn from vector layers on a 64 by 64 grid.
 * Later layers cover earlier ones, so the order of the arguments matters: bodies hide the ends of
 * handles, and signs go on top. The three quality icons share one helper, and RegisterInline puts
 * the coin into a UISystem's inline icons, so it has to run for each UI whose labels use it.
 */
using static Trelk.Content.Art.Icons.Svg;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Art.Icons;

/// <summary>The game's icons. Signs for actions are white, so they suit a button of any tone; things have colours.</summary>
public static class Icon
{
    private const string Cross = "M17 17L47 47M47 17L17 47";

    public static Sprite Close { get; } = Draw("Close", Line(Cross, width: 11));

    public static Sprite Check { get; } = Draw("Check", Line("M12 34L26 48L52 17", width: 11));

    public static Sprite Plus { get; } = Draw("Plus", Line("M32 13V51M13 32H51", width: 11));

    public static Sprite Pause { get; } = Draw("Pause", Solid("M15 12h10v40h-10zM39 12h10v40h-10z"));

    public static Sprite Play { get; } = Draw("Play", Solid("M17 10L54 32L17 54z"));

    public static Sprite Next { get; } = Draw("Next", Solid("M8 25H32V11L57 32L32 53V39H8z"));

    /// <summary>
    /// The path of Next with each x replaced by 64 - x, so a change to one arrow needs the same
    /// change in the other.
    /// </summary>
    public static Sprite Back { get; } = Draw("Back", Solid("M56 25H32V11L7 32L32 53V39H56z"));

    public static Sprite Skip { get; } = Draw("Skip", Solid("M7 15L28 30V15L50 30V15H56V49H50V34L28 49V34L7 49z"));

    public static Sprite Home { get; } = Draw("Home", Solid("M32 8L57 32H50V55H39V38H25V55H14V32H7z"));

    /// <summary>
    /// The outer arc of radius 23 runs clockwise to the arrowhead, and the inner arc of 14.5 runs
    /// back the other way to close the ring.
    /// </summary>
    public static Sprite Retry { get; } = Draw(
        "Retry", Solid("M54 39A23 23 0 1 1 46 15L53 8V29H32L40 21A14.5 14.5 0 1 0 46 36z"));

    /// <summary>
    /// Four corners make a tooth and eight teeth fill the circle, 45 degrees apart. Corner / 4 is
    /// an integer division that picks the tooth; the remainder picks the corner, with 1 and 2 on
    /// the tip at radius 26 and the others at the root at 19. Corner 5, for example, lies at 45 - 8
    /// = 37 degrees and radius 26.
    /// </summary>
    public static Sprite Gear { get; } = Draw(
        "Gear",
        Solid(Radial(32, 32, 32, corner => ((corner / 4 * 45) + ((corner % 4) switch { 0 => -14, 1 => -8, 2 => 8, _ => 14 }),
            corner % 4 is 1 or 2 ? 26 : 19)) + Circle(32, 32, 10)));

    public static Sprite Video { get; } = Draw(
        "Video",
        Solid("M13 13H51Q58 13 58 20V44Q58 51 51 51H13Q6 51 6 44V20Q6 13 13 13z"),
        Fill("M25 21L44 32L25 43z", Ink),
        Stroke("M25 21L44 32L25 43z", Ink));

    /// <summary>
    /// The yellow disc sits 1 higher than the rim, which leaves 1 of rim at the top and 3 at the
    /// bottom, like a thick edge.
    /// </summary>
    public static Sprite Coin { get; } = Draw(
        "Coin",
        Solid(Circle(32, 32, 27), Color.Hex(0xFFAE1A)),
        Fill(Circle(32, 31, 25), Yellow),
        Fill(Circle(32, 32, 19.5f), Color.Hex(0xFFAE1A)),
        Fill(Star(32, 33, 13.5f), Cream),
        Stroke(Star(32, 33, 13.5f), Cream));

    public static Sprite StarLit { get; } = Draw(
        "StarLit",
        Solid(Star(32, 34, 28), Color.Hex(0xFFB81F)),
        Fill(Star(32, 33, 24), Yellow.Lighten(0.15f)),
        Stroke("M31 17L27 26L17 28", Cream));

    /// <summary>
    /// Uses the same outer star as StarLit, so swapping the two keeps the silhouette. Its dark mix
    /// is also that of the unlit quality bars.
    /// </summary>
    public static Sprite StarUnlit { get; } = Draw("StarUnlit", Solid(Star(32, 34, 28), Color.Lerp(Ink, Indigo, 0.45f)));

    /// <summary>
    /// The shackle comes first so that the body, whose top is at 29, covers its ends at 30.
    /// </summary>
    public static Sprite Lock { get; } = Draw(
        "Lock",
        Line("M21 30V20A11 11 0 0 1 43 20V30", Mist, 6),
        Solid("M17 29H47Q52 29 52 34V52Q52 57 47 57H17Q12 57 12 52V34Q12 29 17 29z", Yellow),
        Fill(Circle(32, 40, 5), Ink),
        Stroke("M32 42V49", Ink, 4.5f));

    public static Sprite Trophy { get; } = Draw(
        "Trophy",
        Line("M18 14H8Q7 30 22 32M46 14H56Q57 30 42 32", Orange, 4),
        Solid("M17 7H47V22Q47 36 35 40V49H29V40Q17 36 17 22z", Yellow),
        Solid("M21 51H43L45 58H19z", Orange),
        Fill(Star(32, 22, 10), Cream));

    /// <summary>
    /// The ribbon comes last because it must cross both the box and the lid.
    /// </summary>
    public static Sprite Gift { get; } = Draw(
        "Gift",
        Solid("M32 19Q26 3 18 8Q12 17 32 19Q38 3 46 8Q52 17 32 19z", Yellow),
        Solid("M13 32H51V57H13z", Pink),
        Solid("M9 21H55V31H9z", Pink.Lighten(0.25f)),
        Solid("M29 21H35V57H29z", Yellow));

    /// <summary>
    /// The control points at -8 and 72 lie outside the grid, but the curve does not reach them:
    /// halfway down the left side it is at x = 9.5.
    /// </summary>
    public static Sprite Heart { get; } = Draw(
        "Heart",
        Solid("M32 56C-8 30 12 -4 32 18C52 -4 72 30 32 56z", Pink),
        Stroke("M14 25Q14 17 21 17", Cream, 4));

    /// <summary>
    /// The mouth's control point is above its ends, so the curve rises to 41 in the middle from 46
    /// at the corners, which makes the frown.
    /// </summary>
    public static Sprite SadFace { get; } = Draw(
        "SadFace",
        Solid(Circle(32, 32, 27), Yellow),
        Stroke("M23 25V30M41 25V30", Ink, 6),
        Stroke("M22 46Q32 36 42 46", Ink, 4),
        Fill("M49 31Q58 44 49 44Q41 44 49 31z", Blue));

    public static Sprite Clock { get; } = Draw(
        "Clock",
        Line("M26 7H38M32 7V14", Orange, 5),
        Solid(Circle(32, 36, 22), Orange),
        Fill(Circle(32, 36, 17), Cream),
        Stroke("M32 25V36L40 41", Ink, 4));

    /// <summary>
    /// The red badge is drawn over the right ends of the waves, and its white cross over that.
    /// </summary>
    public static Sprite NoConnection { get; } = Draw(
        "NoConnection",
        Line("M7 22Q30 1 53 22M16 34Q30 21 44 34", width: 6),
        Solid(Circle(30, 46, 4)),
        Solid(Circle(48, 47, 11), Red),
        Stroke("M43 42L53 52M53 42L43 52", Color.White, 4));

    public static Sprite Globe { get; } = Draw(
        "Globe",
        Solid(Circle(32, 32, 26), Blue),
        Stroke("M32 7Q10 32 32 57Q54 32 32 7M10 23H54M10 41H54" + Circle(32, 32, 25), Color.White, 3.5f));

    public static Sprite Coffee { get; } = Draw(
        "Coffee",
        Line("M45 31Q58 29 56 39Q54 47 42 46", Cream, 4),
        Solid("M10 26H46V40Q46 55 32 55H24Q10 55 10 40z", Cream),
        Fill("M13 28H43V33H13z", Wood),
        Fill("M28 50C15 42 22 34 28 40C34 34 41 42 28 50z", Pink),
        Line("M21 16Q17 13 21 10T21 5M34 16Q30 13 34 10T34 5", Mist, 2.5f));

    public static Sprite QualityLow { get; } = Bars("QualityLow", lit: 1);

    public static Sprite QualityMedium { get; } = Bars("QualityMedium", lit: 2);

    public static Sprite QualityHigh { get; } = Bars("QualityHigh", lit: 3);

    /// <summary>Lets labels show the coin, as <c>&lt;sprite index=FFFE&gt;</c>.</summary>
    public static void RegisterInline(UISystem ui) => ui.InlineIcons["FFFE"] = Coin;

    /// <summary>
    /// All three bars are drawn whatever the level, so the icons keep one shape. Lit bars count
    /// from the shortest: 2 gives two yellow and one dark.
    /// </summary>
    private static Sprite Bars(string name, int lit)
    {
        string[] bars = ["M7 40h10v16h-10z", "M27 25h10v31h-10z", "M47 9h10v47h-10z"];
        return Draw(name, [.. bars.Select((bar, index) => Solid(bar, index < lit ? Yellow : Color.Lerp(Ink, Indigo, 0.45f)))]);
    }
}
