using Trelk.Content.Courses.Pieces;
using Trelk.Game.MiniGames.LavaRun;
using static Trelk.Content.Arenas.LavaRun.ClimbBuilder;
using static Trelk.Content.Arenas.LavaRun.LavaPieces;

namespace Trelk.Content.Arenas.LavaRun;

/// <summary>
/// The five climbs, each of its own kind, which all start from the far edge of the start pad and end well above the
/// highest that the lava comes. One who keeps moving is at the top in about half the lava's time.
/// </summary>
public static class LavaLevels
{
    /// <summary>The lava starts below the pad, which is an island in it, and ends well above it.</summary>
    public const float LavaStart = -2.6f;
    public const float LavaEnd = 5;

    private static readonly Vector3 Start = Vector3.Forward * LavaRunArena.PadSize / 2;

    public static Template SpiralColumn { get; } =
        Climb("SpiralColumn", 0, Start, climb => climb.Then(BasaltSpiral(count: 10, turn: 360, rise: 1.1f)));

    /// <summary>Jump pads that throw the climber from ledge to ledge, to the right and to the left in turn.</summary>
    public static Template JumpPadZigzag { get; } = Climb("JumpPadZigzag", 1, Start, climb => climb
        .Then(Boosts.Springboard(rise: 4, gap: 3))
        .Turn(90)
        .Then(Boosts.Springboard(rise: 4, gap: 3))
        .Turn(-90)
        .Then(Boosts.Springboard(rise: 4, gap: 3)));

    public static Template FloatingStairs { get; } = Climb("FloatingStairs", 2, Start, climb => climb
        .Then(Climbs.Stairs(count: 4, rise: 1.1f, width: 4.5f, tread: 3.4f))
        .Turn(-90)
        .Then(Climbs.Stairs(count: 4, rise: 1.1f, width: 4.5f, tread: 3.4f)));

    public static Template RisingColumns { get; } = Climb("RisingColumns", 3, Start, climb => climb
        .Then(BasaltColumns(count: 6, rise: 0.9f, turn: 60))
        .Then(BasaltColumns(count: 6, rise: 0.9f, turn: -60)));

    /// <summary>Narrow ramps that switch back round a square, each above the one before.</summary>
    public static Template Switchbacks { get; } = Climb("Switchbacks", 4, Start, climb => climb
        .Then(Climbs.Ramp(length: 11, rise: 3, width: 2.6f))
        .Turn(90)
        .Then(Climbs.Ramp(length: 11, rise: 3, width: 2.6f))
        .Turn(90)
        .Then(Climbs.Ramp(length: 11, rise: 3, width: 2.6f))
        .Turn(90)
        .Then(Climbs.Ramp(length: 11, rise: 3, width: 2.6f)));

    public static LavaRunConfig Config => new()
    {
        LavaRoundSettings =
        [
            Level(SpiralColumn, seconds: 24),
            Level(JumpPadZigzag, seconds: 22),
            Level(FloatingStairs, seconds: 24),
            Level(RisingColumns, seconds: 25),
            Level(Switchbacks, seconds: 26),
        ],
    };

    private static LavaRoundSettings Level(Template climb, float seconds) =>
        new(climb, Vector3.Up * LavaStart, Vector3.Up * LavaEnd, seconds);
}
