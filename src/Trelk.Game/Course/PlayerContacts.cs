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

        public void KillCourseBot() => collider.SceneObject.Get<BotController>()?.Die();

        /// <summary>Kills a course bot or a mini-game bot, if the collider is one.</summary>
        public void KillBot()
        {
            collider.KillCourseBot();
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
