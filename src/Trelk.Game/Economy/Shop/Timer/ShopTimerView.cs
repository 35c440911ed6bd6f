using System.Globalization;

namespace Trelk.Game.Economy.Shop.Timer;

public sealed class ShopTimerView : Component
{
    public required Label timerText;
    public required ShopTimer shopTimer;

    protected override void OnCreate() => shopTimer.OnTimerUpdated += Show;

    protected override void OnDestroy() => shopTimer.OnTimerUpdated -= Show;

    private void Show()
    {
        var remaining = TimeSpan.FromTicks(Math.Max(shopTimer.GetTimeRemaining().Ticks, 0));
        timerText.Text = remaining.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
