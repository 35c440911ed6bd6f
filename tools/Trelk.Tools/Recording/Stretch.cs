using Trelk.Content.Courses.Routes;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Stages;
using Trelk.Game.MiniGames.LavaRun;

namespace Trelk.Tools.Recording;

/// <summary>What one record covers: a route, from a level floor before it to the one that it ends on.</summary>
/// <param name="From">The stage that the record belongs to.</param>
/// <param name="Start">The middle of the first floor.</param>
/// <param name="Radius">Of both floors.</param>
/// <param name="Clearance">How far from <paramref name="Start"/> a record starts at least.</param>
public sealed record Stretch(Stage From, Vector3 Start, Route Route, float Radius, float Clearance = 0)
{
    /// <summary>
    /// A Lava Run's bots start with the player, who stands in the middle of the pad: past a body's width and a half from
    /// there, a bot neither stands in the player nor, seen from the camera above and behind, in front of them.
    /// </summary>
    private const float BesideThePlayer = 2.2f;

    /// <summary>A course's last leg has a fifth of its pad's width for leeway.</summary>
    private const float PadRadiusInLeeways = 2.5f;

    public Vector3 Goal => Route.Legs[^1].To.Position;

    public bool IsTimed => Route.Beat > 0;

    public float Phase => Route.SceneObject.Require<Stage>().Timing;

    public bool HasControls { get; } = Route.Legs.Exists(leg => leg.Move == Move.Use);

    /// <summary>Bots pass through each other, but one can set off a jump pad or a door for another.</summary>
    public bool TakesOneAtATime { get; } = Route.Legs.Exists(leg => leg.Move is Move.Launch or Move.Use);

    /// <summary>From each checkpoint of a course to the next.</summary>
    public static List<Stretch> Between(IReadOnlyList<CheckpointBase> checkpoints) =>
    [
        .. checkpoints.Zip(checkpoints.Skip(1), (from, to) =>
            to.SceneObject.GetInParents<Route>() is { Legs: [.., var last] } route
            ? new Stretch(from.SceneObject.GetInParents<Stage>()!, from.Position, route, last.Leeway * PadRadiusInLeeways)
            : null).OfType<Stretch>(),
    ];

    /// <summary>From the start pad of a Lava Run to the top of its level's climb, if one is laid.</summary>
    public static IEnumerable<Stretch> Climbing(LavaRunController lavaRun, CheckpointBase start)
    {
        if (lavaRun.CurrentLevel?.GetInChildren<Route>() is { Legs: [.., var last] } route)
        {
            yield return new Stretch(route.SceneObject.Require<Stage>(), start.Position, route, last.Leeway * PadRadiusInLeeways, BesideThePlayer);
        }
    }

    public bool IsAtGoal(Vector3 feet) => (feet - Goal).Flat.Length() < Radius && MathF.Abs(feet.Y - Goal.Y) < 0.5f;
}
