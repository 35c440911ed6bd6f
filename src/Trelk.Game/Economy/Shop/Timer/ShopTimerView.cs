using System.Globalization;

namespace Trelk.Game.Economy.Shop.Timer;

/// <summary>Shows a <see cref="ShopTimer"/> as hours, minutes and seconds; whole days are left out.</summary>
public sealed class ShopTimerView : Component
{
    public required Label timerText;
    public required ShopTimer shopTimer;

    protected override void OnCreate() => shopTimer.OnTimerUpdated += Show;

    protected override void OnEnable()
    {
        if (shopTimer.IsCounting)
        {
            Show();
        }
    }

    protected override void OnDestroy() => shopTimer.OnTimerUpdated -= Show;

    private void Show()
    {
        // Rounded up, as the rotation's countdown is, so that the two read alike on one screen.
        var seconds = Math.Max(Math.Ceiling(shopTimer.GetTimeRemaining().TotalSeconds), 0);
        var remaining = TimeSpan.FromSeconds(seconds);
        timerText.Text = remaining.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
