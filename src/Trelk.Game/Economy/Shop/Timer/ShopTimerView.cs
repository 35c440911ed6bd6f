using System.Globalization;

namespace Trelk.Game.Economy.Shop.Timer;

/// <summary>Shows a <see cref="ShopTimer"/> as hours, minutes and seconds; whole days and parts of a second are left out.</summary>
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
        var remaining = shopTimer.GetTimeRemaining();
        timerText.Text = remaining > TimeSpan.Zero
            ? string.Create(CultureInfo.InvariantCulture, $"{remaining.Hours:D2}:{remaining.Minutes:D2}:{remaining.Seconds:D2}")
            : "00:00:00";
    }
}
