using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Movement;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Checkpoints;
using Trelk.Tools.Autopilot.Following;
using Trelk.Tools.Autopilot.Foresight;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>
/// Plays a course as somebody new to it: holds forward along the route, presses jump near each edge a little early or
/// late, waits on still ground for a moving floor to come within reach, and on a spot where it may rest until whatever
/// deadly thing moves across the way on to the next such spot is clear of it and going away. It sees only what is there
/// now.
/// </summary>
internal sealed class NewcomerPilot : IPilot
{
    /// <summary>Where the press is meant to come, in metres before the edge.</summary>
    private const float PressBeforeEdge = 0.3f;

    /// <summary>The same for something to jump over, which needs the body up by the time it gets there.</summary>
    private const float PressBeforeObstacle = 2.2f;

    /// <summary>How early or late the press may come, in seconds.</summary>
    private const float Sloppiness = 0.15f;
    private const float TapSeconds = 0.15f;

    /// <summary>A moving floor is boarded, or left, once what the next spot lies on is this near, in metres.</summary>
    private const float Reach = 5.5f;

    /// <summary>Something seen to move within this many seconds still counts as moving.</summary>
    private const float MemorySeconds = 2;
    private const float ArrivalDistance = 0.6f;
    private const float SameLevel = 0.8f;
    private const float RespawnPauseSeconds = 1.5f;

    /// <summary>A deadly thing this near the way ahead, in metres beyond the body's radius, is in the way.</summary>
    private const float Berth = 0.5f;

    /// <summary>Something deadly that draws nearer matters only once it is within this, in metres beyond the body's radius.</summary>
    private const float Watch = 2.5f;

    /// <summary>How often the way ahead is looked along, in metres.</summary>
    private const float LookStep = 0.3f;

    /// <summary>Ground that falls away by more than this, in metres, is an edge to jump from.</summary>
    private const float Drop = 1;

    private readonly Briefing _briefing;
    private readonly RespawnWatch _respawns;
    private readonly CheckpointControllerBase _checkpoints;
    private readonly WalkerBody _body;
    private readonly Mover _mover;
    private readonly QueryFilter _floors;
    private readonly Dictionary<Transform, (Vector3 Position, Quaternion Rotation, double MovedAt)> _seen = [];
    private readonly Dictionary<Transform, List<Collider>> _parts = [];
    private readonly Dictionary<Collider, float> _clearances = [];
    private Collider[] _dangers = [];
    private bool _looks;
    private Leg[] _legs = [];
    private int _stage;
    private int _leg;
    private double? _pressAt;
    private double _releaseAt = double.NegativeInfinity;
    private double _usesUntil;
    private bool _hasFlown;

    /// <summary>The spot that the leg under way starts from.</summary>
    private Vector3 _from;
    private Vector3 _heading;

    public NewcomerPilot(Briefing briefing)
    {
        (_briefing, _respawns) = (briefing, new RespawnWatch(briefing, RespawnPauseSeconds));
        _checkpoints = briefing.Scene.Find<CheckpointControllerBase>()!;
        var walker = briefing.Scene.Find<Player>()!.SceneObject.Require<WalkerController>();
        (_body, _mover) = (new WalkerBody(walker), walker.SceneObject.Require<Mover>());
        _floors = new QueryFilter(briefing.Host.Physics.CollisionMask(walker.SceneObject.Layer));
        Begin();
    }

    public bool RetriesAfterLoss => true;

    public string Whereabouts => $"stage {_stage}, leg {_leg + 1}";

