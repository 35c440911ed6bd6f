using Trelk.Game.Framework.Audio;

namespace Trelk.Game.MiniGames.RedLight;

/// <summary>The watcher past the finish. It looks away on green and turns its head to face the field on red.</summary>
public sealed class RedLightDoll : Component
{
    public const float TurnSeconds = 0.5f;

    public required Transform head;

    /// <summary>Local Euler angles, in degrees. They are tweened as angles, so a half turn goes the way it is written.</summary>
    public Vector3 greenLightRotation;

    public Vector3 redLightRotation;

    [Inject] private readonly ISubscriber<RedLightStateChangedEvent> _states = null!;

    private readonly DisposableBag _subscriptions = new();
    private Vector3 _angles;
    private Tween? _turn;

    /// <summary>Whether it is facing the field, or on its way round to it.</summary>
    public bool IsWatching { get; private set; }

    // It watches the players gather, and first looks away on the first green light.
    protected override void OnCreate() => (_angles, IsWatching) = (redLightRotation, true);

    protected override void OnStart()
    {
        head.LocalEulerAngles = _angles;
        _subscriptions.Subscribe(_states, OnStateChanged);
    }

    protected override void OnDestroy() => _subscriptions.Dispose();

    private void OnStateChanged(RedLightStateChangedEvent message)
    {
        switch (message.State)
        {
            case RedLightState.RedLight:
                IsWatching = true;
                TurnTo(redLightRotation, SoundNames.WatcherTurns);
                break;
            case RedLightState.GreenLight:
                IsWatching = false;
                TurnTo(greenLightRotation, SoundNames.WatcherLooksAway);
                break;
        }
    }

    private void TurnTo(Vector3 angles, string sound)
    {
        _turn?.Kill();
        _turn = Tween.Value(SceneObject, () => _angles, angles, TurnSeconds, value =>
        {
            _angles = value;
            head.LocalEulerAngles = value;
        }).Eased(Ease.InSine);
        AudioManager.PlaySound(sound);
    }
}
