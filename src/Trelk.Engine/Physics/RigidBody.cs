using Jitter2.LinearMath;
using Trelk.Engine.Physics.Simulation;

namespace Trelk.Engine.Physics;

/// <summary>
/// Makes one moving body of the colliders on its object and below; its origin is the centre of mass. A dynamic body is
/// moved by the simulation, and writing its transform teleports it. A kinematic body chases its transform, pushing
/// dynamic ones aside. The transform holds the true pose inside a physics step, and an interpolated one outside.
/// </summary>
public sealed class RigidBody : Component
{
    public RigidBody() => Motion = new BodyMotion(this);

    /// <summary>A move made together with a change of this switch is a jump, so that a fallen body can be put back.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Motion.Jump();
                if (value)
                {
                    Velocity = AngularVelocity = Vector3.Zero;
                }
            }
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>The simulation does not turn the body. Game code still can.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            Motion.MarkReshaped();
        }
    } = 1;

    /// <summary>The rate per second at which the velocity dies away.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>Keeps a fast dynamic body from passing through thin colliders, at some cost.</summary>
    public bool ContinuousCollision { get; set; }

    /// <summary>For a kinematic body, how it moved in the last step; setting it then has no effect.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The world axis of the turn, times degrees per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The true position, never an interpolated one. Setting it teleports.</summary>
    public Vector3 Position
    {
        get => Motion.Pose.Position;
        set => Teleport(value, Rotation);
    }

    /// <summary>The true rotation, never an interpolated one. Setting it sweeps nothing aside.</summary>
    public Quaternion Rotation
    {
        get => Motion.Pose.Rotation;
        set
        {
            if (IsKinematic)
            {
                Teleport(Position, value);
            }
            else
            {
                MoveRotation(value);
            }
        }
    }

    internal BodyMotion Motion { get; }

    public void AddImpulse(Vector3 impulse) => Velocity += IsKinematic ? Vector3.Zero : impulse / Mass;

    /// <summary>Applies a force for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.PhysicsStep);

    /// <summary>
    /// Pushes at a point in the world, so the body turns as well as moves. Only a running dynamic body turns; the turn
    /// uses the inertia of the last step.
    /// </summary>
    public void AddImpulseAtPosition(Vector3 impulse, Vector3 point)
    {
        if (IsKinematic)
        {
            return;
        }

        Velocity += impulse / Mass;
        if (!FreezeRotation && Motion.SolverBody is { } solverBody)
        {
            var spin = Vector3.Cross(point - Position, impulse);
            AngularVelocity += (Vector3)JVector.Transform(spin, solverBody.Data.InverseInertiaWorld) * Scalar.ToDegrees;
        }
    }

    /// <summary>How fast the point of the body that is now at <paramref name="point"/> moves.</summary>
    public Vector3 PointVelocity(Vector3 point) =>
        Velocity + Vector3.Cross(AngularVelocity * Scalar.ToRadians, point - Position);

    /// <summary>
    /// The mass that an impulse along <paramref name="direction"/> at <paramref name="point"/> meets, counting the turn it
    /// gives; dividing a change of that point's speed by its inverse gives the impulse that makes the change.
    /// </summary>
    public float InverseMassAt(Vector3 point, Vector3 direction)
    {
        if (IsKinematic)
        {
            return 0;
        }

        var inverse = 1 / Mass;
        if (!FreezeRotation && Motion.SolverBody is { } solverBody)
        {
            var arm = Vector3.Cross(point - Position, direction);
            inverse += Vector3.Dot(arm, JVector.Transform(arm, solverBody.Data.InverseInertiaWorld));
        }

        return inverse;
    }

    /// <summary>
    /// Moves a rider along with what it stands on, during the next step. Calls add up, walls still stop the body, and its
    /// <see cref="Velocity"/> does not show the move. A kinematic body is not carried, nor is one that was just teleported: what
    /// it stood on learns only after the next step that it has left.
    /// </summary>
    public void Carry(Vector3 displacement) => Motion.Carry += IsRunning && !Motion.WasTeleported ? displacement : Vector3.Zero;

    /// <summary>Turns a kinematic body during the next step, and a dynamic one at once.</summary>
    public void MoveRotation(Quaternion rotation) => Motion.Pose.Rotation = rotation;

    public void Teleport(Vector3 position) => Teleport(position, Rotation);

    /// <summary>Jumps, with the bodies below it, touching nothing on the way. The velocity stays.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Motion.Pose.Position = position;
        Motion.Pose.Rotation = rotation;
        using var bodies = ScratchList<RigidBody>.Rent();
        SceneObject.CollectInChildren(bodies.Items);
        foreach (var body in bodies.Items)
        {
            body.Motion.Jump();
            body.Motion.WasTeleported = true;
        }
    }

    protected override void OnEnable()
    {
        Host.Physics.Bodies.Add(Motion);
        RegroupColliders();
    }

    protected override void OnDisable()
    {
        Host.Physics.Bodies.Remove(Motion);
        RegroupColliders();
    }

    private void RegroupColliders()
    {
        using var colliders = ScratchList<Collider>.Rent();
        SceneObject.CollectInChildren(colliders.Items);
        foreach (var collider in colliders.Items)
        {
            collider.Volume.MarkChanged();
        }
    }
}
