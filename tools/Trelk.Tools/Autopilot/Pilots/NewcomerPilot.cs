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

    /// <summary>The cosine of the widest turn at a spot that still counts as going straight on (15°).</summary>
    private const float StraightOn = 0.966f;

    /// <summary>How often the way ahead is looked along, in metres.</summary>
    private const float LookStep = 0.3f;

    private readonly RespawnWatch _respawns;
    private readonly CheckpointControllerBase _checkpoints;
    private readonly WalkerBody _body;
    private readonly Mover _mover;
    private readonly EdgePress _press;
    private readonly Dictionary<Transform, (Vector3 Position, Quaternion Rotation, double MovedAt)> _seen = [];
    private readonly Dictionary<Transform, List<Collider>> _parts = [];
    private readonly Dictionary<Collider, float> _clearances = [];
    private Collider[] _dangers = [];
    private bool _looks;
    private Leg[] _legs = [];
    private int _stage;
    private int _leg;
    private double _usesUntil;

    /// <summary>The spot that the leg under way starts from.</summary>
    private Vector3 _from;
    private Vector3 _heading;

    public NewcomerPilot(Briefing briefing)
    {
        _respawns = new RespawnWatch(briefing, RespawnPauseSeconds);
        _checkpoints = briefing.Scene.Find<CheckpointControllerBase>()!;
        var walker = briefing.Scene.Find<Player>()!.SceneObject.Require<WalkerController>();
        (_body, _mover) = (new WalkerBody(walker), walker.SceneObject.Require<Mover>());
        _press = new EdgePress(briefing, new QueryFilter(briefing.Host.Physics.CollisionMask(walker.SceneObject.Layer)));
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
            (_from, _usesUntil, _looks) = (spot, leg.Move == Move.Use ? now + EdgePress.TapSeconds : _usesUntil, leg.CanRest);
            if (++_leg >= _legs.Length || leg.Move == Move.Use)
            {
                return new Intent(default, Uses: leg.Move == Move.Use);
            }

            (leg, spot) = (_legs[_leg], _legs[_leg].To.Position);
            way = (spot - state.Position).Flat;
        }

        // Read every frame, so that it knows which way each deadly thing is going when the time comes to look.
        var isClear = IsWayClear(state.Position, physique);
        if (_looks && state.IsGrounded && !_press.IsComing)
        {
            if (!isClear)
            {
                return default;
            }

            _looks = false;
        }

        _press.Watch(state.IsGrounded);
        var isRiding = _mover.GetGroundCollider() is { } ground && Moves(ground.Transform);
        var isInReach = Gap(leg.To.Frame, state.Position, way.Length()) <= Reach && spot.Y - state.Position.Y < physique.StepHeight + 1.5f;
        // Forward stays forward in the air: a newcomer does not steer back onto a spot that the jump carries past.
        var direction = state.IsGrounded ? way.Normalized : _heading;
        _heading = direction;
        var distance = way.Length();
        var sight = distance + StraightOnPast(spot, way);
        bool SeesEdge() => _press.SeesEdge(state.Position, direction, physique.Speed, physique.StepHeight, distance, sight, Moves);
        if (state.IsGrounded && (isRiding || Moves(leg.To.Frame)) && !isInReach && !_press.IsComing)
        {
            // It goes up to the edge, and waits there.
            return SeesEdge() ? default : new Intent(direction);
        }

        return new Intent(direction, HoldsJump: _press.Holds(state.IsGrounded, SeesEdge));
    }

    public void Dispose() => _respawns.Dispose();

    /// <summary>
    /// How far the way goes on straight past the spot ahead: a newcomer sees along a straight way, and a hurdle just past a
    /// spot is seen as early as one before it.
    /// </summary>
    private float StraightOnPast(Vector3 spot, Vector3 way)
    {
        if (_leg + 1 >= _legs.Length)
        {
            return 0;
        }

        var next = (_legs[_leg + 1].To.Position - spot).Flat;
        return Vector3.Dot(next.Normalized, way.Normalized) > StraightOn ? next.Length() : 0;
    }

    private void Begin()
    {
        _stage = _checkpoints.CurrentCheckpointIndex + 1;
        var route = _checkpoints.Checkpoints.ElementAtOrDefault(_stage)?.SceneObject.GetInParents<Route>();
        (_legs, _leg, _looks) = (route is null ? [] : [.. route.Legs], 0, false);
        _press.Reset();
        _dangers = route is null ? [] : [.. route.SceneObject.GetAllInChildren<Collider>().Where(part => Effect.Of(part) is { IsDeadly: true })];
        _clearances.Clear();
        _from = _checkpoints.Checkpoints[_stage - 1].Position;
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
