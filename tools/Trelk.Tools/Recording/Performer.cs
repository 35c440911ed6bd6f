using Trelk.Tools.Autopilot;
using Trelk.Tools.Autopilot.Following;

namespace Trelk.Tools.Recording;

/// <summary>Makes a follower look human: it weaves, fidgets while it waits, and finds a spot of its own at the end.</summary>
internal sealed class Performer(RouteFollower follower, IWalkingBody body, Manner manner, Vector3 end, RandomSource random)
{
    private const float FidgetSeconds = 0.64f;
    private const float FidgetPace = 0.22f;
    private const float CheerSeconds = 0.2f;
    private const float StopDistance = 0.3f;

    /// <summary>A door stays open after the first take, but a replay may have to wait for it.</summary>
    private const float DoorSeconds = 2;

    private readonly float _weaveRate = random.Range(4f, 6.5f);
    private readonly bool _cheers = random.Chance(manner.Cheer);
    private (Vector3 Direction, double Start) _fidget = (default, double.NegativeInfinity);
    private double _usedAt = double.NegativeInfinity;
    private double? _endedAt;

    public bool IsFinished => Time.Now - _endedAt > (_cheers ? 2 * CheerSeconds : 0) && body.State.IsGrounded;

    public Intent Step()
    {
        if (follower.IsFinished)
        {
            return Finish();
        }

        var intent = Time.Now - _usedAt < DoorSeconds ? default : follower.Step();
        _usedAt = intent.Uses ? Time.Now : _usedAt;
        if (!body.State.IsGrounded || intent.HoldsJump)
        {
            return intent;
        }

        var swerve = manner.Weave * (float)Math.Sin(Time.Now * _weaveRate);
        return intent with
        {
            Direction = intent.Direction == default ? Fidget() : Quaternion.Euler(0, swerve, 0).Rotate(intent.Direction),
        };
    }

    /// <summary>There and back, so that the run still starts from where it was planned.</summary>
    private Vector3 Fidget()
    {
        if (Time.Now - _fidget.Start > 1.5f * FidgetSeconds && follower.SecondsToStart > FidgetSeconds)
        {
            _fidget = (random.Chance(manner.Fidget) ? random.OnUnitSphere().Flat.Normalized : default, Time.Now);
        }

        var share = (Time.Now - _fidget.Start) / FidgetSeconds;
        return share < 1 ? _fidget.Direction * FidgetPace * (float)Math.Sin(share * Math.Tau) : default;
    }

    private Intent Finish()
    {
        var way = (end - body.State.Position).Flat;
        if (_endedAt is null && way.Length() > StopDistance)
        {
            return new Intent(way.Normalized * manner.Style.Pace);
        }

        _endedAt ??= Time.Now;
        return new Intent(default, HoldsJump: _cheers && Time.Now - _endedAt < CheerSeconds);
    }
}
