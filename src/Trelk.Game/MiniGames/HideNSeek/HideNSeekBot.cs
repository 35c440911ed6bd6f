/*
 * Gives both kinds of bot their start signal and distance checks. It listens for phase events from
 * creation to destruction and calls StartGame when the phase suits the bot's Role. The lifecycle
 * callbacks are sealed so that a subclass cannot lose the subscription; it hooks in through
 * OnAwake and OnDestroyed instead.
 */
namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>A bot of either side: it waits for its side's phase, then plays by its own steps.</summary>
public abstract class HideNSeekBot : Component
{
    /// <summary>Within this the bot counts as arrived.</summary>
    public const float ArrivalDistance = 0.5f;

    public required BotMotor motor;

    [Inject] private readonly ISubscriber<HideNSeekPhaseEvent> _phaseEventSubscriber = null!;

    private IDisposable? _subscription;

    public abstract HideNSeekRole Role { get; }

    public Transform View => motor.View;

    public float DistanceTo(Transform target) => DistanceTo(target.Position);

    /// <summary>
    /// Measured from the motor's View in all three dimensions, so a difference in height counts
    /// towards arrival too.
    /// </summary>
    public float DistanceTo(Vector3 position) => Vector3.Distance(View.Position, position);

    public bool ReachedPoint(Transform target) => DistanceTo(target) <= ArrivalDistance;

    public bool ReachedPosition(Vector3 position) => DistanceTo(position) <= ArrivalDistance;

    public void OnPhaseChanged(HideNSeekPhaseEvent message)
    {
        if ((message.Phase == HideNSeekGamePhase.Hiding && Role == HideNSeekRole.Hider)
            || (message.Phase == HideNSeekGamePhase.Seeking && Role == HideNSeekRole.Seeker))
        {
            StartGame();
        }
    }

    protected abstract void StartGame();

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected sealed override void OnCreate()
    {
        _subscription = _phaseEventSubscriber.Subscribe(OnPhaseChanged);
        OnAwake();
    }

    protected sealed override void OnDestroy()
    {
        _subscription?.Dispose();
        OnDestroyed();
    }
}
