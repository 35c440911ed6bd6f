using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Trelk.Engine.Physics.Simulation;

/// <summary>
/// A collider's shape where its transform puts it: what queries and triggers test. The solver keeps its own
/// <see cref="Solid"/>, because a kinematic body only gets to its transform during the next step.
/// </summary>
internal sealed class Volume : IDynamicTreeProxy, IRayCastable, ISweepTestable
{
    private bool _isResized = true;
    private int _version;
    private Vector3 _scale;

    public Volume(Collider collider)
    {
        Collider = collider;
        MarkChanged = () => Set?.Enqueue(this);
    }

    public Collider Collider { get; }

    /// <summary>Has the index and the solver look again. A delegate, as it also listens to the transform.</summary>
    public Action MarkChanged { get; }

    /// <summary>Null while the collider is not running.</summary>
    public ColliderSet? Set { get; set; }

    /// <summary>Counts up in the order colliders were first enabled, and so puts events and results in a fixed order.</summary>
    public int Id { get; set; }

    public bool AwaitsIndex { get; set; }

    public bool AwaitsSolver { get; set; }

    public RigidBody? Body { get; set; }

    public Solid? Solid { get; set; }

    public RigidBodyShape Shape { get; private set; } = null!;

    /// <summary>Changes whenever <see cref="Shape"/> does.</summary>
    public int ShapeVersion { get; private set; }

    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; }

    public JBoundingBox Box { get; private set; }

    /// <summary>The box it is filed under in the index, which may be roomier than <see cref="Box"/>.</summary>
    public JBoundingBox WorldBoundingBox { get; set; }

    public int NodePtr { get; set; } = DynamicTree.NullNode;

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public void MarkResized()
    {
        _isResized = true;
        MarkChanged();
    }

    public Volume Refreshed()
    {
        var transform = Collider.Transform;
        if (!_isResized && _version == transform.Version)
        {
            return this;
        }

        if (_isResized || _scale != transform.Scale)
        {
            _scale = transform.Scale;
            Shape = Collider.Fit(Vector3.Abs(_scale));
            ShapeVersion++;
        }

        _isResized = false;
        _version = transform.Version;
        Position = transform.TransformPoint(Collider.Center);
        Rotation = Quaternion.Normalize(transform.Rotation);
        Shape.CalculateBoundingBox(Rotation, Position, out var box);
        Box = box;
        return this;
    }

    public bool Overlaps<T>(in T shape, Vector3 position, Quaternion rotation)
        where T : ISupportMappable => NarrowPhase.Overlap(shape, Shape, rotation, Rotation, position, Position);

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var localOrigin = toLocal.Rotate((Vector3)origin - Position);
        var isHit = Shape.LocalRayCast(localOrigin, toLocal.Rotate(direction), out normal, out lambda);
        normal = Rotation.Rotate(normal);
        return isHit && lambda > 0 && JVector.Dot(normal, direction) < 0;
    }

    public bool Sweep<T>(
        in T support,
        in JQuaternion orientation,
        in JVector position,
        in JVector sweep,
        out JVector pointA,
        out JVector pointB,
        out JVector normal,
        out float lambda)
        where T : ISupportMappable =>
        NarrowPhase.Sweep(
            support, Shape, orientation, Rotation, position, Position, sweep, JVector.Zero,
            out pointA, out pointB, out normal, out lambda)
        && lambda > 0;
}
