using Trelk.Engine.Physics;
using Trelk.Game.Character.Movement;

namespace Trelk.Game.Character.Riding;

/// <summary>
/// A respawn puts the player's origin on the ground, where the bike's centre of mass cannot be: this lifts the bike back
/// onto its wheels, upright and still, facing the way that the respawn turned it.
/// </summary>
public sealed class BikeRespawn : Component, ITeleportListener
{
    /// <summary>From the centre of mass down to the ground, in metres.</summary>
    public float rideHeight = 0.55f;

    public required RigidBody body;

    public void OnTeleported()
    {
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.Teleport(body.Position + (Vector3.Up * rideHeight), Quaternion.Euler(0, body.Rotation.EulerAngles.Y, 0));
    }
}
