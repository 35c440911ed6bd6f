/*
 * Sends trigger and solid contacts through one handler, which looks for a bot and for a player
 * behind the touched collider and stuns whichever it finds. Only a player's hit also plays a sound
 * and, where a publisher was injected, is announced.
 */
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>Stuns whatever character it touches, solid or as a trigger. Every new touch stuns again.</summary>
public sealed class AvalancheStunPart : Component, ITriggerEnter, ICollisionEnter
{
    public const float PlayerStunSeconds = 2.5f;

    [Inject(Optional = true)] private readonly IPublisher<AvalanchePlayerHitEvent>? _playerHits = null;

    public void OnTriggerEnter(Collider other) => Touch(other);

    public void OnCollisionEnter(Collision collision) => Touch(collision.Other);

    private void Touch(Collider other)
    {
        // A touched limb or child collider leads to the object of its body; without a body, the
        // collider's own object stands in.
        var owner = other.AttachedBody?.SceneObject ?? other.SceneObject;
        if (Find<AvalancheBotController>(other, owner) is { } bot)
        {
            bot.Stun();
        }

        if (Find<PlayerReference>(other, owner) is { } player)
        {
            player.Stun(PlayerStunSeconds);
            AudioManager.PlaySound(SoundNames.AvalancheHit);
            _playerHits?.Publish(new AvalanchePlayerHitEvent());
        }
    }

    private static T? Find<T>(Collider other, SceneObject owner)
        where T : Component => other.SceneObject.Get<T>() ?? owner.Get<T>();
}
