/*
 * Plays a tick for each timer message that brings the hiding or the seeking down to a new whole
 * second, from 5 to 1.
 */
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>Ticks the last seconds of the hiding and of the seeking.</summary>
public sealed class HideNSeekSoundCues : Component
{
    private const int TickedSeconds = 5;

    [Inject] private readonly ISubscriber<HideNSeekTimerMessage> _timer = null!;
    [Inject] private readonly HideNSeekMiniGame _miniGame = null!;

    private readonly DisposableBag _disposable = new();
    private int _lastWhole = int.MaxValue;

    protected override void OnCreate() => _disposable.Subscribe(_timer, OnTimer);

    protected override void OnDestroy() => _disposable.Dispose();

    private void OnTimer(HideNSeekTimerMessage message)
    {
        var whole = (int)MathF.Ceiling(message.TimeLeft);
        if (_miniGame.CurrentPhase is HideNSeekGamePhase.Hiding or HideNSeekGamePhase.Seeking
            && whole < _lastWhole && whole is > 0 and <= TickedSeconds)
        {
            AudioManager.PlaySound(SoundNames.HideNSeekTick);
        }

        // A count above 5 puts this back to MaxValue, which arms the ticks for the next phase. So
        // 5.4 (6) is silent, 4.9 (5) ticks, 4.5 (5 again) is silent and 3.9 (4) ticks.
        _lastWhole = whole > _lastWhole ? whole : Math.Min(_lastWhole, whole);
        if (whole > TickedSeconds)
        {
            _lastWhole = int.MaxValue;
        }
    }
}
