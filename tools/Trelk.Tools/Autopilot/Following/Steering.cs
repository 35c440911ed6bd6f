using Trelk.Content.Courses.Routes;
using Trelk.Tools.Autopilot.Foresight;

namespace Trelk.Tools.Autopilot.Following;

/// <summary>
/// The reflexes that carry out a plan: run, take off at the edge, steer to the spot. It is a value, so that a copy can
/// drive a <see cref="Rehearsal"/> just as the original will drive the body.
/// </summary>
/// <param name="legs">The first is the one that ends where the stage begins.</param>
internal struct Steering(Forecast forecast, Leg[] legs, float pace)
{
    private const float StopDistance = 0.2f;
    private const float EdgeDistance = 0.25f;
    private const float SameLevel = 0.8f;

    /// <summary>How long the key stays down after the jump has had all it can give, in case the press came late.</summary>
    private const float SpareHoldSeconds = 0.12f;
    private const float SecondsBetweenJumps = 0.4f;
    private const float SpareFlightSeconds = 0.5f;

    /// <summary>How much sooner than it strictly must a gliding body begins to brake.</summary>
    private const float BrakingSlack = 1.3f;

    private Plan _plan;
    private int _lastLeg;
    private int _nextHop;
    private double _jumpedAt = double.NegativeInfinity;
    private double _groundedAt;
    private bool _hasFlown;
    private bool _isSoaring;
    private bool _isThere = true;

    /// <summary>The leg under way, or at rest the one that was finished last.</summary>
    public int Leg { get; private set; }

    public bool IsResting { get; private set; } = true;

    public readonly Leg Current => legs[Leg];

    public void RestAt(int leg) => (Leg, IsResting, _isThere) = (leg, true, true);

    /// <summary>Sets off on the legs up to the next resting spot.</summary>
    public void Begin(Plan plan)
    {
        (_plan, _nextHop, IsResting, _lastLeg) = (plan, 0, false, Leg + 1);
        while (_lastLeg < legs.Length - 1 && legs[_lastLeg].Move != Move.Use
            && (!legs[_lastLeg].CanRest || legs[_lastLeg + 1].Move == Move.Launch))
        {
            _lastLeg++;
        }

        NextLeg();
    }

    /// <param name="lag">How long the intent will take to have an effect.</param>
    public Intent Steer(in BodyState body, in Physique physique, double now, float lag)
    {
        _groundedAt = body.IsGrounded && now - _jumpedAt > SecondsBetweenJumps ? now : _groundedAt;
        if (!IsResting && (IsThrownOnward(body, physique) || HasArrived(body, physique, now, lag)))
        {
            if (Leg == _lastLeg)
            {
                RestAt(Leg);
                return new Intent(default, Uses: Current.Move == Move.Use);
            }

            NextLeg();
        }

        _hasFlown |= !body.IsGrounded;

        // Until it is thrown, the body belongs on the thing that will throw it.
        var leg = !IsResting && Current.Move == Move.Launch && !_hasFlown ? legs[Leg - 1] : Current;
        var coasting = lag + (!body.IsGrounded ? (1 / physique.AirDamping) - Time.PhysicsStep
            : physique.GroundFriction is null || (!IsResting && Leg != _lastLeg) ? 0
            : BrakingSeconds(body, physique));
        var aim = Aim(leg, body, physique, now);
        var way = (aim - body.Position - (body.Velocity * coasting)).Flat;
        var distance = way.Length();
        _isThere = distance < (_isThere ? Tolerance(leg) : StopDistance);
        var direction = _isThere ? Brake(body, physique)
            : leg.Move == Move.Launch && IsTooSoonFor(aim, body, physique) ? default
            : way / distance;

        if (!IsResting && (IsHopDue(now + lag) || IsTakeOff(body, physique, direction, distance, now, lag)))
        {
            _jumpedAt = now;
        }

        var holdSeconds = _plan.Jumping.IsHeld ? physique.JumpSeconds + SpareHoldSeconds : Time.PhysicsStep;
        var share = leg.Move == Move.Walk && body.IsGrounded ? pace : 1;
        return new Intent(direction * share, HoldsJump: now - _jumpedAt < holdSeconds);
    }

    /// <summary>
    /// For a body that glides on the ground: aimed that far ahead of itself, it brakes in time, by steering against its
    /// momentum, to stop on the spot.
    /// </summary>
    private static float BrakingSeconds(in BodyState body, in Physique physique) =>
        BrakingSlack * body.Velocity.Flat.Length() / (2 * physique.AirControl * physique.Speed);

    /// <summary>Nothing for a body that stops by itself; one that glides steers against its momentum until it stands.</summary>
    private static Vector3 Brake(in BodyState body, in Physique physique) =>
        physique.GroundFriction is null || !body.IsGrounded
            ? default
            : (-body.Velocity.Flat / (physique.AirControl * physique.Speed * Time.PhysicsStep)).ClampLength(1);

