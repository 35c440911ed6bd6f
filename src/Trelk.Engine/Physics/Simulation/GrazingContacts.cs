using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Trelk.Engine.Physics.Simulation;

/// <summary>
/// Closes a hole in the library's continuous collision. Its sweep can miss shapes that are nearly touching, and as they do
/// not overlap either they get no contact: a character that slides along a wall sinks into it now and then.
/// </summary>
internal sealed class GrazingContacts(World world, IBroadPhaseFilter filter)
{
    /// <summary>Shapes nearer than this, in metres, always get a contact. At 0.01 some still sank into long walls.</summary>
    private const float Skin = 0.03f;

    private readonly List<IDynamicTreeProxy> _nearby = [];

    public void Add(SolverBody body)
    {
        foreach (Solid solid in body.Shapes)
        {
            solid.CalculateBoundingBox(body.Orientation, body.Position, out var box);
            box = new JBoundingBox(box.Min - new JVector(Skin), box.Max + new JVector(Skin));
            _nearby.Clear();
            world.DynamicTree.Query(_nearby, box);
            foreach (Solid other in _nearby)
            {
                if (other.RigidBody != body && filter.Filter(solid, other))
                {
                    // The library keys a pair by its shapes in this order.
                    var isInOrder = solid.ShapeId < other.ShapeId;
                    AddIfGrazing(isInOrder ? solid : other, isInOrder ? other : solid);
                }
            }
        }
    }

    private void AddIfGrazing(Solid first, Solid second)
    {
        ref var one = ref first.RigidBody.Data;
        ref var other = ref second.RigidBody.Data;
        var isApart = NarrowPhase.Distance(
            first, second, one.Orientation, other.Orientation, one.Position, other.Position, out _, out _, out _, out var gap);
        if (isApart && gap > Skin)
        {
            return;
        }

        var isFound = NarrowPhase.Collision(
            first, second, one.Orientation, other.Orientation, one.Position, other.Position,
            out var onFirst, out var onSecond, out var normal, out var depth);
        if (isFound && MathF.Abs(depth) <= Skin)
        {
            world.RegisterContact(first.ShapeId, second.ShapeId, first.RigidBody, second.RigidBody, onFirst, onSecond, normal);
        }
    }
}
