/*
 * Plays a body forward through the forecast in fixed physics steps to learn whether a plan gets
 * through. Planner lets one copy wait at the resting spot and spends further copies on Run, so a
 * failed trial leaves the waiting one untouched. Each step goes through Advance: ask the steering,
 * set the velocity, move time and position, find the floor, then react to what is touched. A false
 * from either of the last two ends the trial, and WasSwept and DependsOnTime tell Planner whether
 * a hop or another start is worth trying.
 */
using Trelk.Tools.Autopilot.Foresight;

namespace Trelk.Tools.Autopilot.Following;

/// <summary>An imagined body in the forecast stage. It is a value: copy it to try something, and keep the original.</summary>
/// <param name="margin">The room, in metres, that it must keep from dangers and from the edge that it lands on.</param>
internal struct Rehearsal(Forecast forecast, Physique physique, BodyState body, Steering steering, double now, float margin)
{
    private const float Step = Time.PhysicsStep;
    private const float LongestLegSeconds = 15;
    private const float DeepestFall = 3;

    private float _thrustSeconds;
    private float _thrustSpeed;
    private bool _isThrown;
    /// <summary>
    /// Stays set when the body runs off an edge, so one jump can still be made in the air; landing
    /// restores it.
    /// </summary>
    private bool _canJump = body.IsGrounded;
    private float _secondsOnSpring;

    public readonly double Now => now;

    /// <summary>Whether it ended by touching something that a hop might have cleared.</summary>
    public bool WasSwept { get; private set; }

    /// <summary>Whether anything that moves came close enough to make another moment worth a try.</summary>
    public bool DependsOnTime { get; private set; }

    /// <summary>The same situation at another time.</summary>
    public readonly Rehearsal Shifted(float seconds)
    {
        var shifted = this;
        shifted.Shift(seconds);
        return shifted;
    }

    /// <returns>False if the body came to grief.</returns>
    public bool Wait(float seconds)
    {
        // Half a step is taken off so that rounding in the clock cannot add a step; waiting 0
        // seconds takes none.
        for (var end = now + seconds - (Step / 2); now < end;)
        {
            if (!Advance())
            {
                return false;
            }
        }

        return true;
    }

    /// <returns>Whether the body got to the next resting spot.</returns>
    public bool Run(Plan plan)
    {
        // The plan's start is not looked at here: the caller must already have waited until then.
        steering.Begin(plan);
        var (leg, legStart, startHeight) = (-1, now, 0f);
        while (!steering.IsResting)
        {
            if (leg != steering.Leg)
            {
                (leg, legStart, startHeight) = (steering.Leg, now, body.Position.Y);
                DependsOnTime |= forecast.Moves(steering.Current.To);
            }

            // Measured from the lower end of the leg: from height 10 to a spot at 4, the body is
            // lost below 1 unless it stands on something.
            var lowest = MathF.Min(startHeight, forecast.Locate(steering.Current.To, now).Y) - DeepestFall;
            if (!Advance() || (body.Position.Y < lowest && !body.IsGrounded) || now - legStart > LongestLegSeconds)
            {
                return false;
            }
        }

        return true;
    }

    private void Shift(float seconds)
    {
        var floor = forecast.FloorAt(body.Position, physique.StepHeight, now);
        // The floor carries the body along, so this must be worked out before the clock moves on.
        body.Position = floor?.Feature.Track.Carry(body.Position, now, now + seconds) ?? body.Position;
        now += seconds;
    }

    private bool Advance()
    {
        // No lag, because RouteFollower has already set the clock ahead by it.
        var intent = steering.Steer(body, physique, now, lag: 0);
        Accelerate(intent);
        if (body.IsGrounded)
        {
            Shift(Step);
        }
        else
        {
            now += Step;
        }

        body.Position += body.Velocity * Step;
        return FindFooting() && Touch();
    }