    private static float Tolerance(Leg leg) => Math.Clamp(leg.Leeway, 0.35f, 0.6f);

    /// <summary>Whether heading for a high spot now would take the body underneath it.</summary>
    private static bool IsTooSoonFor(Vector3 aim, in BodyState body, in Physique physique)
    {
        var way = aim - body.Position;
        var spare = physique.SecondsToLand(body.Velocity.Y, way.Y) - (way.Flat.Length() / physique.Speed);
        return way.Y > SameLevel && spare > SpareFlightSeconds;
    }

    private void NextLeg() => (Leg, _hasFlown, _isThere) = (Leg + 1, false, false);

    /// <summary>Whether what this leg ends on has just thrown the body, which it may do well short of the spot.</summary>
    private bool IsThrownOnward(in BodyState body, in Physique physique)
    {
        var wasSoaring = _isSoaring;
        _isSoaring = body.Velocity.Y > physique.JumpSpeed + 1;
        return _isSoaring && !wasSoaring && Leg < _lastLeg && legs[Leg + 1].Move == Move.Launch
            && (_hasFlown || Current.Move != Move.Launch);
    }

    private readonly bool HasArrived(in BodyState body, in Physique physique, double now, float lag)
    {
        var way = forecast.Locate(Current.To, now) - body.Position;
        var mayHopOver = Current.Move == Move.Walk && Leg < _lastLeg && legs[Leg + 1].Move == Move.Walk;
        var isDown = mayHopOver || (body.IsGrounded && MathF.Abs(way.Y) < SameLevel);
        var tolerance = _isThere ? Tolerance(Current) : Tolerance(Current) * 0.6f;

        // A board rides through a spot on the way at speed, and may only graze it: once past, it is there.
        var isPast = physique.GroundFriction is not null && Leg < _lastLeg && Vector3.Dot(way.Flat, body.Velocity.Flat) < 0;
        return isDown && MathF.Min(way.Flat.Length(), (way - (body.Velocity * lag)).Flat.Length()) < (isPast ? 2 * tolerance : tolerance);
    }

    /// <summary>Where the spot will be when the body gets to it.</summary>
    private readonly Vector3 Aim(Leg leg, in BodyState body, in Physique physique, double now)
    {
        var spot = forecast.Locate(leg.To, now);
        var rise = spot.Y - body.Position.Y;
        var seconds = !body.IsGrounded ? physique.SecondsToLand(body.Velocity.Y, rise)
            : leg.Move == Move.Jump && !_hasFlown && !IsResting ? physique.SecondsToLand(physique.JumpSpeed, rise)
            : 0;
        return forecast.Locate(leg.To, now + seconds);
    }

    private bool IsHopDue(double time)
    {
        var isDue = _nextHop < _plan.Hops.Length && time >= _plan.Hops[_nextHop];
        _nextHop += isDue ? 1 : 0;
        return isDue;
    }

    private readonly bool IsTakeOff(
        in BodyState body, in Physique physique, Vector3 direction, float distance, double now, float lag)
    {
        if (Current.Move != Move.Jump || now - _jumpedAt < SecondsBetweenJumps)
        {
            return false;
        }

        if (!body.IsGrounded)
        {
            // One jump is still to be had after running off an edge.
            return _jumpedAt < _groundedAt;
        }

        var (feet, time) = (body.Position + (body.Velocity.Flat * lag), now + lag);
        if (_isThere)
        {
            return forecast.Locate(Current.To, now).Y - feet.Y >= SameLevel;
        }

        // A board at speed gets no second chance once off the edge, so it takes off a tenth of a second early.
        var speed = body.Velocity.Flat.Length();
        var edge = physique.GroundFriction is null || speed < physique.Speed * 0.8f ? EdgeDistance : speed * 0.1f;
        return forecast.FloorAt(feet + (direction * MathF.Min(edge, distance)), SameLevel, time) is null
            || IsBlocked(physique, feet + (direction * MathF.Min(_plan.Jumping.Clearance, distance)), time)
            || IsBlocked(physique, feet + (direction * MathF.Min(EdgeDistance, distance)), time);
    }

    private readonly bool IsBlocked(in Physique physique, Vector3 feet, double time)
    {
        // Up a slope the body will be higher by then.
        feet.Y = forecast.FloorAt(feet, physique.StepHeight, time)?.Height ?? feet.Y;
        foreach (var feature in forecast.Near(feet, physique.Height, time))
        {
            var isObstacle = feature.Effect.IsDeadly ? !feature.Track.Moves : feature.IsSolid && !feature.IsRoughlyKnown;
            if (isObstacle && physique.Separation(feature, feet, time).Length() < physique.Radius)
            {
                return true;
            }
        }

        return false;
    }
}
