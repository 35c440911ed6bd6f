/*
 * Kills a bot or the player on entering the trigger, and moves under the player's view once a
 * second until the player is destroyed.
 */
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;

namespace Trelk.Game.Course.Hazards;

/// <summary>Ends the fall of any character. It stays below the player, wherever the level leads.</summary>
public sealed class KillBox : Component, ITriggerEnter
{
    private const float FollowInterval = 1;

    private PlayerReference? _player;

    public void OnTriggerEnter(Collider other)
    {
        other.KillBot();
        other.KillPlayer();
    }

    protected override void OnCreate() => _player = SceneObject.Scene.Find<PlayerReference>();

    protected override void OnStart() => StartStep(Follow());

    private IEnumerator<Wait> Follow()
    {
        while (_player is { IsDestroyed: false })
        {
            // Only X and Z follow. Taking the player's height too would lift the box up to the
            // player.
            Transform.Position = _player.View.Position with { Y = Transform.Position.Y };
            yield return Wait.Seconds(FollowInterval);
        }
    }
}