    public Intent Step()
    {
        var now = Time.Now;
        if (_respawns.TakeRespawn() || _checkpoints.CurrentCheckpointIndex >= _stage)
        {
            Begin();
        }

        if (_respawns.IsPaused || _leg >= _legs.Length || now < _usesUntil)
        {
            return new Intent(default, Uses: now < _usesUntil);
        }

        var state = _body.State;
        var physique = _body.Physique;
        var leg = _legs[_leg];
        var spot = leg.To.Position;
        var way = (spot - state.Position).Flat;
        var isNear = way.Length() < Math.Max(leg.Leeway, ArrivalDistance) || Vector3.Dot(way, spot - _from) < 0;
        if (state.IsGrounded && isNear && MathF.Abs(spot.Y - state.Position.Y) < SameLevel)
        {
            _ = Moves(leg.To.Frame);
            (_from, _usesUntil, _looks) = (spot, leg.Move == Move.Use ? now + TapSeconds : _usesUntil, leg.CanRest);
            if (++_leg >= _legs.Length || leg.Move == Move.Use)
            {
                return new Intent(default, Uses: leg.Move == Move.Use);
            }

            (leg, spot) = (_legs[_leg], _legs[_leg].To.Position);
            way = (spot - state.Position).Flat;
        }

        // Read every frame, so that it knows which way each deadly thing is going when the time comes to look.
        var isClear = IsWayClear(state.Position, physique);
        if (_looks && state.IsGrounded && _pressAt is null)
        {
            if (!isClear)
            {
                return default;
            }

            _looks = false;
        }

        _hasFlown |= !state.IsGrounded;
        var isRiding = _mover.GetGroundCollider() is { } ground && Moves(ground.Transform);
        var isInReach = Gap(leg.To.Frame, state.Position, way.Length()) <= Reach && spot.Y - state.Position.Y < physique.StepHeight + 1.5f;
        // Forward stays forward in the air: a newcomer does not steer back onto a spot that the jump carries past.
        var direction = state.IsGrounded ? way.Normalized : _heading;
        _heading = direction;
        if (state.IsGrounded && (isRiding || Moves(leg.To.Frame)) && !isInReach && _pressAt is null)
        {
            // It goes up to the edge, and waits there.
            return SeesEdge(state, physique, direction, way.Length()) ? default : new Intent(direction);
        }
        if (state.IsGrounded && _pressAt is null && (_hasFlown || now > _releaseAt + 0.3) && SeesEdge(state, physique, direction, way.Length()))
        {
            _pressAt = now + _briefing.Random.Range(0, 2 * Sloppiness);
            _hasFlown = false;
        }

        if (_pressAt is { } pressAt && now >= pressAt)
        {
            (_pressAt, _releaseAt) = (null, now + TapSeconds);
        }

        return new Intent(direction, HoldsJump: now < _releaseAt);
    }

    public void Dispose() => _respawns.Dispose();

    private void Begin()
    {
        _stage = _checkpoints.CurrentCheckpointIndex + 1;
        var route = _checkpoints.Checkpoints.ElementAtOrDefault(_stage)?.SceneObject.GetInParents<Route>();
        (_legs, _leg, _pressAt, _hasFlown, _looks) = (route is null ? [] : [.. route.Legs], 0, null, true, false);
        _dangers = route is null ? [] : [.. route.SceneObject.GetAllInChildren<Collider>().Where(part => Effect.Of(part) is { IsDeadly: true })];
        _clearances.Clear();
        _from = _checkpoints.Checkpoints[_stage - 1].Position;
    }

    /// <summary>
    /// Whether a wall stands in the way, or the ground gives out or turns deadly, as far ahead as the body runs in the
    /// longest wait plus the distance before the edge at which the press is meant to come.
    /// </summary>
    private bool SeesEdge(BodyState state, Physique physique, Vector3 direction, float distance)
    {
        var ahead = MathF.Min(PressBeforeEdge + (physique.Speed * Sloppiness), distance);
        var before = MathF.Min(PressBeforeObstacle + (physique.Speed * Sloppiness), distance);
        var knee = state.Position + (Vector3.Up * (physique.StepHeight + 0.1f));
        var physics = _briefing.Host.Physics;
        if ((physics.Raycast(knee, direction, before, out var wall, _floors) && wall.Normal.Y < 0.5f)
            || (physics.Raycast(knee, direction, before, out var danger, new QueryFilter(IncludeTriggers: true))
                && Effect.Of(danger.Collider) is { IsDeadly: true }))
        {
            return true;
        }

        var top = knee + (direction * ahead);
        if (!physics.Raycast(top, Vector3.Down, physique.StepHeight + 0.1f + Drop, out var floor, _floors))
        {
            return true;
        }

        return Effect.Of(floor.Collider) is { IsDeadly: true };
    }

