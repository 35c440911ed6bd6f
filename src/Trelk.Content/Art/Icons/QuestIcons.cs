/*
 * Draws two icons as layers of SVG paths, once, when the class is initialised; the order of the
 * paths decides what hides what.
 */
using static Trelk.Content.Art.Icons.Svg;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Art.Icons;

/// <summary>What the gates of a course ask for.</summary>
public static class QuestIcons
{
    public static Sprite Keycard { get; } = Draw(
        "Keycard",
        Solid("M8 16h48a4 4 0 0 1 4 4v24a4 4 0 0 1-4 4h-48a4 4 0 0 1-4-4v-24a4 4 0 0 1 4-4z", Orange),
        Fill("M4 24h56v7h-56z", Ink),
        Fill("M11 36h14v7h-14z", Yellow),
        Fill("M31 37h22v3h-22z", Cream));

    /// <summary>
    /// The bone's two knobs overlap, so they are separate paths; joined in one, the even-odd fill
    /// would leave a hole where they cross.
    /// </summary>
    public static Sprite Meat { get; } = Draw(
        "Meat",
        Solid("M20 44a17 17 0 1 1 22-22l4 4a17 17 0 0 1-22 22z", Color.Hex(0xE0525E)),
        Fill("M25 38a9 9 0 1 1 11-11z", Color.Hex(0xFF8A8F)),
        Solid("M42 42l10 10", Cream),
        Line("M42 42l9 9", Cream, width: 6),
        Fill(Circle(53, 49, 4.5f), Cream),
        Fill(Circle(49, 53, 4.5f), Cream));
}
