using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses.Scenery;

/// <summary>Builds one ornament at the origin of <paramref name="plot"/>, whose -Z faces the course.</summary>
public delegate void Ornament(SceneObject plot, RandomSource random);

/// <summary>Where one kind of ornament goes, in metres from the way.</summary>
/// <param name="Every">The length of way between two of them.</param>
/// <param name="Radius">The room that one needs.</param>
public sealed record Scattering(float Every, float Radius, (float Min, float Max) Aside, (float Min, float Max) Height);

/// <summary>
/// Places scenery along a course that is already built. Nothing lands on a stage, in the camera's room above one, in the
/// drop below one, or in another ornament; and it all lands in the same places in every run.
/// </summary>
/// <example><code>
/// var around = new Surroundings(scene);
/// around.Scatter(new(Every: 40, Radius: 6, Aside: (15, 40), Height: (-8, 2)), (plot, _) => plot.Island(default, 10));
/// </code></example>
public sealed class Surroundings
{
    private const int Tries = 8;

    private static readonly Vector3 RoomAbove = new(5, 7, 5);
    private static readonly Vector3 RoomBelow = new(5, 12, 5);

    private readonly RandomSource _random;
    private readonly List<Vector3> _way = [];
    private readonly List<Bounds> _course = [];
    private readonly List<(Vector3 At, float Radius)> _taken = [];

    public Surroundings(Scene scene, int seed = 1)
    {
        _random = new RandomSource(seed);
        foreach (var route in scene.Roots.SelectMany(root => root.GetAllInChildren<Route>()))
        {
            _way.AddRange(route.Legs.Select(leg => leg.To.Position));
            foreach (var piece in route.SceneObject.Children)
            {
                if (piece.GetAllInChildren<MeshRenderer>() is [_, ..] parts)
                {
                    var box = parts.Select(part => part.Bounds).Aggregate((all, next) => all.Union(next));
                    _course.Add(Bounds.Between(box.Min - RoomBelow, box.Max + RoomAbove));
                }
            }
        }

        Root = scene.Add("Scenery");
    }

    public SceneObject Root { get; }

    /// <summary>A plot for a landmark, which what is scattered afterwards keeps away from.</summary>
    /// <param name="offset">Counted from <paramref name="anchor"/>, along its axes.</param>
    public SceneObject Reserve(Transform anchor, Vector3 offset, float radius) =>
        Claim(anchor.TransformPoint(offset), anchor.Forward.Yaw, radius);

    /// <summary>Plots on a flat floor, such as water, lava or a meadow far below, whatever the height of the way.</summary>
    /// <param name="seek">Where room for a plot is sought, in metres above the way beside it; just below it if left out.</param>
    public Floor OnFloor(float level, (float Min, float Max)? seek = null) => new(this, level, seek ?? (-3, -3));

    /// <summary>For a course that floats in the sky: a floor of cloud banks far below it, and loose clouds round it.</summary>
    public void ScatterClouds()
    {
        Scatter(new(Every: 15, Radius: 10, Aside: (5, 75), Height: (-42, -27)), CloudBank);
        Scatter(new(Every: 55, Radius: 8, Aside: (35, 90), Height: (-6, 14)), Cloud);
    }

    /// <summary>For a course on the ground or the water: big loose clouds high above, well off to the sides.</summary>
    /// <param name="height">In metres above the way.</param>
    public void ScatterHighClouds((float Min, float Max) height, float every = 50) => Scatter(
        new(every, Radius: 12, Aside: (55, 110), height),
        (plot, random) => plot.Cloud(default, random.Range(16f, 26f), random));

    /// <summary>Puts ornaments to the left and right of the way in turn, leaving out those that find no room.</summary>
    public void Scatter(Scattering rule, Ornament build)
    {
        var (untilNext, side) = (0f, 90);
        foreach (var (from, to) in _way.Zip(_way.Skip(1)))
        {
            for (untilNext -= Vector3.Distance(from, to); untilNext < 0; untilNext += rule.Every, side = -side)
            {
                if (FindRoom(rule, from, (to - from).Yaw + side) is { } at)
                {
                    build(Claim(at, (at - from).Yaw, rule.Radius), _random);
                }
            }
        }
    }

    private Vector3? FindRoom(Scattering rule, Vector3 from, float yaw)
    {
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var aside = _random.Range(rule.Aside.Min, rule.Aside.Max);
            var height = _random.Range(rule.Height.Min, rule.Height.Max);
            var at = from + Modelling.Around(yaw + _random.Range(-50f, 50f), aside, height);
            if (_course.TrueForAll(box => box.DistanceTo(at) > rule.Radius)
                && _taken.TrueForAll(other => Vector3.Distance(other.At, at) > other.Radius + rule.Radius))
            {
                return at;
            }
        }

        return null;
    }

    private SceneObject Claim(Vector3 at, float yaw, float radius)
    {
        _taken.Add((at, radius));
        return Root.Group("Plot", at, yaw);
    }

    private static void Cloud(SceneObject plot, RandomSource random) => plot.Cloud(default, random.Range(12f, 20f), random);

    private static void CloudBank(SceneObject plot, RandomSource random) =>
        plot.CloudBank(default, random.Range(16f, 30f), random);
}
