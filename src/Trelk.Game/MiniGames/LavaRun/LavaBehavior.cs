namespace Trelk.Game.MiniGames.LavaRun;

/// <summary>Puts the lava back at the start of each round, raises it while the lava phase lasts, and stops it soon after it
/// has caught the player.</summary>
public sealed class LavaBehavior : Component
{
    public const float LavaMoveStopDelay = 1;

    public required Transform view;

    [Inject] private readonly ISubscriber<LavaRunNewRoundEvent> _newRounds = null!;
    [Inject] private readonly ISubscriber<LavaRunStateChangedEvent> _states = null!;
    [Inject] private readonly ISubscriber<LavaRunLoseEvent> _losses = null!;

    private readonly DisposableBag _disposable = new();
    private LavaRoundSettings? _settings;
    private Tween? _moveTween;
    private DelayedCall? _stop;

    protected override void OnStart()
    {
        _disposable.Subscribe(_newRounds, OnNewRound);
        _disposable.Subscribe(_states, OnStateChanged);
        _disposable.Subscribe(_losses, _ => _stop ??= CallAfter(LavaMoveStopDelay, StopAfterCatch, Clock.Physics));
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private void OnNewRound(LavaRunNewRoundEvent message)
    {
        _settings = message.NewRoundSettings;
        _stop?.Cancel();
        _stop = null;
        KillMoveTween();
        view.Position = _settings.StartHeight;
    }

    private void OnStateChanged(LavaRunStateChangedEvent message)
    {
        if (message.State != LavaRunState.RisingLava || _settings is null)
        {
            return;
        }

        KillMoveTween();
        view.Position = _settings.StartHeight;
        // On the physics clock: the lava kills by touch, and raised by frames it would stand elsewhere in a physics step at
        // each frame rate.
        _moveTween = view.TweenPosition(_settings.EndHeight, _settings.LavaDuration).Eased(Ease.Linear).On(Clock.Physics);
    }

    // A catch in the last second before the rise still stops the lava a second after the catch, once it has begun.
    private void StopAfterCatch()
    {
        _stop = null;
        KillMoveTween();
    }

    private void KillMoveTween()
    {
        _moveTween?.Kill();
        _moveTween = null;
    }
}
