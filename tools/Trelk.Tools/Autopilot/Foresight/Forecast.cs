using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;

namespace Trelk.Tools.Autopilot.Foresight;

/// <summary>Watches one stage, and after one beat can tell where its floors, dangers and spots are at any time to come.</summary>
public sealed class Forecast
{
    /// <summary>How far around its spots a stage may rely on floors and walls that are not its own, in metres.</summary>
    private const float Surroundings = 10;

    private readonly Dictionary<Transform, Track> _tracks = [];
    private readonly List<Feature> _features = [];
    private readonly List<Feature> _nearby = [];
    private readonly int _stepsInBeat;
    private readonly long _firstStep = Track.StepAt(Time.Now);
    private long _lastStep;

    /// <param name="obstacles">The layers that the walker collides with.</param>
    public Forecast(Route route, PhysicsWorld physics, LayerMask obstacles)
    {
        Route = route;
        _stepsInBeat = (int)Track.StepAt(route.Beat);
        _lastStep = _firstStep;

        var area = Bounds.Enclosing(route.Legs.Select(leg => leg.To.Position).Append(route.Transform.Position));
        List<Collider> around = [];
        physics.OverlapBox(area.Center, area.Extents + new Vector3(Surroundings), Quaternion.Identity, around, new(obstacles));
        foreach (var collider in route.SceneObject.GetAllInChildren<Collider>().Union(around))
        {
            if (obstacles.Contains(collider.SceneObject.Layer) && Effect.Of(collider) is { } effect)
            {
                _features.Add(new Feature(collider, Follow(collider.Transform), effect));
            }
        }

        Follow(route.Transform);
        route.Legs.ForEach(leg => Follow(leg.To.Frame));
    }

    public Route Route { get; }

    public bool IsReady => _lastStep - _firstStep >= _stepsInBeat;

    /// <summary>Call once in every frame or physics step.</summary>
    public void Watch()
    {
        var step = Track.StepAt(Time.Now);
        foreach (var track in _tracks.Values)
        {
            track.Look(_lastStep, step, !IsReady);
        }

        _lastStep = step;
    }

    public Vector3 Locate(Spot spot, double time) => _tracks[spot.Frame].At(time).ToWorld(spot.Offset);

    public bool Moves(Spot spot) => _tracks[spot.Frame].Moves;

    /// <summary>What may be within a distance of a point, in a list that the next call reuses.</summary>
    public List<Feature> Near(Vector3 point, float distance, double time)
    {
        _nearby.Clear();
        foreach (var feature in _features)
        {
            if (feature.MayBeWithin(distance, point, time))
            {
                _nearby.Add(feature);
            }
        }

        return _nearby;
    }

    /// <summary>The highest floor that is at most <paramref name="range"/> above or below a point.</summary>
    public Floor? FloorAt(Vector3 point, float range, double time)
    {
        Floor? highest = null;
        foreach (var feature in Near(point, range, time))
        {
            if (feature.IsSolid && feature.HeightBelow(point + (Vector3.Up * range), 2 * range, time) is { } height
                && !(highest?.Height >= height))
            {
                highest = new Floor(feature, height);
            }
        }

        return highest;
    }

    private Track Follow(Transform transform) =>
        _tracks.TryGetValue(transform, out var track) ? track : _tracks[transform] = new Track(transform, _stepsInBeat);
}

public readonly record struct Floor(Feature Feature, float Height);
