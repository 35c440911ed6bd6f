using Trelk.Content.Courses.Routes;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>
/// The way of a stage for a bike, from the pad it starts on through its route's spots to its own pad, and whether each
/// point is reached by a jump. A rider keeps to it by aiming a little way ahead along it.
/// </summary>
internal sealed class BikeLine
{
    private readonly List<(Vector3 Point, bool IsJump)> _points;

    public BikeLine(List<Leg> legs, Vector3 from, Vector3 to)
    {
        _points = [(from, false)];
        foreach (var leg in legs)
        {
            _points.Add((leg.To.Position, leg.Move == Move.Jump));
        }

        _points.Add((to, false));
    }

    public int Count => _points.Count;

    public (Vector3 Point, bool IsJump) this[int index] => _points[index];

    /// <summary>How far, in metres, a position is past the end of a stretch, measured along it; negative before it.</summary>
    /// <param name="stretch">The stretch from this point to the next.</param>
    public float Past(int stretch, Vector3 position)
    {
        var (from, to) = (_points[stretch].Point, _points[stretch + 1].Point);
        return Vector3.Dot((position - to).Flat, (to - from).Flat.Normalized);
    }

    /// <summary>A point some metres on from where the body is, along the line from the stretch that it is on.</summary>
    public Vector3 AimAlong(int stretch, Vector3 position, float ahead)
    {
        var (from, to) = (_points[stretch].Point, _points[stretch + 1].Point);
        var way = (to - from).Flat;
        var along = Math.Clamp(Vector3.Dot((position - from).Flat, way.Normalized), 0, way.Length());
        var left = ahead;
        var at = from + (way.Normalized * along);
        for (var next = stretch + 1; next < _points.Count; next++)
        {
            var step = (_points[next].Point - at).Flat;
            if (step.Length() >= left)
            {
                return at + (step.Normalized * left);
            }

            (left, at) = (left - step.Length(), _points[next].Point);
        }

        return at;
    }
}
