/*
 * Keeps a count and its maximum, and redraws the slider and the optional label when either
 * changes. A new maximum restarts the count at zero.
 */
using Trelk.Engine.UI.Controls;

namespace Trelk.Game.Course.Pickups;

/// <summary>Counts up to a maximum on a bar.</summary>
public sealed class ProgressBarController : Component
{
    private int _maxValue = 3;
    private int _currentValue;

    public required Slider ProgressBar { get; init; }

    public Label? ProgressText { get; init; }

    public void SetMaxValue(int maxValue)
    {
        (_maxValue, _currentValue) = (maxValue, 0);
        Refresh();
    }

    public void AddProgress()
    {
        // Additions past the maximum are ignored, so the bar stays at 3/3.
        if (_currentValue < _maxValue)
        {
            _currentValue++;
            Refresh();
        }
    }

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        // The slider gets a share: 1 of 3 gives about 0.33.
        ProgressBar.Value = Scalar.InverseLerp(0, _maxValue, _currentValue);
        ProgressText?.Text = FormattableString.Invariant($"{_currentValue}/{_maxValue}");
    }
}
