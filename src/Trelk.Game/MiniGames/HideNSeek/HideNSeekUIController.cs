/*
 * Drives the round's HUD from three kinds of message: the phase picks the helper line and the
 * panel, the timer sets the clock, and the team count fills the two numbers. OnStart hides the
 * panels, the clock and the helper line; Show reveals them when the hiding or the seeking comes,
 * or at once if one is already under way. The swings left are polled from the local player each
 * frame instead.
 */
using System.Globalization;
using Trelk.Engine.Localization;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>The HUD of a round: what to do now, the clock of the phase, the live hiders and seekers, and the side's panel.</summary>
public sealed class HideNSeekUIController : Component
{
    public required Label timerText;
    public LocalizedLabel? helperText;
    public required SceneObject hiderUI;
    public required SceneObject seekerUI;
    public required Label hiderCountText;
    public required Label seekerCountText;

    /// <summary>The player's swings left, while it seeks.</summary>
    public LocalizedLabel? swingsText;

    [Inject] private readonly HideNSeekMiniGame _hideNSeekMiniGame = null!;
    [Inject] private readonly ISubscriber<HideNSeekPhaseEvent> _phases = null!;
    [Inject] private readonly ISubscriber<HideNSeekTimerMessage> _timer = null!;
    [Inject] private readonly ISubscriber<HideNSeekTeamCountEvent> _teamCount = null!;

    private readonly DisposableBag _disposable = new();
    /// <summary>
    /// -1 stands for nothing shown yet, so a first count of 0 is still written.
    /// </summary>
    private int _swingsShown = -1;
    private int _secondsShown = -1;

    /// <summary>65.3 seconds show as 1:06.</summary>
    public static string Clock(float seconds)
    {
        var whole = Math.Max((int)MathF.Ceiling(seconds), 0);
        return string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", whole / 60, whole % 60);
    }

    protected override void OnStart()
    {
        _disposable.Subscribe(_phases, OnPhase);
        _disposable.Subscribe(_timer, OnTimer);
        _disposable.Subscribe(_teamCount, OnTeamCount);
        hiderUI.SetActive(false);
        seekerUI.SetActive(false);
        // The parents are switched, not the labels, so whatever sits around a text hides with it.
        // Show has to switch the same parents back on.
        timerText.SceneObject.Parent?.SetActive(false);
        helperText?.SceneObject.Parent?.SetActive(false);
        // A HUD that starts in mid-phase takes the phase from the game rather than wait for the
        // next message. With no local player yet it assumes a hider, until a phase message brings
        // the role.
        if (_hideNSeekMiniGame.CurrentPhase is HideNSeekGamePhase.Hiding or HideNSeekGamePhase.Seeking)
        {
            Show(_hideNSeekMiniGame.CurrentPhase, _hideNSeekMiniGame.LocalPlayer?.Role ?? HideNSeekRole.Hider);
        }
    }

    protected override void OnFrame()
    {
        if (swingsText is not null && _hideNSeekMiniGame.LocalPlayer is { } player && player.SeekerAttacksRemaining != _swingsShown)
        {
            _swingsShown = player.SeekerAttacksRemaining;
            swingsText.Show(HideNSeekLocalizationKeys.SwingsLeft, _swingsShown);
        }
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private void OnPhase(HideNSeekPhaseEvent message) => Show(message.Phase, message.LocalPlayerRole);

    private void Show(HideNSeekGamePhase phase, HideNSeekRole role)
    {
        var isHider = role == HideNSeekRole.Hider;
        switch (phase)
        {
            case HideNSeekGamePhase.Hiding:
                helperText?.Show(isHider ? HideNSeekLocalizationKeys.HideMessage : HideNSeekLocalizationKeys.WaitMessage);
                break;
            case HideNSeekGamePhase.Seeking:
                helperText?.Show(isHider ? HideNSeekLocalizationKeys.SurviveMessage : HideNSeekLocalizationKeys.SeekMessage);
                break;
            // The return skips the activation below, so the preparation leaves the HUD hidden, and
            // the end of the round leaves the last line and panel standing.
            default:
                return;
        }

        helperText?.SceneObject.Parent?.SetActive(true);
        timerText.SceneObject.Parent?.SetActive(true);
        hiderUI.SetActive(isHider);
        seekerUI.SetActive(!isHider);
    }

    private void OnTimer(HideNSeekTimerMessage message)
    {
        // Timer messages also come in other phases, and those must not reach the clock.
        if (_hideNSeekMiniGame.CurrentPhase is HideNSeekGamePhase.Hiding or HideNSeekGamePhase.Seeking)
        {
            // A new text only when the whole seconds change.
            var seconds = Math.Max((int)MathF.Ceiling(message.TimeLeft), 0);
            // 65.3 and 65.1 both round up to 66, so the second writes nothing. The clamp at 0
            // means that the first message always differs from -1.
            if (seconds != _secondsShown)
            {
                _secondsShown = seconds;
                timerText.Text = Clock(seconds);
            }
        }
    }

    private void OnTeamCount(HideNSeekTeamCountEvent message)
    {
        hiderCountText.Text = message.HidersAlive.ToString(CultureInfo.InvariantCulture);
        seekerCountText.Text = message.SeekersAlive.ToString(CultureInfo.InvariantCulture);
    }
}
