using Trelk.Engine.Localization;
using Trelk.Game.Course;

namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>
/// The line under the progress bar that tells a newcomer what is going on: the goal at the start, a warning after each hit,
/// a hurry in the last seconds, and why the round was lost.
/// </summary>
public sealed class AvalancheHintView : Component
{
    public const string GoalTerm = "Avalanche/Goal";
    public const string HitTerm = "Avalanche/Hit";
    public const string HurryTerm = "Avalanche/Hurry";
    public const string WonTerm = "Avalanche/Won";

    /// <summary>From this many seconds left, the timer warns.</summary>
    public const int HurrySeconds = 10;

    private const float GoalSeconds = 6;
    private const float HitSeconds = 2.5f;

    public required LocalizedLabel hint;

    /// <summary>What shows and hides: the hint with its backing.</summary>
    public required SceneObject line;

    private AvalancheTimerView? _timer;

    [Inject] private readonly ISubscriber<AvalanchePlayerHitEvent> _hits = null!;
    [Inject] private readonly ISubscriber<AvalancheTimeUpEvent> _timeUp = null!;
    [Inject] private readonly ISubscriber<LevelWinEvent> _wins = null!;

    private readonly DisposableBag _subscriptions = new();
    private DelayedCall? _hide;
    private bool _isOver;

    protected override void OnCreate()
    {
        _subscriptions.Subscribe(_hits, _ => Say(HitTerm, HitSeconds));
        _subscriptions.Subscribe(_timeUp, _ => Say(AvalancheGameController.TimeUpTerm, 0, isFinal: true));
        _subscriptions.Subscribe(_wins, _ => Say(WonTerm, 0, isFinal: true));
    }

    protected override void OnStart()
    {
        // The HUD's pieces are made one by one, so the timer is looked for once they all stand.
        _timer = SceneObject.Parent?.GetInChildren<AvalancheTimerView>();
        _timer?.Shown += OnTimerShown;
        Say(GoalTerm, GoalSeconds);
    }

    protected override void OnDestroy()
    {
        _subscriptions.Dispose();
        _timer?.Shown -= OnTimerShown;
    }

    private void OnTimerShown(int seconds)
    {
        if (seconds == HurrySeconds)
        {
            Say(HurryTerm, HitSeconds);
        }
    }

    /// <param name="seconds">How long it stays; 0 for good.</param>
    private void Say(string term, float seconds, bool isFinal = false)
    {
        if (_isOver)
        {
            return;
        }

        _isOver = isFinal;
        _hide?.Cancel();
        hint.Show(term);
        line.SetActive(true);
        _hide = seconds > 0 ? CallAfter(seconds, () => line.SetActive(false)) : null;
    }
}
