using Trelk.Engine.Physics;

namespace Trelk.Game.Character.Movement;

/// <summary>
/// Floats a character's collider one step above the ground, so that low steps are climbed without touching them. Its
/// controller calls <see cref="CheckForGround"/> and then <see cref="SetVelocity"/> in every physics step.
/// </summary>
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

    private const float Margin = 0.001f;
    private const float LedgePullSpeed = 2;
    private const float LevelContact = 0.9f;

    private Collider _collider = null!;
    private RigidBody _body = null!;
    private Sensor _sensor = null!;
    private float _baseSensorRange;
    private Vector3 _groundAdjustmentVelocity;
    private Vector3 _towardsLedge;

    // Controllers use the mover from their own creation on.
    protected override int Order => -1;

    private float StepHeight => colliderHeight * stepHeightRatio;

    /// <summary>From the collider's centre to the ground, when standing.</summary>
    private float RideHeight => (colliderHeight + StepHeight) / 2 * Scale;

    private float Scale => Transform.LocalScale.X;

    public void CheckForGround()
    {
        _sensor.layermask = Host.Physics.CollisionMask(SceneObject.Layer).Without(Layer.IgnoreRaycast);
        _sensor.castLength = _baseSensorRange + (IsUsingExtendedSensorRange ? StepHeight * Scale : 0);
        _sensor.Cast();
        _groundAdjustmentVelocity = IsGrounded()
            ? Transform.Up * ((RideHeight - _sensor.GetDistance()) / Time.PhysicsStep)
            : _towardsLedge * LedgePullSpeed;
        _towardsLedge = Vector3.Zero;
    }

    public void SetVelocity(Vector3 velocity) => _body.Velocity = velocity + _groundAdjustmentVelocity;

    public bool IsGrounded() => _sensor.HasDetectedHit();

    public void SetExtendSensorRange(bool isExtended) => IsUsingExtendedSensorRange = isExtended;

    public Vector3 GetGroundNormal() => _sensor.GetNormal();

    public Vector3 GetGroundPoint() => _sensor.GetPosition();

    public Collider? GetGroundCollider() => _sensor.GetCollider();

    public void SetColliderHeight(float height)
    {
        colliderHeight = height;
        Resize();
    }

    public void SetColliderThickness(float thickness)
    {
        colliderThickness = MathF.Max(thickness, 0);
        Resize();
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
        if (Vector3.Dot(contact.Normal, Transform.Up) > LevelContact)
        {
            _towardsLedge = (contact.Point - _body.Position).ProjectOnPlane(Transform.Up).Normalized;
        }
    }

    protected override void OnCreate()
    {
        _collider = SceneObject.Get<Collider>() ?? SceneObject.Add<CapsuleCollider>();
        _collider.Friction = 0;
        _body = SceneObject.GetOrAdd<RigidBody>();
        _body.FreezeRotation = true;
        _body.UseGravity = false;
        _body.ContinuousCollision = true;
        _sensor = new Sensor(Transform, _collider) { calculateRealSurfaceNormal = true, calculateRealDistance = true };
        _sensor.SetCastDirection(CastDirection.Down);
        Resize();
    }

    // Whatever it touched before it was switched off is no longer known to touch it.
    protected override void OnEnable()
    {
        _sensor.ResetFlags();
        _groundAdjustmentVelocity = _towardsLedge = Vector3.Zero;
    }

    private void Resize()
    {
        var height = colliderHeight - StepHeight;
        _collider.Center = (colliderOffset * colliderHeight) + (Vector3.Up * StepHeight / 2);
        switch (_collider)
        {
            case BoxCollider box:
                box.Size = new Vector3(colliderThickness, height, colliderThickness);
                break;
            case SphereCollider sphere:
                sphere.Radius = height / 2;
                break;
            case UprightCollider upright:
                upright.Height = height;
                upright.Radius = MathF.Min(colliderThickness, height) / 2;
                break;
        }

        CalibrateSensor(height);
    }

    private void CalibrateSensor(float height)
    {
        var radius = MathF.Min(colliderThickness / 2 * sensorRadiusModifier, height / 2 * (1 - Margin));
        _baseSensorRange = RideHeight * (1 + Margin);
        _sensor.SetCastOrigin(Transform.TransformPoint(_collider.Center));
        _sensor.castType = sensorType;
        _sensor.sphereCastRadius = MathF.Max(radius, Margin) * Scale;
        _sensor.ArrayRows = sensorArrayRows;
        _sensor.arrayRayCount = sensorArrayRayCount;
        _sensor.offsetArrayRows = sensorArrayRowsAreOffset;
        _sensor.RecalibrateRaycastArrayPositions();
    }
}
