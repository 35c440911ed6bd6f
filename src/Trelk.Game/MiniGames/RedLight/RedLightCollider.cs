using Trelk.Engine.Physics;

namespace Trelk.Game.MiniGames.RedLight;

/// <summary>The barrier across the start pen, which opens when the round begins.</summary>
public sealed class RedLightCollider : Component
{
    public const float OpenSeconds = 0.6f;

    public required Collider boxCollider;

    /// <summary>What shows the barrier. It sinks this far when the barrier opens.</summary>
    public Transform? gate;

    public float gateDrop = 3;

    [Inject] private readonly ISubscriber<RedLightStateChangedEvent> _states = null!;

    private readonly DisposableBag _subscriptions = new();

    protected override void OnStart() => _subscriptions.Subscribe(_states, OnStateChanged);

    protected override void OnDestroy() => _subscriptions.Dispose();

    private void OnStateChanged(RedLightStateChangedEvent message)
    {
        if (message.State != RedLightState.GameStart)
        {
            return;
        }

        boxCollider.Enabled = false;
        gate?.TweenLocalPosition(gate.LocalPosition + (Vector3.Down * gateDrop), OpenSeconds).Eased(Ease.InBack);
    }
}
