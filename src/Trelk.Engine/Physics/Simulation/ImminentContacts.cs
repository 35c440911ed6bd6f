using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Trelk.Engine.Physics.Simulation;

/// <summary>
/// Backs up the library's continuous collision, whose sweep now and then misses a long wall, above all one that is nearly
/// touched already. A character would sink into a wall that it slides along, and a fast one could pass through.
/// </summary>
internal sealed class ImminentContacts(World world, IBroadPhaseFilter filter)
{
    /// <summary>Shapes nearer than this, in metres, always get a contact. At 0.01 some still sank into long walls.</summary>
    private const float Skin = 0.03f;

    private readonly List<IDynamicTreeProxy> _nearby = [];

    public void Add(SolverBody body)
    {
        foreach (Solid solid in body.Shapes)
        {
            solid.CalculateBoundingBox(body.Orientation, body.Position, out var box);
            var reach = new JVector(Skin + (body.Velocity.Length() * Time.PhysicsStep));
            box = new JBoundingBox(box.Min - reach, box.Max + reach);
            _nearby.Clear();
            world.DynamicTree.Query(_nearby, box);
            foreach (Solid other in _nearby)
            {
                if (other.RigidBody != body && filter.Filter(solid, other))
                {
                    // The library keys a pair by its shapes in this order.
                    var isInOrder = solid.ShapeId < other.ShapeId;
                    AddIfDue(isInOrder ? solid : other, isInOrder ? other : solid);
                }
            }
        }
    }

    /// <summary>Whether the shapes close their gap in this step and then overlap, rather than pass each other by.</summary>
    private static bool WillMeet(Solid first, Solid second, JVector normal, float gap)
    {
        ref var one = ref first.RigidBody.Data;
        ref var other = ref second.RigidBody.Data;
        var travel = (one.Velocity - other.Velocity) * Time.PhysicsStep;
        var closing = JVector.Dot(travel, normal);
        return closing > gap && NarrowPhase.Overlap(
            first, second, one.Orientation, other.Orientation,
            one.Position + (travel * MathF.Min((gap + Skin) / closing, 1)), other.Position);
    }

    private void AddIfDue(Solid first, Solid second)
    {
        ref var one = ref first.RigidBody.Data;
        ref var other = ref second.RigidBody.Data;
        var isApart = NarrowPhase.Distance(
            first, second, one.Orientation, other.Orientation, one.Position, other.Position,
            out var onFirst, out var onSecond, out var normal, out var gap);
        var isDue = isApart && gap > Skin
            ? WillMeet(first, second, normal, gap)
            : NarrowPhase.Collision(
                first, second, one.Orientation, other.Orientation, one.Position, other.Position,
                out onFirst, out onSecond, out normal, out var depth) && MathF.Abs(depth) <= Skin;
        if (isDue)
        {
            world.RegisterContact(first.ShapeId, second.ShapeId, first.RigidBody, second.RigidBody, onFirst, onSecond, normal);
        }
    }
}
