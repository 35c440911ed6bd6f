namespace Trelk.Game.MiniGames.ColorRun;

/// <summary>Shakes the blocks that are about to drop away through the last second of a round, so that they look unsafe.</summary>
public sealed class ColorRunRumble : Component
{
    /// <summary>The shaking starts when the timer shows this.</summary>
    public const int FromSecondsLeft = 1;

    private const float Amplitude = 0.07f;

    /// <summary>Radians per second.</summary>
    private const float Speed = 50;

    [Inject] private readonly ColorRunGenerator _generator = null!;
    [Inject] private readonly ISubscriber<ColorRunRoundEvent> _roundSubscriber = null!;
    [Inject] private readonly ISubscriber<ColorRunTimerEvent> _timerSubscriber = null!;

    private readonly DisposableBag _disposable = new();
    private readonly List<(Transform View, Vector3 Resting)> _shaking = [];

    protected override void OnStart()
    {
        _disposable.Subscribe(_roundSubscriber, _ => Settle());
        _disposable.Subscribe(_timerSubscriber, OnTimer);
    }

    protected override void OnFrame()
    {
        var phase = (float)Time.Now * Speed;
        for (var index = 0; index < _shaking.Count; index++)
        {
            var (view, resting) = _shaking[index];
            var (sin, cos) = MathF.SinCos(phase + index);
            view.LocalPosition = resting + (new Vector3(sin, 0.5f * cos, MathF.Sin((phase * 1.3f) + index)) * Amplitude);
        }
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private void OnTimer(ColorRunTimerEvent timer)
    {
        if (timer.Value != FromSecondsLeft)
        {
            return;
        }

        Settle();
        foreach (var block in _generator.Platforms)
        {
            if (!block.IsSafe && block.platform is { } view)
            {
                _shaking.Add((view.Transform, view.Transform.LocalPosition));
            }
        }
    }

    /// <summary>Puts every shaken block back where it rests.</summary>
    private void Settle()
    {
        foreach (var (view, resting) in _shaking)
        {
            view.LocalPosition = resting;
        }

        _shaking.Clear();
    }
}
