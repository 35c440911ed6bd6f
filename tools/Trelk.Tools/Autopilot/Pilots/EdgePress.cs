using Trelk.Engine.Physics;
using Trelk.Tools.Autopilot.Foresight;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>
/// A newcomer's thumb on the jump key: on seeing an edge, a wall or something deadly come up ahead, it means to press a
/// moment before it gets there, and presses up to <see cref="Sloppiness"/> early or late, for a tap.
/// </summary>
internal sealed class EdgePress(Briefing briefing, QueryFilter floors)
{
    /// <summary>How early or late the press may come, in seconds.</summary>
    public const float Sloppiness = 0.15f;

    public const float TapSeconds = 0.15f;

    /// <summary>Where the press is meant to come, in metres before the edge.</summary>
    private const float PressBeforeEdge = 0.3f;

    /// <summary>The same for something to jump over, which needs the body up by the time it gets there.</summary>
    private const float PressBeforeObstacle = 2.2f;

    /// <summary>Ground that falls away by more than this, in metres, is an edge to jump from.</summary>
    private const float Drop = 1;

    /// <summary>After a tap on the ground that did not take the body up, the next one waits this long, in seconds.</summary>
    private const float Rearm = 0.3f;

    private double? _pressAt;
    private double _releaseAt = double.NegativeInfinity;
    private bool _hasFlown = true;

    /// <summary>Whether a press has been decided on and is yet to come.</summary>
    public bool IsComing => _pressAt is not null;

    /// <summary>Forgets a press to come, as on a new start.</summary>
    public void Reset() => (_pressAt, _hasFlown) = (null, true);

    /// <summary>Notes a frame off the ground, after which the first edge is pressed for at once.</summary>
    public void Watch(bool isGrounded) => _hasFlown |= !isGrounded;

    /// <summary>Decides on a press when an edge is seen from the ground, and holds the key for its tap.</summary>
    /// <returns>Whether the jump key is down in this frame.</returns>
    public bool Holds(bool isGrounded, Func<bool> seesEdge)
    {
        var now = Time.Now;
        if (isGrounded && _pressAt is null && (_hasFlown || now > _releaseAt + Rearm) && seesEdge())
        {
            _pressAt = now + briefing.Random.Range(0, 2 * Sloppiness);
            _hasFlown = false;
        }

        if (_pressAt is { } pressAt && now >= pressAt)
        {
            (_pressAt, _releaseAt) = (null, now + TapSeconds);
        }

        return now < _releaseAt;
    }

    /// <summary>
    /// Whether a wall stands in the way, or the ground gives out or turns deadly, as far ahead as the body goes in the
    /// longest wait plus the distance before the edge at which the press is meant to come, but not beyond
    /// <paramref name="distance"/>.
    /// </summary>
    /// <param name="speed">Metres per second along <paramref name="direction"/>.</param>
    /// <param name="stepHeight">What the body climbs without a jump, in metres; the looking is done from just above it.</param>
    /// <param name="sight">How far a wall or something deadly that stands still is seen, if further than <paramref name="distance"/>.</param>
    /// <param name="moves">Whether what was seen moves; without it, nothing past <paramref name="distance"/> is seen.</param>
    public bool SeesEdge(
        Vector3 feet, Vector3 direction, float speed, float stepHeight, float distance, float sight = 0, Func<Transform, bool>? moves = null)
    {
        var ahead = MathF.Min(PressBeforeEdge + (speed * Sloppiness), distance);
        var before = MathF.Min(PressBeforeObstacle + (speed * Sloppiness), MathF.Max(distance, sight));
        var knee = feet + (Vector3.Up * (stepHeight + 0.1f));
        var physics = briefing.Host.Physics;
        bool IsSeen(CastHit hit) => hit.Distance <= distance || (moves is not null && !moves(hit.Collider.Transform));
        if ((physics.Raycast(knee, direction, before, out var wall, floors) && wall.Normal.Y < 0.5f && IsSeen(wall))
            || (physics.Raycast(knee, direction, before, out var danger, new QueryFilter(IncludeTriggers: true))
                && Effect.Of(danger.Collider) is { IsDeadly: true } && IsSeen(danger)))
        {
            return true;
        }

        var top = knee + (direction * ahead);
        if (!physics.Raycast(top, Vector3.Down, stepHeight + 0.1f + Drop, out var floor, floors))
        {
            return true;
        }

        return Effect.Of(floor.Collider) is { IsDeadly: true };
    }
}
