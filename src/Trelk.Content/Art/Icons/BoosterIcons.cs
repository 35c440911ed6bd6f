/*
 * Maps each booster type listed to a round badge, built once and shared. A type without an entry
 * here has no badge, and indexing the dictionary with it throws.
 */
using Trelk.Game.Course.Boosters.Configs;
using static Trelk.Content.Art.Icons.Svg;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Art.Icons;

/// <summary>Round badges, the same on the buttons, in the popup and on the pickups.</summary>
public static class BoosterIcons
{
    public static IReadOnlyDictionary<BoosterType, Sprite> All { get; } = new Dictionary<BoosterType, Sprite>
    {
        [BoosterType.Speed] = Badge("SpeedBooster", Blue, Solid("M37 13L20 35H31L27 51L44 29H33z", Yellow)),
        [BoosterType.Jump] = Badge(
            "JumpBooster", Violet, Line("M20 45L32 35L44 45", width: 6) + Line("M20 28L32 18L44 28", Grass, 6)),
    };

    /// <summary>
    /// The sign goes last to lie on top; the radii of 27 and 25.5 leave a thin cream rim.
    /// </summary>
    private static Sprite Badge(string name, Color color, string sign) =>
        Draw(name, Solid(Circle(32, 32, 27), Cream), Fill(Circle(32, 32, 25.5f), color), sign);
}
