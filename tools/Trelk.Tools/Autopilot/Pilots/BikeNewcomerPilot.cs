using Trelk.Content.Characters.Bike;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Riding;
using Trelk.Game.Course.Checkpoints;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>
/// Rides a bicycle course as somebody new to it: holds forward all the way, steers for the way a little ahead, and
/// presses jump near each edge a little early or late, as the <see cref="NewcomerPilot"/> does on foot. It sees only
/// what is there now.
/// </summary>
internal sealed class BikeNewcomerPilot : IPilot
{
    /// <summary>How far ahead along the way it looks where to go: as far as it rides in this many seconds, and this many metres at least.</summary>
    private const float LookAheadSeconds = 0.6f;
    private const float LeastLookAhead = 6;

    /// <summary>A point is left behind this far before it is passed, in metres, as the eye moves on to the next.</summary>
    private const float Passing = 1.5f;

    private const float RespawnPauseSeconds = 0.6f;

    /// <summary>What the wheels roll up without a jump, in metres: the way ahead is looked along from just above it.</summary>
    private const float StepHeight = 0.4f;

    private readonly RespawnWatch _respawns;
    private readonly CheckpointControllerBase _checkpoints;
    private readonly CharacterBikeController _bike;
    private readonly EdgePress _press;
    private BikeLine? _line;
    private int _stage;
    private int _stretch;
    private Vector3 _heading;

    public BikeNewcomerPilot(Briefing briefing)
    {
        _respawns = new RespawnWatch(briefing, RespawnPauseSeconds);
        _checkpoints = briefing.Scene.Find<CheckpointControllerBase>()!;
        _bike = briefing.Scene.Find<Player>()!.SceneObject.Require<CharacterBikeController>();
        _press = new EdgePress(briefing, new QueryFilter(briefing.Host.Physics.CollisionMask(_bike.SceneObject.Layer)));
        Begin();
    }

    public bool RetriesAfterLoss => true;

    public string Whereabouts => $"stage {_stage}, leg {_stretch + 1}";

    public Intent Step()
    {
        if (_respawns.TakeRespawn() || _checkpoints.CurrentCheckpointIndex >= _stage)
        {
            Begin();
        }

        if (_respawns.IsPaused || _line is not { } line)
        {
            return default;
        }

        var position = _bike.body.Position;
        while (_stretch + 2 < line.Count && line.Past(_stretch, position) > -Passing)
        {
            _stretch++;
        }

        var speed = _bike.body.Velocity.Flat.Length();
        var way = (line.AimAlong(_stretch, position, MathF.Max(LeastLookAhead, speed * LookAheadSeconds)) - position).Flat;
        var isGrounded = _bike.forwardWheel.IsGrounded || _bike.backwardWheel.IsGrounded;

        // Forward stays forward in the air, as on foot.
        var direction = isGrounded ? way.Normalized : _heading;
        _heading = direction;
        _press.Watch(isGrounded);

        // At speed the gap is in sight long before the spot at its lip, so the looking is not cut short at the spot.
        // The edge is judged where the front wheel meets the ground, which reaches it first.
        var feet = position + (_bike.body.Transform.Forward.Flat.Normalized * BikeModel.HalfWheelbase) + (Vector3.Down * BikeModel.RideHeight);
        var holdsJump = _press.Holds(isGrounded, () => _press.SeesEdge(feet, direction, speed, StepHeight, float.PositiveInfinity));
        return new Intent(direction, HoldsJump: holdsJump);
    }

    public void Dispose() => _respawns.Dispose();

    /// <summary>Starts the stage after the last checkpoint reached.</summary>
    private void Begin()
    {
        _stage = _checkpoints.CurrentCheckpointIndex + 1;
        var checkpoints = _checkpoints.Checkpoints;
        _line = _stage < checkpoints.Count && checkpoints[_stage].SceneObject.GetInParents<Route>() is { } route
            ? new BikeLine(route.Legs, checkpoints[_stage - 1].Position, checkpoints[_stage].Position)
            : null;
        _stretch = 0;
        _press.Reset();
    }
}
