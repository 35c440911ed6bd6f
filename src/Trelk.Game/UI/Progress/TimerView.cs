using System.Globalization;
using Trelk.Game.Course;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.UI.Progress;

/// <summary>
/// The time spent on a level, over all its visits, counted while the scene lives. It sits beside its label. It writes the
/// time into the player's data but never saves: the time reaches the disk with the next save of the record.
/// </summary>
public sealed class TimerView : Component
{
    [Inject] private readonly DataLoader _dataLoader = null!;
    [Inject] private readonly LevelName _levelName = null!;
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
        StartStep(Count());
    }

    private IEnumerator<Wait> Count()
    {
        while (true)
        {
            // At the top of its type the count stops, rather than wrap round to a time below zero.
            if (_seconds < int.MaxValue)
            {
                _seconds++;
            }

            PlayerData.SetLevelTimer(_levelName.Name, _seconds);
            UpdateTimerLabel();
            yield return Wait.Seconds(1);
        }
    }
}
