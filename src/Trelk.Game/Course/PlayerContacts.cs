using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.Course;

internal static class PlayerContacts
{
    extension(Collider collider)
    {
        public bool IsPlayer => collider.SceneObject.Get<PlayerReference>() is not null;

        public void KillBot()
        {
            collider.SceneObject.Get<BotController>()?.Die();
            collider.SceneObject.Get<BotControllerBase>()?.Die();
        }

        /// <summary>Kills the player if the collider is theirs, and tells whether it was.</summary>
        public bool KillPlayer()
        {
            var player = collider.IsPlayer ? collider.SceneObject.Get<IDamageableClassic>() : null;
            player?.Die();
            return player is not null;
        }
    }
}
