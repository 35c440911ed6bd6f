using System.Diagnostics.CodeAnalysis;
using Trelk.Engine.Physics;

namespace Trelk.Game.Character.Movement;

/// <summary>
/// Floats a character's collider one step above the ground, so that low steps are climbed without touching them. Its
/// controller calls <see cref="CheckForGround"/> and then <see cref="SetVelocity"/> in every physics step.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The flag and its query keep the names that other parts know them by.")]
public sealed class Mover : Component, ICollisionStay
{
    /// <summary>The share of <see cref="colliderHeight"/> that is left free below the collider.</summary>
    public float stepHeightRatio = 0.25f;

    /// <summary>From the ground to the top of the head.</summary>
    public float colliderHeight = 2;

    public float colliderThickness = 1;

    /// <summary>In units of <see cref="colliderHeight"/>. Half a unit up puts the body's origin at its feet.</summary>
    public Vector3 colliderOffset;

    public CastType sensorType;
    public float sensorRadiusModifier = 0.8f;
    public int sensorArrayRows = 1;
    public int sensorArrayRayCount = 6;
    public bool sensorArrayRowsAreOffset;

    /// <summary>Reaches one step further down, which keeps a walker on the ground down slopes and stairs.</summary>
    public bool IsUsingExtendedSensorRange = true;

    /// <summary>Whether the last <see cref="CheckForGround"/> found ground within reach.</summary>
    public bool isGrounded;

    /// <summary>The object's layer when the sensor's mask was last worked out.</summary>
    public int currentLayer;

    private const float Margin = 0.001f;
    private const float LedgePullSpeed = 2;
    private const float LevelContact = 0.9f;

    private Collider col = null!;
    private BoxCollider? boxCollider;
    private SphereCollider? sphereCollider;
    private UprightCollider? capsuleCollider;
    private RigidBody rig = null!;
    private Transform tr = null!;
    private Sensor sensor = null!;
    private float baseSensorRange;
    private Vector3 currentGroundAdjustmentVelocity;
    private Vector3 _towardsLedge;

    // Controllers use the mover from their own creation on.
    protected override int Order => -1;

    private float StepHeight => colliderHeight * stepHeightRatio;

    /// <summary>From the collider's centre to the ground, when standing.</summary>
    private float RideHeight => (colliderHeight + StepHeight) / 2 * Scale;

    private float Scale => tr.LocalScale.X;

    public void CheckForGround()
    {
        if (SceneObject.Layer.Index != currentLayer)
        {
            RecalculateSensorLayerMask();
        }

        sensor.castLength = baseSensorRange + (IsUsingExtendedSensorRange ? StepHeight * Scale : 0);
        sensor.Cast();
        isGrounded = sensor.HasDetectedHit();
        currentGroundAdjustmentVelocity = isGrounded
            ? tr.Up * ((RideHeight - sensor.GetDistance()) / Time.PhysicsStep)
            : _towardsLedge * LedgePullSpeed;
        _towardsLedge = Vector3.Zero;
    }

    public void SetVelocity(Vector3 velocity) => rig.Velocity = velocity + currentGroundAdjustmentVelocity;

    public bool IsGrounded() => isGrounded;

    public void SetExtendSensorRange(bool isExtended) => IsUsingExtendedSensorRange = isExtended;

    public Vector3 GetGroundNormal() => sensor.GetNormal();

    public Vector3 GetGroundPoint() => sensor.GetPosition();

    public Collider? GetGroundCollider() => sensor.GetCollider();

    public void SetColliderHeight(float height)
    {
        if (height != colliderHeight)
        {
            colliderHeight = height;
            Resize();
        }
    }

    public void SetColliderThickness(float thickness)
    {
        if (thickness != colliderThickness)
        {
            colliderThickness = MathF.Max(thickness, 0);
            Resize();
        }
    }

    public void SetStepHeightRatio(float ratio)
    {
        stepHeightRatio = Scalar.Clamp01(ratio);
        Resize();
    }

    /// <summary>
    /// The collider is wider than the sensor, so its rim can catch on a ledge that the sensor misses. The body would hang
    /// there, neither standing nor falling, if it were not drawn onto the ledge.
    /// </summary>
    public void OnCollisionStay(Collision collision)
    {
        var contact = collision.Contacts[0];
        if (Vector3.Dot(contact.Normal, tr.Up) > LevelContact)
        {
            _towardsLedge = (contact.Point - rig.Position).ProjectOnPlane(tr.Up).Normalized;
        }
    }

    protected override void OnCreate()
    {
        tr = Transform;
        col = SceneObject.Get<Collider>() ?? SceneObject.Add<CapsuleCollider>();
        col.Friction = 0;
        (boxCollider, sphereCollider, capsuleCollider) =
            (SceneObject.Get<BoxCollider>(), SceneObject.Get<SphereCollider>(), SceneObject.Get<UprightCollider>());
        rig = SceneObject.GetOrAdd<RigidBody>();
        rig.FreezeRotation = true;
        rig.UseGravity = false;
        rig.ContinuousCollision = true;
        sensor = new Sensor(tr, col) { calculateRealSurfaceNormal = true, calculateRealDistance = true };
        sensor.SetCastDirection(CastDirection.Down);
        Resize();
    }

    // Whatever it touched before it was switched off is no longer known to touch it.
    protected override void OnEnable()
    {
        sensor.ResetFlags();
        isGrounded = false;
        currentGroundAdjustmentVelocity = _towardsLedge = Vector3.Zero;
    }

    private void Resize()
    {
        var height = colliderHeight - StepHeight;
        var center = (colliderOffset * colliderHeight) + (Vector3.Up * StepHeight / 2);
        if (boxCollider is not null)
        {
            boxCollider.Center = center;
            boxCollider.Size = new Vector3(colliderThickness, height, colliderThickness);
        }
        else if (sphereCollider is not null)
        {
            sphereCollider.Center = center;
            sphereCollider.Radius = height / 2;
        }
        else if (capsuleCollider is not null)
        {
            capsuleCollider.Center = center;
            capsuleCollider.Height = height;
            capsuleCollider.Radius = MathF.Min(colliderThickness, height) / 2;
        }

        CalibrateSensor(height);
    }

    private void CalibrateSensor(float height)
    {
        var radius = MathF.Min(colliderThickness / 2 * sensorRadiusModifier, height / 2 * (1 - Margin));
        baseSensorRange = RideHeight * (1 + Margin);
        sensor.SetCastOrigin(tr.TransformPoint(col.Center));
        RecalculateSensorLayerMask();
        sensor.castType = sensorType;
        sensor.sphereCastRadius = MathF.Max(radius, Margin) * Scale;
        sensor.ArrayRows = sensorArrayRows;
        sensor.arrayRayCount = sensorArrayRayCount;
        sensor.offsetArrayRows = sensorArrayRowsAreOffset;
        sensor.RecalibrateRaycastArrayPositions();
    }

    /// <summary>The probe sees what the body can touch, and never what ignores rays.</summary>
    private void RecalculateSensorLayerMask()
    {
        sensor.layermask = Host.Physics.CollisionMask(SceneObject.Layer).Without(Layer.IgnoreRaycast);
        currentLayer = SceneObject.Layer.Index;
    }
}
