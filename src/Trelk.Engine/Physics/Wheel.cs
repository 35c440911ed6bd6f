namespace Trelk.Engine.Physics;

/// <summary>
/// A wheel that holds up the nearest dynamic body above it: a ray down the body's up axis from the top of the suspension,
/// which is this object's place, a spring and a damper, and a tyre that drives, brakes and grips. The tyre pushes at the
/// height of the body's centre of mass, so grip steers the body and speeds it up without tipping it over.
/// </summary>
public sealed class Wheel : Component
{
    /// <summary>In metres.</summary>
    public float Radius { get; set; } = 0.35f;

    /// <summary>How far the wheel can drop below the top of its suspension, in metres.</summary>
    public float SuspensionTravel { get; set; } = 0.3f;

    /// <summary>Newtons per metre of compression.</summary>
    public float Spring { get; set; } = 3000;

    /// <summary>Newtons per metre per second of compression.</summary>
    public float Damper { get; set; } = 300;

    /// <summary>Newton metres that drive the wheel forward; negative drives it back.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton metres that hold the wheel still. They never push it backward.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees about the body's up axis; positive turns toward its right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>The most that the tyre pushes along its heading, per newton of load.</summary>
    public float ForwardGrip { get; set; } = 1.2f;

    /// <summary>The most that the tyre pushes across its heading, per newton of load.</summary>
    public float SidewaysGrip { get; set; } = 1.5f;

    /// <summary>What the ray stands on; null means every layer that a query sees by default.</summary>
    public LayerMask? GroundMask { get; set; }

    public bool IsGrounded { get; private set; }

    /// <summary>Where the wheel touches; only meaningful while <see cref="IsGrounded"/>.</summary>
    public CastHit Ground { get; private set; }

    /// <summary>Newtons that the suspension carries.</summary>
    public float Load { get; private set; }

    /// <summary>Degrees per second about the axle; positive rolls forward.</summary>
    public float RotationSpeed { get; private set; }

    protected override void OnPhysicsStep()
    {
        if (Body() is not { IsKinematic: false } body)
        {
            IsGrounded = false;
            return;
        }

        var up = body.Rotation.Rotate(Vector3.Up);
        var top = Transform.Position;
        var reach = SuspensionTravel + Radius;
        IsGrounded = Host.Physics.Raycast(top, -up, reach, out var hit, new QueryFilter(GroundMask));
        if (!IsGrounded)
        {
            Load = 0;
            var slowing = BrakeTorque > 0 ? 20 : 0.5f;
            RotationSpeed *= 1 - Scalar.Damp(slowing, Time.PhysicsStep);
            return;
        }

        Ground = hit;
        var closing = -Vector3.Dot(Slip(body, hit, hit.Point), up);
        Load = MathF.Max(0, (Spring * (reach - hit.Distance)) + (Damper * closing));
        if (Load > 0)
        {
            body.AddImpulseAtPosition(up * (Load * Time.PhysicsStep), top);
            Grip(body, hit, up);
        }
    }

    /// <summary>How fast a point of the body moves over the ground, which may itself be moving.</summary>
    private static Vector3 Slip(RigidBody body, CastHit hit, Vector3 point) =>
        body.PointVelocity(point) - (hit.Collider.AttachedBody?.PointVelocity(point) ?? Vector3.Zero);

    private void Grip(RigidBody body, CastHit hit, Vector3 up)
    {
        var heading = Quaternion.AngleAxis(SteerAngle, up).Rotate(body.Rotation.Rotate(Vector3.Forward));
        var forward = (heading - (hit.Normal * Vector3.Dot(heading, hit.Normal))).Normalized;
        var side = Vector3.Cross(hit.Normal, forward);
        var at = hit.Point + (up * Vector3.Dot(body.Position - hit.Point, up));
        var slip = Slip(body, hit, at);
        var along = Vector3.Dot(slip, forward);
        var step = Time.PhysicsStep;

        var across = -Vector3.Dot(slip, side) / body.InverseMassAt(at, side);
        var brakeLimit = BrakeTorque / Radius * step;
        var brake = Math.Clamp(-along / body.InverseMassAt(at, forward), -brakeLimit, brakeLimit);
        var drive = (MotorTorque / Radius * step) + brake;

        // The tyre slides once the push leaves an ellipse of its two grips.
        var alongLimit = ForwardGrip * Load * step;
        var acrossLimit = SidewaysGrip * Load * step;
        var use = MathF.Sqrt(Square(drive / alongLimit) + Square(across / acrossLimit));
        var scale = use > 1 ? 1 / use : 1;
        body.AddImpulseAtPosition(((forward * drive) + (side * across)) * scale, at);

        var rolled = Vector3.Dot(Slip(body, hit, at), forward);
        RotationSpeed = rolled / Radius * Scalar.ToDegrees;
    }

    private static float Square(float value) => value * value;

    private RigidBody? Body()
    {
        for (var owner = SceneObject; owner is not null; owner = owner.Parent)
        {
            if (owner.Get<RigidBody>() is { Enabled: true, IsRunning: true } body)
            {
                return body;
            }
        }

        return null;
    }
}
