using System.Globalization;

namespace Trelk.Game.Economy.Shop.Timer;

/// <summary>A four-hour countdown that outlasts the run. It has nothing to do with the shop's rotation.</summary>
public sealed class ShopTimer : Component
{
    public const int UpdateIntervalHours = 4;
    public const string NextShopUpdateKey = "NextShopUpdateTime";

    private DateTime _nextUpdateTime;

    public event Action? OnTimerUpdated;

    public event Action? OnTimeExpired;

    private static DateTime Now => Host.WallClock.GetLocalNow().DateTime;

    public TimeSpan GetTimeRemaining() => _nextUpdateTime - Now;

    protected override void OnStart()
    {
        if (!DateTime.TryParse(Host.Settings.Get(NextShopUpdateKey), CultureInfo.CurrentCulture, out _nextUpdateTime))
        {
            Restart();
        }

        StartStep(Tick());
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            if (GetTimeRemaining() > TimeSpan.Zero)
            {
                OnTimerUpdated?.Invoke();
            }
            else
            {
                OnTimeExpired?.Invoke();
                Restart();
            }

            yield return Wait.Seconds(1);
        }
    }

    private void Restart()
    {
        _nextUpdateTime = Now.AddHours(UpdateIntervalHours);
        Host.Settings.Set(NextShopUpdateKey, _nextUpdateTime.ToString(CultureInfo.CurrentCulture));
    }
}
