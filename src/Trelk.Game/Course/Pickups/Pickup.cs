using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.Course.Pickups;

/// <summary>Something that the player takes by walking into it.</summary>
public abstract class Pickup : Component, ITriggerEnter
{
    public required string pickupSound;

    private bool _isTaken;

    public void OnTriggerEnter(Collider other)
    {
        // The object lasts until the end of the frame, in which a second collider of the player may enter.
        if (!_isTaken && other.SceneObject.Get<PlayerReference>() is { } reference)
        {
            _isTaken = true;
            OnPickup(reference.Player);
            AudioManager.PlaySound(pickupSound);
            SceneObject.Destroy();
        }
    }

    protected abstract void OnPickup(Player player);
}
