using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;
using Trelk.Game.Course.Hazards;

namespace Trelk.Content.Courses.Building;

/// <summary>
/// Ends every fall soon, however high the course has climbed: a deadly sheet hangs under each plot, with holes cut where
/// another plot needs the room.
/// </summary>
internal static class FallNets
{
    private const float Depth = 7;
    private const float Thickness = 1;

    // Further than a running jump carries on the way down to the net.
    private const float Overhang = 14;
    private const float Elbowroom = 3;
    private const float Headroom = 6;
    private const float LaunchHeadroom = 18;

    public static void Hang(SceneObject course, IReadOnlyList<Plot> plots)
    {
        List<Bounds> rooms = [.. plots.Select(Room)];
        foreach (var plot in plots)
        {
            var middle = plot.Bounds.Center with { Y = plot.Bounds.Min.Y - Depth };
            IEnumerable<Bounds> net = [new(middle, plot.Bounds.Extents.Flat + new Vector3(Overhang, Thickness / 2, Overhang))];
            foreach (var patch in rooms.Aggregate(net, (patches, room) => [.. patches.SelectMany(patch => Cut(patch, room))]))
            {
                plot.Stage.AddChild("FallNet", patch.Center)
                    .With(new BoxCollider { Size = patch.Size, IsTrigger = true })
                    .With(new KillPart());
            }
        }

        course.AddChild("KillBox", Vector3.Up * (plots.Min(plot => plot.Bounds.Min.Y) - (2 * Depth)))
            .With(new BoxCollider { Size = new Vector3(400, 4, 400), IsTrigger = true })
            .With(new KillBox());
    }

    private static Bounds Room(Plot plot)
    {
        var headroom = plot.Legs.Exists(leg => leg.Move == Move.Launch) ? LaunchHeadroom : Headroom;
        var sides = new Vector3(Elbowroom, 0, Elbowroom);
        return Bounds.Between(plot.Bounds.Min - sides + Vector3.Down, plot.Bounds.Max + sides + (Vector3.Up * headroom));
    }

    /// <summary>What is left of a patch round a hole: up to four strips.</summary>
    private static IEnumerable<Bounds> Cut(Bounds patch, Bounds hole)
    {
        var (min, max) = (patch.Min, patch.Max);
        var (from, to) = (Vector3.Max(min, hole.Min), Vector3.Min(max, hole.Max));
        if (Vector3.GreaterThanOrEqualAny(from, to))
        {
            return [patch];
        }

        Bounds[] strips =
        [
            Bounds.Between(min, max with { X = from.X }),
            Bounds.Between(min with { X = to.X }, max),
            Bounds.Between(min with { X = from.X }, new Vector3(to.X, max.Y, from.Z)),
            Bounds.Between(new Vector3(from.X, min.Y, to.Z), max with { X = to.X }),
        ];
        return strips.Where(strip => MathF.Min(strip.Size.X, strip.Size.Z) > 0.5f);
    }
}
