using Trelk.Game.Framework.Audio;

namespace Trelk.Game.MiniGames.ColorRun;

/// <summary>The sounds of the rounds: a call at the start, ticks over the last seconds, and the floor dropping away.</summary>
public sealed class ColorRunCues : Component
{
    /// <summary>Ticks are heard from this many seconds left.</summary>
    public const int TickFrom = 3;

    [Inject] private readonly ISubscriber<ColorRunRoundEvent> _roundSubscriber = null!;
    [Inject] private readonly ISubscriber<ColorRunTimerEvent> _timerSubscriber = null!;

    private readonly DisposableBag _disposable = new();

    protected override void OnStart()
    {
        _disposable.Subscribe(_roundSubscriber, OnRound);
        _disposable.Subscribe(_timerSubscriber, OnTimer);
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private static void OnRound(ColorRunRoundEvent round) => AudioManager.PlaySound(
        round.ColorRunRoundType == ColorRunRoundType.Run ? SoundNames.ColorRunCall : SoundNames.ColorRunDrop);

    private static void OnTimer(ColorRunTimerEvent timer)
    {
        if (timer.Value is > 0 and <= TickFrom)
        {
            AudioManager.PlaySound(SoundNames.ColorRunTick);
        }
    }
}
