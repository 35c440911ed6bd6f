using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>
/// Rides a bicycle course: keeps to the line of each stage's route by aiming a little way ahead along it, lets go before
/// bends that it comes at too fast, and jumps at the lip of every gap.
/// </summary>
internal sealed class BikePilot : IPilot
{
    /// <summary>How far ahead along the line it aims, in metres.</summary>
    private const float LookAhead = 4.5f;

    /// <summary>How long it holds the jump key, in seconds; the bike takes one jump for each press.</summary>
    private const float JumpHold = 0.15f;

    /// <summary>A jump is pressed this far before the lip, in metres, so that the press lands while the wheels are on it.</summary>
    private const float JumpEarly = 0.4f;

    /// <summary>Metres per second: it lets go above these, on the straight and where the way ahead bends.</summary>
    private const float CruisingSpeed = 11.5f;
    private const float CorneringSpeed = 8;

    /// <summary>Degrees between the way it goes and a point this far ahead, in metres, that count as a bend.</summary>
    private const float Bend = 20;
    private const float BendAhead = 12;

    private const float RespawnPauseSeconds = 0.6f;

    private readonly RespawnWatch _respawns;
    private readonly Briefing _briefing;
    private readonly CheckpointControllerBase _checkpoints;
    private readonly RigidBody _body;
    private int _stage;
    private int _leg;
    private double _jumpUntil;
    private Vector3? _wayOff;

    public BikePilot(Briefing briefing)
    {
        _briefing = briefing;
        _checkpoints = briefing.Scene.Find<CheckpointControllerBase>()!;
        _body = briefing.Scene.Find<Player>()!.SceneObject.Require<RigidBody>();
        _stage = _checkpoints.CurrentCheckpointIndex + 1;
        _respawns = new RespawnWatch(briefing, RespawnPauseSeconds);
    }

    public bool RetriesAfterLoss => true;

    public string Whereabouts => $"stage {_stage}, leg {_leg + 1}";

    public Intent Step()
    {
        if (_respawns.TakeRespawn() || _checkpoints.CurrentCheckpointIndex >= _stage)
        {
            (_stage, _leg, _wayOff) = (_checkpoints.CurrentCheckpointIndex + 1, 0, null);
        }

        var checkpoints = _checkpoints.Checkpoints;
        if (_stage >= checkpoints.Count || _respawns.IsPaused)
        {
            return default;
        }

        var position = _body.Position;
        if (_briefing.Goal == Goal.Lose)
        {
            // Off the side of the track, to the fields below, the same way until the next life.
            _wayOff ??= _body.Transform.Right.Flat.Normalized;
            return new Intent(_wayOff.Value);
        }

        var legs = checkpoints[_stage].SceneObject.GetInParents<Route>()!.Legs;
        var line = new BikeLine(legs, checkpoints[_stage - 1].Position, checkpoints[_stage].Position);
        Advance(line, position);

        var aim = line.AimAlong(_leg, position, LookAhead);
        var direction = (aim - position).Flat.Normalized;
        var velocity = _body.Velocity.Flat;
        var bend = Vector3.Angle(velocity, (line.AimAlong(_leg, position, BendAhead) - position).Flat);
        var isTooFast = velocity.Length() > (bend > Bend && !NearsJump(line) ? CorneringSpeed : CruisingSpeed);
        return new Intent(isTooFast ? default : direction, HoldsJump: Time.Now < _jumpUntil);
    }

    public void Dispose() => _respawns.Dispose();

    /// <summary>Whether the stretch that it is on, or the next, ends in a jump, which wants all the speed it has.</summary>
    private bool NearsJump(BikeLine line) =>
        line[_leg + 1].IsJump || (_leg + 2 < line.Count && line[_leg + 2].IsJump);

    /// <summary>Moves on to the next point once this one is passed; a point before a jump is passed only at its lip.</summary>
    private void Advance(BikeLine line, Vector3 position)
    {
        while (_leg + 2 < line.Count)
        {
            var along = line.Past(_leg, position);
            var beforeJump = line[_leg + 2].IsJump;
            if (along < (beforeJump ? -JumpEarly : -1.5f))
            {
                return;
            }

            if (beforeJump)
            {
                _jumpUntil = Time.Now + JumpHold;
            }

            _leg++;
        }
    }
}
