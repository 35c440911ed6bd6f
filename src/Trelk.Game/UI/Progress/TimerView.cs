using System.Globalization;
using Trelk.Game.Course;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.UI.Progress;

/// <summary>The time spent on a level, over all visits since it was last won. It sits beside its label.</summary>
public sealed class TimerView : Component
{
    [Inject] private readonly DataLoader _dataLoader = null!;
    [Inject] private readonly LevelName _levelName = null!;
    [Inject] private readonly ISubscriber<LevelWinEvent> _wins = null!;

    private readonly DisposableBag _subscriptions = new();
    private Label _timerLabel = null!;
    private int _seconds;

    private PlayerData PlayerData => _dataLoader.Snapshot.PlayerData;

    public void UpdateTimerLabel()
    {
        Span<char> text = stackalloc char[16];
        (_seconds / 60).TryFormat(text, out var minutes, "00", CultureInfo.InvariantCulture);
        text[minutes] = ':';
        (_seconds % 60).TryFormat(text[(minutes + 1)..], out var seconds, "00", CultureInfo.InvariantCulture);
        _timerLabel.SetText(text[..(minutes + 1 + seconds)]);
    }

    protected override void OnCreate()
    {
        _timerLabel = SceneObject.Require<Label>();
        _seconds = PlayerData.GetLevelTimer(_levelName.Name);
        _subscriptions.Subscribe(_wins, OnLevelWin);
        StartStep(Count());
    }

    protected override void OnDestroy() => _subscriptions.Dispose();

    private IEnumerator<Wait> Count()
    {
        while (true)
        {
            PlayerData.SetLevelTimer(_levelName.Name, ++_seconds);
            UpdateTimerLabel();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The final time stays on the screen. The next run starts from zero, like its checkpoints.</summary>
    private void OnLevelWin(LevelWinEvent message)
    {
        StopAllSteps();
        PlayerData.SetLevelTimer(_levelName.Name, 0);
        _dataLoader.Save(true);
    }
}
