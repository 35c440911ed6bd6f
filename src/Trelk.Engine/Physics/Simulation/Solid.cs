using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Trelk.Engine.Physics.Simulation;

/// <summary>A solid collider as the solver holds it: a shape placed on a body. A static one has a body to itself.</summary>
internal sealed class Solid(Volume volume) : TransformedShape(volume.Shape, JVector.Zero)
{
    private (Vector3 Offset, Quaternion Turn, int ShapeVersion) _placement;

    public Volume Volume => volume;

    /// <summary>The component whose body holds the shape; null for a static one.</summary>
    public RigidBody? Owner { get; } = volume.Body;

    /// <summary>Takes over the collider's size and its place on the body, and tells whether either has changed.</summary>
    public bool Place()
    {
        var (offset, turn) = Owner is null ? (Vector3.Zero, Quaternion.Identity) : PlaceOn(Owner.Transform);
        if (_placement == (offset, turn, volume.ShapeVersion))
        {
            return false;
        }

        _placement = (offset, turn, volume.ShapeVersion);
        Translation = offset;
        Transformation = JMatrix.CreateFromQuaternion(turn);
        return true;
    }

    // From local poses alone: through world poses, rounding would make every move of the body look like a change.
    private (Vector3 Offset, Quaternion Turn) PlaceOn(Transform body)
    {
        var (offset, turn) = (volume.Collider.Center, Quaternion.Identity);
        for (var part = volume.Collider.Transform; part != body; part = part.Parent!)
        {
            offset = part.LocalPosition + part.LocalRotation.Rotate(offset * part.LocalScale);
            turn = part.LocalRotation * turn;
        }

        return (offset * body.Scale, turn);
    }
}
