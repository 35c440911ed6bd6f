namespace Trelk.Game.Character.Previews;

public sealed class RotateObject : Component
{
    /// <summary>Degrees per second about the object's own axes.</summary>
    public Vector3 rotationAxis;

    protected override void OnPhysicsStep() => Transform.Rotate(rotationAxis * Time.PhysicsStep);
}
