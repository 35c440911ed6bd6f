/*
 * Makes one recording by steering a live bot along a stretch and keeping the inputs it is given.
 * The constructor picks a scattered start and fills in the record's header; after that Step runs
 * once per physics step until it returns false. Step waits for the forecast and for firm ground,
 * then creates the performer and hands an intent to Write every second step, which both stores and
 * plays it. Frames and HasArrived are set only once the performer finishes, so a take that times
 * out or gets lost never fills them in.
 */
using Trelk.Game.Course.Bots.Records;
using Trelk.Tools.Autopilot;
using Trelk.Tools.Autopilot.Following;
using Trelk.Tools.Autopilot.Foresight;

namespace Trelk.Tools.Recording;

/// <summary>The autopilot drives a bot through the very frames that it writes down.</summary>
internal sealed class Take : Outing
{
    private const int StepsInFrame = 2;
    private const float FrameSeconds = StepsInFrame * Time.PhysicsStep;

    /// <summary>How much of a floor's radius the starts and ends are spread over.</summary>
    private const float Spread = 0.6f;
    private const float LongestLegSeconds = 25;
    private const float DoorSeconds = 4;

    private readonly List<InputFrameData> _frames = [];
    private readonly Forecast _forecast;
    private readonly Manner _manner;
    private readonly RandomSource _random;
    private readonly float _yaw;
    private RouteFollower _follower = null!;
    private Performer? _performer;
    private (int Leg, double Time) _progress;
    private double _lastSureAt;
    private int _steps;
    private bool _hasSetOff;

    /// <param name="care">See <see cref="Manner.Of"/>.</param>
    public Take(Stretch stretch, Forecast forecast, BotBehaviourType skill, float care, RandomSource random)
        : base(stretch)
    {
        (_forecast, _random, _manner) = (forecast, random, Manner.Of(skill, care, random));
        // Care narrows the scatter of the start: 0 keeps the full share, 1 leaves 0.3 of it. Start
        // and the yaw below are read from this record, so it has to come first.
        Record = new RecordData
        {
            Frequency = MathF.Round(1 / FrameSeconds),
            StartVector = Round(stretch.Start + Scatter(skill, 1 - (care * 0.7f), stretch.Clearance), digits: 3),
            StagePassType = stretch.IsTimed ? StagePassType.Timed : StagePassType.Simple,
            BotBehaviourType = skill,
            StageId = stretch.From.Id,
            SceneIndex = stretch.From.SceneObject.Scene.BuildIndex,
        };
        var ahead = stretch.Route.Legs[0].To.Position - Start;
        _yaw = MathF.Round(ahead.Yaw);
    }

    public RecordData Record { get; }

    internal override Vector3 Start => Record.StartVector;

    internal override bool Step()
    {
        // Frames fall on steps 0, 2, 4 and so on; until a performer exists, those steps too may
        // pass in waiting.
        if (_steps++ % StepsInFrame != 0 || (_performer is null && !(_forecast.IsReady && Body.State.IsGrounded)))
        {
            return _performer is not null || Time.PhysicsStep * _steps < LongestLegSeconds + Stretch.Route.Beat;
        }

        // The first frame is at rest, since a timed record is held on it.
        var intent = _performer?.Step() ?? default;
        _performer ??= CreatePerformer();
        if (_performer.IsFinished)
        {
            Write(default);
            Record.Frames = [.. _frames];
            HasArrived = Stretch.IsAtGoal(Body.State.Position);
            return false;
        }

        Write(intent);
        return !IsLost();
    }

    // Adding zero turns -0 into 0, which is shorter.
    private static Vector3 Round(Vector3 vector, int digits) =>
        new Vector3(MathF.Round(vector.X, digits), MathF.Round(vector.Y, digits), MathF.Round(vector.Z, digits)) + Vector3.Zero;

    /// <summary>Each class keeps to its own third of a floor, so that bots do not stand in one another.</summary>
    /// <param name="clearance">Kept from the floor's middle besides the spread.</param>
    private Vector3 Scatter(BotBehaviourType skill, float share, float clearance = 0)
    {
        // For class 1 at stage 3 the middle is 480 degrees, that is 120, so the angle falls
        // between 80 and 160, and 40 degrees stay free before the next class.
        var angle = (((int)skill + Stretch.From.Id) * 120) + _random.Range(-40f, 40);
        var distance = clearance + (Stretch.Radius * Spread * share * _random.Range(0.5f, 1));
        return Quaternion.Euler(0, angle, 0).Rotate(Vector3.Forward) * distance;
    }

    private Performer CreatePerformer()
    {
        _follower = new RouteFollower(_forecast, Body, Start, _manner.Style with { Lag = FrameSeconds / 2 }, _random);
        (_progress, _lastSureAt) = ((0, Time.Now), Time.Now);
        return new Performer(_follower, Body, _manner, Stretch.Goal + Scatter(Record.BotBehaviourType, 0.8f), _random);
    }

    private void Write(Intent intent)
    {
        // The wait before the first move is left to playback.
        _hasSetOff |= intent != default;
        // Until the first intent that is not at rest, each frame replaces the one before. One
        // resting frame is thus left in front of the moves, and a timed record keeps the phase of
        // that moment.
        if (!_hasSetOff)
        {
            _frames.Clear();
            Record.Timing = Stretch.IsTimed ? MathF.Round(Stretch.Phase, 4) : 0;
        }

        var input = Bot.Base.UseLocalMovement ? Quaternion.Euler(0, -_yaw, 0).Rotate(intent.Direction) : intent.Direction;
        var frame = new InputFrameData
        {
            Vector = Round(new Vector3(input.X, input.Z, _yaw), digits: 2),
            IsJump = intent.HoldsJump,
            IsInteraction = intent.Uses,
        };
        _frames.Add(frame);
        // The bot gets the rounded frame and not the raw intent, so that it moves by the same
        // values that the record holds.
        Bot.Base.HandleFrame(Record, frame);
        Bot.InteractionBase.HandleFrame(Record, frame);
    }

    private bool IsLost()
    {
        _progress = _progress.Leg == _follower.LegNumber ? _progress : (_follower.LegNumber, Time.Now);
        _lastSureAt = _follower.IsGuessing ? _lastSureAt : Time.Now;
        // Without controls on the stretch the allowance is 0, so the first guessed frame after a
        // sure one ends the take; with them it may guess for up to 4 seconds.
        return Time.Now - _progress.Time > LongestLegSeconds || Time.Now - _lastSureAt > (Stretch.HasControls ? DoorSeconds : 0);
    }
}
