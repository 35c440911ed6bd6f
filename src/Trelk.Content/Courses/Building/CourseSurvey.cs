/*
 * Checks a finished layout and returns its faults as text. HardJumps measures the floorless part
 * of each jump between spots that do not move and compares it with the player's reach at that
 * rise. Collisions samples the way through each plot at chest height and looks for solids of other
 * stages close by. Both walk their lines with Along, and Faults joins their results when it is
 * enumerated.
 */
using Trelk.Content.Characters;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;
using Trelk.Game.Course.Stages;
using static System.FormattableString;

namespace Trelk.Content.Courses.Building;

/// <summary>Finds the jumps of a course that ask too much, and the stages that run into each other.</summary>
internal sealed class CourseSurvey(IReadOnlyList<Plot> plots, IReadOnlyList<Vector3> pads, float padSize)
{
    /// <summary>
    /// With a reach of 5 m, a gap of 4.5 m or more is a fault.
    /// </summary>
    private const float HardestShareOfReach = 0.9f;
    private const float Stride = 0.1f;
    private const float ChestHeight = 1.5f;
    private const float Clearance = 2;

    /// <summary>
    /// Many samples along one way can yield the same message, so repeats are dropped.
    /// </summary>
    public IEnumerable<string> Faults() => plots.SelectMany(plot => HardJumps(plot).Concat(Collisions(plot))).Distinct();

    private static IEnumerable<Vector3> Along(Vector3 from, Vector3 to, float stride)
    {
        // A flat length of 2.05 at a stride of 0.1 gives 21 steps and 22 points, both ends
        // included. The minimum of 1 avoids dividing by zero when the way goes straight up.
        var steps = Math.Max(1, (int)MathF.Ceiling((to - from).Flat.Length() / stride));
        return Enumerable.Range(0, steps + 1).Select(step => Vector3.Lerp(from, to, (float)step / steps));
    }

    // Where a mover was built says nothing of how near it comes.
    private static bool Moves(Spot spot, Plot plot) =>
        spot.Frame.SceneObject.GetInParents<IObstacleAnimateable>() is not null
        || (plot.Stage.Require<Route>().Beat > 0 && spot.Frame.SceneObject.GetInParents<RigidBody>() is not null);

    private IEnumerable<string> HardJumps(Plot plot) =>
        from stretch in plot.Stretches
        where stretch.Leg.Move == Move.Jump && !Moves(stretch.From, plot) && !Moves(stretch.Leg.To, plot)
        let rise = stretch.Leg.To.Position.Y - stretch.From.Position.Y
        let gap = Gap(stretch.From.Position, stretch.Leg.To.Position)
        let reach = PlayerTuning.ReachAt(rise)
        where gap >= HardestShareOfReach * reach
        select Invariant($"{plot.Stage.Name} has a jump of {gap:0.0} m that rises {rise:0.0} m, with a reach of {reach:0.0} m.");

    /// <summary>The longest stretch between two spots that has no floor at the height of either.</summary>
    private float Gap(Vector3 from, Vector3 to)
    {
        var span = Bounds.Enclosing([from, to]);
        // Half the box's diagonal plus a margin takes in all solids that could touch the line, so
        // the loop below can skip the rest.
        var reach = span.Extents.Length() + Clearance;
        var near = plots.SelectMany(plot => plot.Solids).Where(solid => solid.Bounds.DistanceTo(span.Center) < reach).ToList();
        var (longest, run) = (0, 0);
        foreach (var point in Along(from, to, Stride))
        {
            // The point is tested at the height of both ends, so a rise between them does not
            // itself count as a gap.
            var hasFloor = near.Exists(solid =>
                MathF.Min(solid.DistanceTo(point with { Y = from.Y }), solid.DistanceTo(point with { Y = to.Y })) < Stride);
            // Floor on the way resets the run: 12 bare points, a stepping stone and 20 more give
            // 20, or 2 m, not 3.2 m.
            run = hasFloor ? 0 : run + 1;
            longest = Math.Max(longest, run);
        }

        return longest * Stride;
    }

    // Neighbours meet at a pad, so the way is not checked there.
    private IEnumerable<string> Collisions(Plot plot) =>
        from stretch in plot.Stretches
        from foot in Along(stretch.From.Position, stretch.Leg.To.Position, stride: 1)
        let chest = foot + (Vector3.Up * ChestHeight)
        from other in plots
        where other.Stage != plot.Stage && other.Bounds.DistanceTo(chest) < Clearance
        where other.Solids.Exists(solid => solid.DistanceTo(chest) < Clearance) && !IsNearOwnPad(foot, plot)
        select $"{plot.Stage.Name} runs into {other.Stage.Name}.";

    private bool IsNearOwnPad(Vector3 point, Plot plot)
    {
        // Pads are listed in stage order, one for each stage, so stage 3 takes pads 2 and 3, where
        // it starts and ends. Stage 0 has just pad 0.
        var number = plot.Stage.Require<Stage>().Id;
        return pads.Take(number + 1).TakeLast(2).Any(pad => Vector3.Distance(pad, point) < padSize);
    }
}
