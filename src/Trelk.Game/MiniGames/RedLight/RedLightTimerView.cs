using System.Globalization;
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.MiniGames.RedLight;

/// <summary>
/// The round's clock, the bar that drains while the light is green, the name of the light, and the warning to stop,
/// which shows in the last second or two of a green light and all through a red one.
/// </summary>
public sealed class RedLightTimerView : Component
{
    /// <summary>Seconds: the round's clock first, then the start countdown while the players gather.</summary>
    public required Label timerLabel;

    public required SceneObject stopLabel;

    public required SceneObject progressBarObject;

    /// <summary>Drains from full to empty over a green light.</summary>
    public required Image progressBarImage;

    /// <summary>Names the light by its state: "GreenLight" or "RedLight".</summary>
    public required Label progressBarLabel;

    /// <summary>Shown while the players gather, and gone when the round begins.</summary>
    public SceneObject? connectingPanel;

    public Color greenLightColor = Color.Hex(0x58D53A);

    public Color redLightColor = Color.Hex(0xFF4757);

    [Inject] private readonly RedLightConfig _config = null!;
    [Inject] private readonly ISubscriber<RedLightStateChangedEvent> _states = null!;

    private readonly DisposableBag _subscriptions = new();
    private int _roundTime;
    private float _stateTimeLeft;
    private Step? _roundCountdown;
    private Step? _phaseCountdown;
    private Tween? _drain;
    private long _lastTick = -1;
    private RedLightGameController? _game;

    /// <summary>The share of the green light that is left, as the bar shows it.</summary>
    public float BarFill => progressBarImage.FillAmount;

    public bool IsStopShown => stopLabel.IsActiveSelf;

    protected override void OnStart()
    {
        _subscriptions.Subscribe(_states, OnStateChanged);
        _game = SceneObject.Scene.Find<RedLightGameController>();
        _roundTime = _config.RoundDuration;
        timerLabel.Text = "";
        stopLabel.SetActive(false);
        progressBarObject.SetActive(false);
        OnStateChanged(new RedLightStateChangedEvent(RedLightState.PlayersConnecting, _config.StartCountdown));
    }

    protected override void OnDestroy() => _subscriptions.Dispose();

    private void OnStateChanged(RedLightStateChangedEvent message)
    {
        switch (message.State)
        {
            case RedLightState.PlayersConnecting:
                connectingPanel?.SetActive(true);
                StartStep(StartCountdown(_config.StartCountdown));
                break;
            case RedLightState.GameStart:
                connectingPanel?.SetActive(false);
                _roundCountdown ??= StartStep(RoundCountdown());
                break;
            case RedLightState.GreenLight:
                progressBarObject.SetActive(true);
                StartPhaseCountdown(message.Duration);
                Tint(greenLightColor);
                _drain?.Kill();
                progressBarImage.FillAmount = 1;
                _drain = Tween.Value(SceneObject, 1, 0, message.Duration, fill => progressBarImage.FillAmount = fill);
                progressBarLabel.Text = "GreenLight";
                stopLabel.SetActive(false);
                break;
            case RedLightState.RedLight:
                StartPhaseCountdown(message.Duration);
                Tint(redLightColor);
                progressBarLabel.Text = "RedLight";
                ShowStop();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(message), message.State, null);
        }
    }

    private IEnumerator<Wait> StartCountdown(int seconds)
    {
        for (var count = seconds; count > 0; count--)
        {
            ShowNumber(count);

            // Countdowns started together tick together, and are heard as one.
            if (_lastTick != Time.FrameCount)
            {
                _lastTick = Time.FrameCount;
                AudioManager.PlaySound(SoundNames.RedLightTick);
            }

            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> RoundCountdown()
    {
        // It stops with the round, so the end popup does not sit over a clock that runs on.
        while (_roundTime > 0 && _game is not { IsOver: true })
        {
            ShowNumber(--_roundTime);
            yield return Wait.Seconds(1);
        }
    }

    private void StartPhaseCountdown(float duration)
    {
        _phaseCountdown?.Stop();
        _stateTimeLeft = duration;
        _phaseCountdown = StartStep(PhaseCountdown());
    }

    private IEnumerator<Wait> PhaseCountdown()
    {
        while (_stateTimeLeft > 0)
        {
            _stateTimeLeft--;
            if (_stateTimeLeft <= 1)
            {
                ShowStop();
                yield break;
            }

            yield return Wait.Seconds(1);
        }
    }

    private void ShowStop()
    {
        if (stopLabel.IsActiveSelf)
        {
            return;
        }

        stopLabel.SetActive(true);
        stopLabel.Transform.LocalScale = new Vector3(1.4f);
        stopLabel.Transform.TweenScale(Vector3.One, 0.3f).Eased(Ease.OutBack);
    }

    private void Tint(Color color)
    {
        progressBarImage.Color = color;
        progressBarLabel.Color = color.Lighten(0.35f);
    }

    private void ShowNumber(int seconds)
    {
        Span<char> text = stackalloc char[12];
        seconds.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        timerLabel.SetText(text[..length]);
    }
}
