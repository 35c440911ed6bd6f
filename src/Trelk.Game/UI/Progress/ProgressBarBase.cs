using System.Globalization;

namespace Trelk.Game.UI.Progress;

/// <summary>A bar and a percentage that show how much of the level is done.</summary>
public abstract class ProgressBarBase : Component
{
    public required SceneObject view;
    public required Label percentageLabel;
    public required AnimatedProgressBar progressBar;

    public abstract void UpdateProgress();

    /// <param name="progress">0..1.</param>
    public void SetProgress(float progress)
    {
        progressBar.SetValue(progress, 0, 1);
        UpdatePercentageLabel(progress);
    }

    public void UpdatePercentageLabel(float progress)
    {
        Span<char> text = stackalloc char[16];
        ((int)MathF.Round(progress * 100)).TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        text[length] = '%';
        percentageLabel.SetText(text[..(length + 1)]);
    }
}
