using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;

namespace Trelk.Game.Course;

internal static class PlayerContacts
{
    extension(Collider collider)
    {
        public bool IsPlayer => collider.SceneObject.Get<PlayerReference>() is not null;

        /// <summary>Kills the player if the collider is theirs, and tells whether it was.</summary>
        public bool KillPlayer()
        {
            var player = collider.IsPlayer ? collider.SceneObject.Get<IDamageableClassic>() : null;
            player?.Die();
            return player is not null;
        }
    }
}
