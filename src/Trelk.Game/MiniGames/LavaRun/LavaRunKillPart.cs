using Trelk.Engine.Physics;
using Trelk.Game.Course;
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.MiniGames.LavaRun;

/// <summary>The lava's surface: touching it loses the round. A round has one outcome, so a touch after it is over does
/// nothing.</summary>
public sealed class LavaRunKillPart : Component, ITriggerEnter, ICollisionEnter
{
    [Inject] private readonly IPublisher<LavaRunLoseEvent> _losePublisher = null!;

    private LavaRunController? _controller;

    public void OnTriggerEnter(Collider other) => Touch(other);

    public void OnCollisionEnter(Collision collision) => Touch(collision.Other);

    protected override void OnCreate() => _controller = SceneObject.Scene.Find<LavaRunController>();

    private void Touch(Collider other)
    {
        // Once the round is won or lost, another touch would only put a lose popup over the one that is open.
        if (!other.IsPlayer || _controller is { IsRoundOver: true })
        {
            return;
        }

        AudioManager.PlaySound(SoundNames.LavaRunSizzle);
        _losePublisher.Publish(new LavaRunLoseEvent());
    }
}