    private void Accelerate(Intent intent)
    {
        var (wanted, level) = (intent.Direction * physique.Speed, body.Velocity.Flat);
        // A walker on the ground takes the wanted velocity at once; in the air, or gliding, it
        // only gains speed bit by bit and fades without input.
        level = body.IsGrounded && physique.GroundFriction is null ? wanted
            : wanted == Vector3.Zero ? level * (1 - (physique.AirDamping * Step))
            : (level + (wanted * physique.AirControl * Step)).ClampLength(physique.Speed);
        if (body.IsGrounded && physique.GroundFriction is { } friction)
        {
            level = level.ClampLength(MathF.Max(level.Length() - (friction * Step), 0));
        }

        if (intent.HoldsJump && _canJump)
        {
            TakeOff(physique.JumpSpeed, isThrown: false);
        }

        // Letting go of the key ends the thrust for good, whereas a throw needs no key.
        _thrustSeconds = intent.HoldsJump || _isThrown ? _thrustSeconds - Step : 0;
        var upward = body.IsGrounded ? 0 : _thrustSeconds > 0 ? _thrustSpeed : body.Velocity.Y - (physique.Gravity * Step);
        body.Velocity = level with { Y = upward };
    }

    private void TakeOff(float speed, bool isThrown)
    {
        (_thrustSpeed, _thrustSeconds, _isThrown, _canJump) = (speed, physique.JumpSeconds + (Step * 1.5f), isThrown, false);
        body = body with { IsGrounded = false, Velocity = body.Velocity with { Y = speed } };
    }

    private bool FindFooting()
    {
        var wasGrounded = body.IsGrounded;
        body.IsGrounded = false;
        // A rising body cannot land, and a falling one lands only once its feet are level with the
        // floor or below it. A body that was already grounded is set down on a slightly lower
        // floor instead.
        if (body.Velocity.Y > 0 || forecast.FloorAt(body.Position, physique.StepHeight, now) is not { } floor
            || (!wasGrounded && floor.Height < body.Position.Y))
        {
            return true;
        }

        var heel = body.Position - (body.Velocity.Flat.Normalized * margin);
        body = new BodyState(body.Position with { Y = floor.Height }, body.Velocity.Flat, IsGrounded: true);
        _canJump = true;
        // Only a landing is tested for room: there must also be floor the margin's length behind
        // the feet, or the jump was too short.
        return wasGrounded || forecast.FloorAt(heel, 2 * physique.StepHeight, now) is not null;
    }

    private bool Touch()
    {
        var isOnSpring = false;
        foreach (var feature in forecast.Near(body.Position, physique.Height + margin, now))
        {
            var (effect, moves) = (feature.Effect, feature.Track.Moves);
            DependsOnTime |= moves;
            if (feature.IsRoughlyKnown && !effect.IsDeadly)
            {
                continue;
            }

            var separation = physique.Separation(feature, body.Position, now);
            var gap = separation.Length() - physique.Radius;
            // Something solid that moves counts as a danger from the side, but not from below,
            // where it can be stood on.
            var shoves = moves && feature.IsSolid && margin > 0 && separation.Y < separation.Flat.Length();
            // With a margin of 0.35, a moving blade 0.2 away ends the run, while a fixed one must
            // be touched.
            if (gap < (moves ? margin : 0) && (effect.IsDeadly || shoves))
            {
                WasSwept = moves;
                return false;
            }

            if (gap >= 0)
            {
                continue;
            }

            if (feature.IsSolid)
            {
                SlideAlong(separation.Normalized, -gap);
            }

            body.Position += effect.Drift * Step;
            if (effect.ThrowPower > 0)
            {
                isOnSpring = true;
                if (_secondsOnSpring >= effect.ThrowDelay)
                {
                    TakeOff(physique.JumpSpeed * effect.ThrowPower, isThrown: true);
                    // Bars a second throw until a step without contact sets the count back to 0.
                    _secondsOnSpring = float.NegativeInfinity;
                }
            }
        }

        _secondsOnSpring = isOnSpring ? _secondsOnSpring + Step : 0;
        return true;
    }

    private void SlideAlong(Vector3 normal, float depth)
    {
        body.Position += normal * depth;
        // The surface is overhead, so the thrust must end too, or it would restore the upward
        // speed in the next step.
        if (normal.Y < -0.7f && body.Velocity.Y > 0)
        {
            (body.Velocity, _thrustSeconds) = (body.Velocity.Flat, 0);
        }
    }
}
