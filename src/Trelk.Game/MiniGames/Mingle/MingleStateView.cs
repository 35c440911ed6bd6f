/*
 * Shows the name of the current phase with a timer that counts down its configured seconds.
 * OnStart and each MingleStateChangedEvent lead to Show, which replaces the running countdown step
 * with a new one. The timer is the view's own count and does not end the phase; when it runs out,
 * the view only hides the name and empties the timer.
 */
using System.Globalization;
using Trelk.Engine.Localization;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.Mingle;

/// <summary>Names the phase and counts its seconds down.</summary>
public sealed class MingleStateView : Component
{
    public required LocalizedLabel stateLabel;
    public required Label timerLabel;

    [Inject] private readonly MingleConfig _config = null!;
    [Inject] private readonly MingleController _mingleController = null!;
    [Inject] private readonly ISubscriber<MingleStateChangedEvent> _stateChanged = null!;

    private readonly DisposableBag _disposable = new();
    /// <summary>
    /// Kept so that Show can stop it; at most one countdown may write to the labels.
    /// </summary>
    private Step? _countdown;

    /// <summary>The term that the phase label shows, or an empty text.</summary>
    public string Term => stateLabel.SceneObject.IsActiveSelf ? stateLabel.Term : "";

    public void OnMingleStateChanged(MingleStateChangedEvent message) => Show(message.State);

    protected override void OnCreate() => _disposable.Subscribe(_stateChanged, OnMingleStateChanged);

    protected override void OnStart() => Show(_mingleController.State);

    protected override void OnDestroy() => _disposable.Dispose();

    private void Show(MingleState state)
    {
        // The last phase's countdown ends as this one begins, and must not clear what this one shows.
        _countdown?.Stop();
        _countdown = StartStep(Countdown(state));
    }

    private IEnumerator<Wait> Countdown(MingleState state)
    {
        // Each length comes from the config entry for that phase. The preparation uses the
        // GroupSize term, which is why it alone gets an argument below.
        var (term, seconds) = state switch
        {
            MingleState.PlayersConnecting => (MiniGamesLocalizationKeys.PlayersConnecting, _config.StartCountdown),
            MingleState.Carousel => (MingleLocalizationKeys.Carousel, _config.CarouselDuration),
            MingleState.PrepareToRun => (MingleLocalizationKeys.GroupSize, _config.PrepareToRunDuration),
            MingleState.RunToRoom => (MingleLocalizationKeys.RunToRoom, _config.RunToDoorsDuration),
            MingleState.EvaluateGroups => (MingleLocalizationKeys.EvaluateGroups, _config.EvaluateGroupsDuration),
            MingleState.RunToCarousel => (MingleLocalizationKeys.RunToCarousel, _config.RunToCarouselDuration),
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        };
        // A countdown that ran out has left the label inactive, so it is switched on again for
        // each phase.
        stateLabel.SceneObject.SetActive(true);
        stateLabel.Show(term, state == MingleState.PrepareToRun ? [_mingleController.RequiredGroupSize] : []);
        // With 3 seconds it shows 3, 2, 1, each for a second; with 0 the loop is skipped and the
        // labels clear at once.
        for (var left = seconds; left > 0; left--)
        {
            timerLabel.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        // From here until the next phase, Term gives an empty text.
        stateLabel.SceneObject.SetActive(false);
        timerLabel.Text = "";
    }
}
