/*
 * Draws the faces as SVG and turns each into two textures, one for the eyes and one for the mouth.
 * A face is a string of shapes painted in order, so later ones cover earlier ones. Both repeats a
 * shape for the second eye, while whatever must not be mirrored, such as glints that fall from one
 * side, is added outside it. Draw passes the strings to Picture with the size of each drawing. All
 * faces are drawn when the class is initialised.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Engine.Rendering.Textures;
using static Trelk.Content.Art.Icons.Svg;

namespace Trelk.Content.Characters;

public sealed record Face(Texture Eyes, Texture Mouth);

/// <summary>Eyes, with brows and cheeks, are drawn on 128 × 64 units and mouths on 64 × 32, both at the same scale.</summary>
public static class Faces
{
    /// <summary>
    /// Sends x to 128 - x and leaves y alone, so an eye centred on 39 lands on 89.
    /// </summary>
    private const string MirrorEyes = "matrix(-1 0 0 1 128 0)";

    /// <summary>
    /// These colours must stay above the faces: static initialisers run from top to bottom, and a
    /// face drawn earlier would get default colours.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x241A3E);
    private static readonly Color Throat = Color.Hex(0x6B1F45);
    private static readonly Color Tongue = Color.Hex(0xFF7C96);

    /// <summary>The face that every model is made with.</summary>
    public static Face Cheerful { get; } = Draw(
        nameof(Cheerful),
        eyes: Both(Cheek + Stroke("M29 9q9-6 18-2", Ink)) + OpenEye(39) + OpenEye(89),
        mouth: Open("M19 7q13 3 26 0q-1 17-13 17t-13-17z") + Fill("M24 20q8-7 16 0q-8 8-16 0z", Tongue));

    /// <summary>
    /// Only the cheeks are mirrored, since one eye is open and the other is squeezed shut.
    /// </summary>
    public static Face Wink { get; } = Draw(
        nameof(Wink),
        eyes: Both(Cheek) + OpenEye(39) + Stroke("M29 7q9-6 18-1M80 13q10-3 19 2", Ink) + Stroke("M99 27l-20 9 21 5", Ink, 5),
        mouth: Fill("M30 14l15-3q4 16-5 17t-10-14z", Tongue) + Stroke("M16 8q15 12 33-1", Ink, 3.5f));

    /// <summary>
    /// The glints on the lenses are written out for each eye so that they slant the same way.
    /// </summary>
    public static Face Cool { get; } = Draw(
        nameof(Cool),
        eyes: Both(Stroke("M4 21l14 2M56 25h9", Ink, 5) + Open("M17 20h41q0 29-21 29t-20-29z", Ink)
            + Fill("M22 25h31q-1 19-16 19t-15-19z", Palette.Indigo))
            + Stroke("M29 37l8-8M38 39l5-5M82 37l8-8M91 39l5-5", Palette.Water),
        mouth: Open("M17 11q17 2 32-6q-3 17-17 16q-11 0-15-10z", Color.White));

    /// <summary>
    /// The glints sit 4 left of each star's centre, at 34 and 86; mirroring would put the second at
    /// 94.
    /// </summary>
    public static Face Starstruck { get; } = Draw(
        nameof(Starstruck),
        eyes: Both(Cheek + Open(Star(38, 32, 21), Palette.Yellow)) + Fill(Circle(34, 28, 3) + Circle(86, 28, 3), Color.White),
        mouth: Open("M15 6h34q-1 22-17 22t-17-22z") + Fill("M17 7h30l-1 5h-28z", Color.White)
            + Fill("M23 23q9-8 18 0q-9 8-18 0z", Tongue));

    /// <summary>
    /// The Z is drawn outside Both, which would add a second one, reversed.
    /// </summary>
    public static Face Sleepy { get; } = Draw(
        nameof(Sleepy),
        eyes: Both(Cheek + Stroke("M26 33q13 13 26 0M29 38l-4 5M38 41l-1 6", Ink, 4.5f) + Stroke("M28 17q10 0 18-6", Ink))
            + Stroke("M106 8h11l-11 12h11", Palette.Indigo, 3.5f),
        mouth: Open(Circle(32, 16, 6)));

    /// <summary>
    /// The teeth come last, over the throat and tongue.
    /// </summary>
    public static Face Giggly { get; } = Draw(
        nameof(Giggly),
        eyes: Both(Cheek + Stroke("M26 38q13-22 26 0", Ink, 6) + Stroke("M29 11q9-6 18-2", Ink)),
        mouth: Open("M13 6q19 4 38 0q-3 21-19 21t-19-21z") + Fill("M23 22q9-7 18 0q-9 7-18 0z", Tongue)
            + Fill("M25 8h6.5v7h-6.5zM32.5 8h6.5v7h-6.5z", Color.White));

    public static Face Fierce { get; } = Draw(
        nameof(Fierce),
        eyes: Both(Open("M25 22l28 10q-1 16-14 16t-14-26z", Color.White) + Fill(Circle(41, 36, 8), Ink)
            + Fill(Circle(39, 34, 2.5f), Color.White) + Stroke("M22 16l33 13", Ink, 6)
            + Stroke("M10 48l13 4M10 56l13 4", Palette.Blue, 4)),
        mouth: Open("M15 9q17 4 34 0q-2 15-17 15t-17-15z", Color.White) + Stroke("M25 11v11M39 11v11", Ink, 1.5f));

    public static Face Smitten { get; } = Draw(
        nameof(Smitten),
        eyes: Both(Cheek + Open("M38 51q-20-13-20-26a10 10 0 0 1 20-2a10 10 0 0 1 20 2q0 13-20 26z", Palette.Pink))
            + Fill(Circle(28, 24, 4) + Circle(80, 24, 4), Color.White),
        mouth: Open("M25 14h14q0 12-7 12t-7-12z", Tongue) + Stroke("M17 9q7 11 15 2q8 9 15-2", Ink, 3.5f));

    /// <summary>
    /// The topmost sparkle sits on the mirror line, x = 64, so Both would only paint it twice in
    /// one place.
    /// </summary>
    public static Face Cosmic { get; } = Draw(
        nameof(Cosmic),
        eyes: Both(Cheek + Stroke("M24 22l-10-7M21 30l-10-2", Ink, 4) + Open(Circle(38, 32, 18), Palette.Violet)
            + Fill("M22 38q16 7 32 0q-4 12-16 12t-16-12z", Palette.Water) + Fill(Sparkle(38, 30, 14), Color.White)
            + Fill(Sparkle(10, 47, 9) + Sparkle(24, 58, 5), Palette.Yellow)) + Open(Sparkle(64, 9, 6), Palette.Yellow),
        mouth: Open("M22 10q10 3 20 0q-2 13-10 13t-10-13z", Tongue));

    /// <summary>
    /// Comes first within Both, so that the eye is painted over it.
    /// </summary>
    private static string Cheek => """<ellipse cx="19" cy="54" rx="11" ry="7" fill="#ff6f8e" opacity="0.55"/>""";

    private static Face Draw(string name, string eyes, string mouth) =>
        new(Picture($"{name} eyes", new Vector2(128, 64), eyes), Picture($"{name} mouth", new Vector2(64, 32), mouth));

    /// <summary>
    /// Svg.Draw is written in full because this class's own Draw hides the imported one. The cast
    /// throws if the result is not a TextureSprite.
    /// </summary>
    private static Texture Picture(string name, Vector2 size, string strokes) =>
        ((TextureSprite)Svg.Draw(name, size, strokes)).Texture;

    private static string Both(string strokes) => $"""{strokes}<g transform="{MirrorEyes}">{strokes}</g>""";

    /// <summary>
    /// The fill goes over the inner half of the outline, so about 2.25 of its 4.5 units still show.
    /// Without a colour the inside is Throat.
    /// </summary>
    private static string Open(string path, Color? inside = null) => Stroke(path, Ink, 4.5f) + Fill(path, inside ?? Throat);

    /// <summary>
    /// Eight corners, 45 degrees apart, alternate between the full radius and 0.38 of it, which
    /// makes four points: a radius of 14 dips to 5.32.
    /// </summary>
    private static string Sparkle(float x, float y, float radius) =>
        Radial(x, y, 8, corner => (corner * 45, corner % 2 == 0 ? radius : radius * 0.38f));

    /// <summary>
    /// An ellipse 24 wide and 34 high around (x, 33), made of two half arcs. Called once per eye
    /// rather than mirrored, so both glints fall on the same side. Invariant formatting keeps a
    /// decimal comma out of the path.
    /// </summary>
    private static string OpenEye(float x) =>
        Fill(FormattableString.Invariant($"M{x - 12} 33a12 17 0 1 0 24 0a12 17 0 1 0-24 0z"), Ink)
        + Fill(FormattableString.Invariant($"M{x - 8} 39q8 5 16 0q-2 8-8 8t-8-8z"), Palette.Indigo)
        + Fill(Circle(x - 3.5f, 26, 5) + Circle(x + 5, 36, 2.2f), Color.White);
}
