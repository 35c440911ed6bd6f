using Trelk.Content.Courses.Routes;
using Trelk.Tools.Autopilot.Foresight;

namespace Trelk.Tools.Autopilot.Following;

/// <summary>
/// One try at one stage: looks at a body and says what it should do. At each resting spot it plans the run to the next.
/// Whoever owns the <see cref="Forecast"/> keeps it watching.
/// </summary>
public sealed class RouteFollower
{
    private const float SecondsBetweenPlans = 0.5f;

    /// <summary>How long to hope for a way through, such as a floor that comes back, before trying without one.</summary>
    private const float PatienceSeconds = 4;
    private const float StalledSeconds = 15;
    private const float BoltSeconds = 2;

    private readonly Forecast _forecast;
    private readonly IWalkingBody _body;
    private readonly Style _style;
    private readonly RandomSource _random;
    private readonly Leg[] _legs;
    private Steering _steering;
    private Plan? _plan;
    private double _busySince = Time.Now;
    private double _nextPlanning;
    private int _stalls;
    private (Vector3 Direction, double Until) _bolt;

    /// <param name="start">Where the body waits for its first run.</param>
    public RouteFollower(Forecast forecast, IWalkingBody body, Vector3 start, Style style, RandomSource random)
    {
        (_forecast, _body, _style, _random) = (forecast, body, style, random);
        var stage = forecast.Route.Transform;
        Leg[] legs = [new Leg(Move.Walk, new Spot(stage, stage.InverseTransformPoint(start))), .. forecast.Route.Legs];
        _legs = [legs[0], .. Enumerable.Range(1, legs.Length - 1).Select(index => Stray(legs, index))];
        _steering = new Steering(forecast, _legs, style.Pace);
    }

    /// <summary>The leg under way or waited for, counted from 1.</summary>
    public int LegNumber => Math.Min(_steering.Leg + (_steering.IsResting ? 1 : 0), _legs.Length - 1);

    public bool IsFinished => _steering.IsResting && _steering.Leg == _legs.Length - 1;

    /// <summary>Whether the present run was begun although no rehearsal of it got through.</summary>
    public bool IsGuessing { get; private set; }

    /// <summary>How much longer it means to wait; 0 unless a run is planned.</summary>
    public float SecondsToStart => _plan is { } plan ? (float)(plan.Start - Time.Now) : 0;

    /// <summary>Call once in every frame or physics step.</summary>
    public Intent Step()
    {
        var now = Time.Now;
        if (now < _bolt.Until)
        {
            return new Intent(_bolt.Direction, HoldsJump: now % 1 < 0.5);
        }

        var leg = _steering.Leg;
        var intent = Steer(now);
        if (_steering.IsResting && !IsFinished && !intent.Uses && SetsOff(now))
        {
            intent = Steer(now);
        }

        if (leg != _steering.Leg || !_forecast.IsReady || _plan is not null)
        {
            _busySince = now;
        }
        else if (now - _busySince > StalledSeconds)
        {
            Recover(now);
        }

        return intent;
    }

    private Intent Steer(double now) => _steering.Steer(_body.State, _body.Physique, now, _style.Lag);

    private bool SetsOff(double now)
    {
        if (_legs[_steering.Leg + 1].Awaits is { } awaits && !awaits())
        {
            (_plan, _busySince) = (null, now);
            return false;
        }

        if (_plan is null && _forecast.IsReady && now >= _nextPlanning && _body.State.IsGrounded)
        {
            _plan = Planner.Find(_forecast, _body, _steering, now + _style.Lag, Hesitate());
            _nextPlanning = _plan is null ? now + SecondsBetweenPlans : 0;
            IsGuessing = _plan is null;
            if (IsGuessing && now - _busySince > PatienceSeconds)
            {
                _plan = new Plan(now + _random.Range(0, _forecast.Route.Beat), Jumping.Ways[0], []);
            }
        }

        if (_plan is not { } plan || now + _style.Lag < plan.Start)
        {
            return false;
        }

        _steering.Begin(plan);
        _plan = null;
        return true;
    }

    /// <summary>Takes up the route from the nearest spot. Every other time it first bolts, if need be to its death.</summary>
    private void Recover(double now)
    {
        var feet = _body.State.Position;
        var nearest = Enumerable.Range(0, _legs.Length - 1)
            .MinBy(leg => ((_legs[leg].To.Position - feet) * new Vector3(1, 4, 1)).Length());
        _steering.RestAt(nearest);
        _busySince = now;
        if (++_stalls % 2 == 0)
        {
            _bolt = (_random.OnUnitSphere().Flat.Normalized, now + BoltSeconds);
        }
    }

    private float Hesitate() => _legs[_steering.Leg + 1].Move == Move.Jump && _random.Chance(_style.Doubt)
        ? _style.Hesitation * _random.Range(0.4f, 1)
        : 0;

    private Leg Stray(Leg[] legs, int index)
    {
        var (leg, chance) = (legs[index], _random.InsideUnitCircle());
        var (before, here) = (legs[index - 1].To.Position, leg.To.Position);
        var chord = (legs[Math.Min(index + 1, legs.Length - 1)].To.Position - before).Flat.Normalized;
        var inward = (before - here).Flat.ProjectOnPlane(chord).ClampLength(leg.Leeway);
        var sloppy = (new Vector3(chance.X, 0, chance.Y) * _style.Stray) + ((here - before).Flat.Normalized * _style.Overshoot);
        var aside = ((sloppy * leg.Leeway) + (inward * _style.CornerCutting)).ClampLength(leg.Leeway);
        var spot = leg.To.Frame.InverseTransformPoint(here + aside);
        return leg with { To = leg.To with { Offset = spot }, Leeway = leg.Leeway - aside.Length() };
    }
}
