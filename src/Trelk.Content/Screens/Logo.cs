/*
 * Draws each letter from SVG strokes as two sprites, a white rim and a coloured face, and places
 * them as two layers of pictures under one object. AddLayer runs once for each layer and gives a
 * letter the same place, tilt and hop in both, so rim and face move as one. The sprites are made
 * when the Letters array is initialised, not each time a logo is added.
 */
using Trelk.Content.Art;
using Trelk.Content.Screens.Kit;
using static Trelk.Content.Art.Icons.Svg;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Screens;

/// <summary>The game's name in fat letters, with a hop running through them.</summary>
public static class Logo
{
    public static readonly Vector2 Size = new(420, 180);

    private const float Thickness = 29;
    private const float Depth = 9;

    /// <summary>
    /// The drawing area of the paths and also the size of each letter's rectangle. Keep it above
    /// Letters: static fields are initialised in textual order, and the letters read it while they
    /// are constructed.
    /// </summary>
    private static readonly Vector2 LetterSize = new(160, 190);

    /// <summary>
    /// X is measured from the middle of the logo, and Tilt is in degrees. The order sets the lag of
    /// the hop, so it runs from left to right.
    /// </summary>
    private static readonly Letter[] Letters =
    [
        new("T", "M44 42H116M80 42V138", "M42 36H72", Yellow, X: -144, Tilt: 7),
        new("r", "M62 138V82M62 108Q68 80 100 82", "M56 80V94", Orange, X: -71, Tilt: -2),
        new("e", "M50 106H112C112 56 48 56 48 104C48 144 86 148 106 137", "M49 84Q55 68 70 65", Pink,
            X: 15, Tilt: 5, Weight: 0.7f),
        new("l", "M76 38V122Q76 139 90 138", "M70 36V60", Teal, X: 92, Tilt: -2),
        new("k", "M58 42V138M102 80L62 112M78 104L106 138", "M52 40V62", Green, X: 161, Tilt: -6),
    ];

    public static SceneObject AddLogo(this SceneObject parent, Anchor anchor, Vector2 offset)
    {
        var logo = parent.AddRect("Logo").At(anchor, offset, Size).PivotAt(Anchor.Center);

        // All the rims lie behind all the letters, so that they merge into one.
        AddLayer(logo, letter => letter.Rim);
        AddLayer(logo, letter => letter.Face);
        return logo;
    }

    private static void AddLayer(SceneObject logo, Func<Letter, Sprite> spriteOf)
    {
        foreach (var (index, letter) in Letters.Index())
        {
            var hop = new Sway(1.6f) { Offset = new(0, 10, 0), Hops = true, Lag = index / 9f, Clock = Clock.Real };
            logo.AddRect(letter.Name).At(Anchor.Center, new(letter.X, 0), LetterSize).With(hop).AddPicture(spriteOf(letter))
                .Transform.LocalEulerAngles = new Vector3(0, 0, letter.Tilt);
        }
    }

    private sealed record Letter(string Name, string Path, string Shine, Color Color, float X, float Tilt, float Weight = 1)
    {
        /// <summary>
        /// At full weight the rim is 57 wide and the ink of the face 42, which leaves 7.5 of white
        /// on either side.
        /// </summary>
        public Sprite Rim { get; } = Draw($"LogoRim-{Name}", LetterSize, Raised(Path, Color.White, (Thickness * Weight) + 28));

        /// <summary>
        /// Painted from back to front: ink outline, darkened side, coloured front, highlight. The
        /// front is not raised, so the side shows below it.
        /// </summary>
        public Sprite Face { get; } = Draw(
            $"Logo-{Name}",
            LetterSize,
            Raised(Path, Ink, (Thickness * Weight) + 13),
            Raised(Path, Color.Lerp(Color, Ink, 0.42f), Thickness * Weight),
            Stroke(Path, Color, Thickness * Weight),
            Stroke(Shine, Color.Lighten(0.7f), 6));

        /// <summary>
        /// Stacks three copies, at 9, 4.5 and 0 down, to give the stroke its thickness. The lowest
        /// comes first, so that the upper ones cover it.
        /// </summary>
        private static string Raised(string path, Color color, float width) =>
            string.Concat(((float[])[Depth, Depth / 2, 0]).Select(down => Shifted(down, Stroke(path, color, width))));

        /// <summary>
        /// Invariant formatting writes 4.5 with a point in every culture; a decimal comma would
        /// break the transform.
        /// </summary>
        private static string Shifted(float down, string stroke) =>
            FormattableString.Invariant($"""<g transform="translate(0 {down})">{stroke}</g>""");
    }
}
