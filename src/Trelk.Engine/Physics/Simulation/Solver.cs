/*
 * Keeps the library's world in line with the solid colliders and reads its contacts back as
 * touches. Update adds, replaces or moves the solid of one volume, and Remove takes it out. Step
 * drops the contacts that the filter now refuses, prepares bodies with continuous detection and
 * advances the world, after which FindContacts reports what touches. The world, _solids and each
 * volume's Solid must agree, so shapes come and go through Add and Remove alone.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Trelk.Engine.Physics.Simulation;

/// <summary>The library's world, which holds the solid colliders only, and its contacts.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    /// <summary>A contact that bears no load still counts as a touch up to this gap, in metres.</summary>
    private const float TouchingGap = 0.01f;

    private readonly World _world = new() { SolveMode = SolveMode.Deterministic };
    /// <summary>
    /// Keyed by shape id, which is what an arbiter's key holds, so SolidsOf can get from a contact
    /// to its colliders.
    /// </summary>
    private readonly Dictionary<ulong, Solid> _solids = [];
    /// <summary>
    /// Holds the bodies made by AddBody; the static ones that Add makes are left out, and Arbiters
    /// allows for that.
    /// </summary>
    private readonly List<SolverBody> _bodies = [];
    private readonly List<Arbiter> _arbiters = [];
    private readonly LayerMatrix _layers;
    private readonly ImminentContacts _imminent;

    public Solver(LayerMatrix layers)
    {
        _layers = layers;
        _imminent = new ImminentContacts(_world, this);
        _world.BroadPhaseFilter = this;
        _world.NarrowPhaseFilter = null;
        // Runs within _world.Step before each substep, so the contacts about to be solved carry
        // the mixed friction.
        _world.PreSubStep += _ => MixFriction();
    }

    public SolverBody AddBody()
    {
        var body = CreateBody();
        body.DeactivationTime = TimeSpan.MaxValue;
        _bodies.Add(body);
        return body;
    }

    public void RemoveBody(SolverBody body)
    {
        // Each pass takes the last shape off the body, which ends the loop, and also clears the
        // volume's Solid and its entry in _solids.
        while (body.Shapes.Count > 0)
        {
            Remove(((Solid)body.Shapes[^1]).Volume);
        }

        _bodies.Remove(body);
        _world.Remove(body);
    }

    public void Update(Volume volume)
    {
        // A solid can't change its body or its shape object, so either change calls for a new one,
        // and a trigger has none. A resize that keeps the same shape object is left to Place,
        // which sees it by ShapeVersion.
        if (volume.Solid is { } old
            && (volume.Collider.IsTrigger || old.Owner != volume.Body || old.OriginalShape != volume.Shape))
        {
            Remove(volume);
        }

        if (volume.Collider.IsTrigger)
        {
            return;
        }

        var solid = volume.Solid ?? Add(volume);
        // False for a solid that Add has just made, as Add has placed it already; this branch
        // serves solids that were resized or shifted on their body.
        if (solid.Place())
        {
            _world.DynamicTree.Update(solid);
            solid.RigidBody.ClearContactCache();
            solid.Owner?.Motion.MarkReshaped();
        }

        if (solid.Owner is null)
        {
            // Place gives a static solid no offset, so its collider's movement reaches the world
            // only through the body, here.
            solid.RigidBody.MoveTo(volume.Position, volume.Rotation);
        }

        // Done on every update, since a change of bounciness alone leaves Place with nothing to
        // report.
        MixBounciness(solid.RigidBody);
    }

    public void Remove(Volume volume)
    {
        if (volume.Solid is not { } solid)
        {
            return;
        }

        volume.Solid = null;
        _solids.Remove(solid.ShapeId);
        var body = solid.RigidBody;
        if (solid.Owner is null)
        {
            // A static body carries this one solid, so the whole body goes with it.
            _world.Remove(body);
            return;
        }

        body.RemoveShape(solid, MassInertiaUpdateMode.Preserve);
        solid.Owner.Motion.MarkReshaped();
        MixBounciness(body);
    }

    public void Step()
    {
        // The filter only keeps new contacts from forming; those from before a change of layer would live on.
        foreach (var arbiter in Arbiters())
        {
            var (first, second) = SolidsOf(arbiter);
            if (!Filter(first, second))
            {
                _world.Remove(arbiter);
            }
        }

        foreach (var body in _bodies)
        {
            if (body is { EnableCcd: true, MotionType: MotionType.Dynamic })
            {
                _imminent.Add(body);
            }
        }

        _world.Step(Time.PhysicsStep, multiThread: false);
    }

    public void FindContacts(List<Touch> found)
    {
        // Taken once, outside the loop, because stack memory is only given back when the method
        // returns.
        Span<Contact> contacts = stackalloc Contact[Collision.MostContacts];
        foreach (var arbiter in Arbiters())
        {
            if (ReadContacts(arbiter, contacts) is var count and > 0)
            {
                var (first, second) = SolidsOf(arbiter);
                // The contact normals point towards the second body, and Touch wants them towards
                // its first argument, hence the swapped order.
                found.Add(Touch.Solid(second.Volume, first.Volume, contacts[..count]));
            }
        }
    }

    /// <summary>
    /// Lets a pair through only if at least one side has a non-kinematic body and the layers allow
    /// it. Step applies the same test to contacts that already exist.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = ((Solid)proxyA, (Solid)proxyB);
        return (first.Owner is { IsKinematic: false } || second.Owner is { IsKinematic: false })
            && _layers.Allows(first.Volume, second.Volume);
    }

    public void Dispose() => _world.Dispose();

    private static void MixBounciness(SolverBody body)
    {
        // The library keeps restitution per body, so the bounciest collider sets it for all: 0.2
        // and 0.8 give 0.8, and a body without shapes gets 0.
        body.Restitution = 0;
        foreach (Solid solid in body.Shapes)
        {
            body.Restitution = MathF.Max(body.Restitution, solid.Volume.Collider.Bounciness);
        }
    }

    /// <summary>Reads the points that touch, with normals towards the second body, and counts them.</summary>
    private static int ReadContacts(Arbiter arbiter, Span<Contact> contacts)
    {
        ref var data = ref arbiter.Handle.Data;
        var count = 0;
        for (var slot = 0; slot < Collision.MostContacts; slot++)
        {
            // The low four bits mark the points that still hold, the next four those that were solved and may have broken.
            if (((data.UsageMask >> slot) & 0b10001) == 0)
            {
                continue;
            }

            var point = slot switch { 0 => data.Contact0, 1 => data.Contact1, 2 => data.Contact2, _ => data.Contact3 };
            Vector3 onFirst = arbiter.Body1.Position + point.RelativePosition1;
            Vector3 onSecond = arbiter.Body2.Position + point.RelativePosition2;
            // The gap is measured along the normal and is negative when the shapes overlap. A gap
            // of 0.004 counts as a touch, while one of 0.02 counts only if the point bore an
            // impulse.
            if (point.Impulse > 0 || Vector3.Dot(onSecond - onFirst, point.Normal) < TouchingGap)
            {
                contacts[count++] = new Contact((onFirst + onSecond) / 2, point.Normal);
            }
        }

        return count;
    }

    private SolverBody CreateBody()
    {
        var body = _world.CreateRigidBody();
        body.AffectedByGravity = false;
        body.Damping = (0, 0);
        body.Friction = 0;
        return body;
    }

    private Solid Add(Volume volume)
    {
        var solid = volume.Solid = new Solid(volume);
        var body = volume.Body?.Motion.SolverBody;
        if (body is null)
        {
            body = CreateBody();
            body.MoveTo(volume.Position, volume.Rotation);
            body.MotionType = MotionType.Static;
        }

        // Placed before it joins the body, so that the shape enters the world with its offset and
        // turn already set.
        solid.Place();
        body.AddShape(solid, MassInertiaUpdateMode.Preserve);
        solid.Owner?.Motion.MarkReshaped();
        _solids.Add(solid.ShapeId, solid);
        return solid;
    }

    // The library would take the larger friction of two bodies, and so let walls drag on a frictionless character.
    private void MixFriction()
    {
        foreach (var arbiter in Arbiters())
        {
            var (first, second) = SolidsOf(arbiter);
            // The geometric mean: 0.4 and 0.9 give 0.6, and a collider with no friction makes the
            // result 0 whatever it meets.
            arbiter.Handle.Data.Friction = MathF.Sqrt(first.Volume.Collider.Friction * second.Volume.Collider.Friction);
        }
    }

    /// <summary>Each pair of shapes in contact, once, in a list that the next call reuses.</summary>
    private List<Arbiter> Arbiters()
    {
        // Step, MixFriction and FindContacts share this list, so one loop over it must end before
        // the next call. Step finishes its own before _world.Step sets off MixFriction.
        _arbiters.Clear();
        foreach (var body in _bodies)
        {
            foreach (var arbiter in body.Contacts)
            {
                // Both bodies list the arbiter, so it is taken from Body1's side. A static Body1
                // is not in _bodies, and then the other body's listing is the one that counts.
                if (arbiter.Body1 == body || arbiter.Body1.MotionType == MotionType.Static)
                {
                    _arbiters.Add(arbiter);
                }
            }
        }

        return _arbiters;
    }

    private (Solid First, Solid Second) SolidsOf(Arbiter arbiter)
    {
        var key = arbiter.Handle.Data.Key;
        var (first, second) = (_solids[key.Key1], _solids[key.Key2]);
        // The key's order of shapes need not match the order of bodies; the swap puts First on
        // Body1, as the normals and positions in ReadContacts assume.
        return first.RigidBody == arbiter.Body1 ? (first, second) : (second, first);
    }
}