    /// <summary>
    /// Whether nothing deadly that moves is near the way from here through the legs on which it may not rest to the next
    /// spot where it may, nor drawing nearer to it.
    /// </summary>
    private bool IsWayClear(Vector3 feet, Physique physique)
    {
        var isClear = true;
        var ahead = _leg < _legs.Length ? (_legs[_leg].To.Position - feet).Flat : Vector3.Zero;
        foreach (var danger in _dangers)
        {
            // What is behind it has been passed: only what lies ahead is watched.
            if (!Moves(danger.Transform) || Vector3.Dot(danger.Bounds.Center - feet, ahead) < 0)
            {
                _clearances.Remove(danger);
                continue;
            }

            var clearance = Clearance(danger, feet + (Vector3.Up * physique.Height / 2)) - physique.Radius;
            var isNearing = _clearances.TryGetValue(danger, out var last) && clearance < last - 1e-3f;
            _clearances[danger] = clearance;
            isClear &= clearance > Berth && !(isNearing && clearance < Watch);
        }

        return isClear;
    }

    /// <summary>The nearest that a part comes to the way ahead, looked along at the body's middle.</summary>
    private float Clearance(Collider part, Vector3 from)
    {
        var nearest = DistanceTo(part, from);
        for (var index = _leg; index < _legs.Length; index++)
        {
            var to = _legs[index].To.Position with { Y = from.Y };
            var steps = Math.Max(1, (int)((to - from).Length() / LookStep));
            for (var step = 1; step <= steps; step++)
            {
                nearest = MathF.Min(nearest, DistanceTo(part, Vector3.Lerp(from, to, step / (float)steps)));
            }

            if (_legs[index].CanRest)
            {
                break;
            }

            from = to;
        }

        return nearest;
    }

    /// <summary>How far a point is from a part: a box is measured as it stands, turned with its stage, anything else by its bounds.</summary>
    private static float DistanceTo(Collider part, Vector3 point)
    {
        if (part is not BoxCollider box)
        {
            return part.Bounds.DistanceTo(point);
        }

        var frame = part.Transform;
        var local = frame.InverseTransformPoint(point);
        var nearest = Vector3.Clamp(local, box.Center - (box.Size / 2), box.Center + (box.Size / 2));
        return (frame.TransformPoint(nearest) - point).Length();
    }

    /// <summary>How far it is across level ground to the nearest part of what a spot lies on.</summary>
    private float Gap(Transform frame, Vector3 feet, float toSpot)
    {
        if (!_parts.TryGetValue(frame, out var parts))
        {
            _parts[frame] = parts = [.. frame.SceneObject.GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger)];
        }

        return parts.Count == 0 ? toSpot : parts.Min(part => part.Bounds is var box ? box.DistanceTo(feet with { Y = box.Center.Y }) : 0);
    }

    /// <summary>Whether this has been seen to move lately. Call it every frame for what matters, so that it is watched.</summary>
    private bool Moves(Transform transform)
    {
        var (position, rotation, now) = (transform.Position, transform.Rotation, Time.Now);
        if (!_seen.TryGetValue(transform, out var last))
        {
            _seen[transform] = (position, rotation, double.NegativeInfinity);
            return false;
        }

        var hasMoved = (position - last.Position).Length() > 1e-4f || Quaternion.Dot(rotation, last.Rotation) < 0.999999f;
        var movedAt = hasMoved ? now : last.MovedAt;
        _seen[transform] = (position, rotation, movedAt);
        return now - movedAt < MemorySeconds;
    }
}
