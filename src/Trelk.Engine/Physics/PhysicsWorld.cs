using Jitter2.Collision;
using Trelk.Engine.Physics.Simulation;

namespace Trelk.Engine.Physics;

/// <summary>
/// The simulation, its layer matrix and its queries. Queries see every running collider where its transform is at that
/// moment, and casts pass through the colliders that they start inside.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly LayerMatrix _layers = new();
    private readonly Solver _solver;
    private readonly TriggerFinder _triggers;
    private readonly TouchEvents _events = new();
    private readonly SpatialIndex _index = new();

    internal PhysicsWorld()
    {
        _solver = new Solver(_layers);
        _triggers = new TriggerFinder(_index, _layers);
        Bodies = new BodySet(_solver);
        Colliders = new ColliderSet(_index, _solver);
    }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The running <see cref="RigidBody"/> components.</summary>
    public int BodyCount => Bodies.Count;

    /// <summary>The running <see cref="Collider"/> components.</summary>
    public int ColliderCount => _index.Count;

    internal BodySet Bodies { get; }

    internal ColliderSet Colliders { get; }

    /// <summary>Sets whether two layers collide and set off each other's triggers. At first all do.</summary>
    public void SetCollision(Layer first, Layer second, bool collide) => _layers.Set(first, second, collide);

    /// <summary>The layers that <paramref name="layer"/> collides with.</summary>
    public LayerMask CollisionMask(Layer layer) => _layers[layer];

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out CastHit hit, QueryFilter filter = default) =>
        SphereCast(origin, 0, direction, maxDistance, out hit, filter);

    public bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, float maxDistance, out CastHit hit, QueryFilter filter = default)
    {
        Colliders.UpdateIndex();
        return _index.Cast(origin, radius, direction.Normalized, maxDistance, filter, out hit);
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders in a sphere, oldest first.</summary>
    public void OverlapSphere(Vector3 center, float radius, List<Collider> found, QueryFilter filter = default)
    {
        Colliders.UpdateIndex();
        _index.Overlap(SupportPrimitives.CreateSphere(radius), center, Quaternion.Identity, radius, filter, found);
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders in a box, oldest first.</summary>
    public void OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, List<Collider> found, QueryFilter filter = default)
    {
        Colliders.UpdateIndex();
        _index.Overlap(SupportPrimitives.CreateBox(halfSize), center, rotation, halfSize.Length(), filter, found);
    }

    public void Dispose() => _solver.Dispose();

    /// <summary>Puts the true poses back into the transforms, before the frame's physics steps.</summary>
    internal void BeginFrame() => Bodies.BeginFrame();

    /// <summary>Comes before the step's physics callbacks.</summary>
    internal void BeginStep() => Bodies.BeginStep();

    /// <summary>Simulates one step and sends its contact and trigger events.</summary>
    internal void Simulate()
    {
        Colliders.UpdateSolver();
        Bodies.Drive(Gravity);
        _solver.Step();
        Bodies.Follow();
        Colliders.UpdateIndex();

        _solver.FindContacts(_events.Found);
        _triggers.Find(Colliders.OnBodies, _events.Found);
        _events.Send();
    }

    /// <summary>Puts interpolated poses into the transforms, after the frame's physics steps.</summary>
    internal void Interpolate() => Bodies.Interpolate();
}
