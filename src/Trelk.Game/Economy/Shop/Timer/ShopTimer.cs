using System.Globalization;

namespace Trelk.Game.Economy.Shop.Timer;

/// <summary>
/// A four-hour countdown that outlasts the run, in the settings. It drives nothing: the shop's rotation keeps its own time
/// in the save, and the two agree because both usually begin when the shop is first shown.
/// </summary>
public sealed class ShopTimer : Component
{
    public const int UpdateIntervalHours = 4;
    public const string NextShopUpdateKey = "NextShopUpdateTime";

    private DateTime _nextUpdateTime;

    public event Action? OnTimerUpdated;

    public event Action? OnTimeExpired;

    /// <summary>True once the stored time has been read, so that a view made later can show it at once.</summary>
    public bool IsCounting { get; private set; }

    private static DateTime Now => Host.WallClock.GetLocalNow().DateTime;

    public TimeSpan GetTimeRemaining() => _nextUpdateTime - Now;

    protected override void OnStart()
    {
        if (!DateTime.TryParse(Host.Settings.Get(NextShopUpdateKey), CultureInfo.CurrentCulture, out _nextUpdateTime))
        {
            Restart();
        }

        IsCounting = true;
        StartStep(Tick());
    }

    // Hiding the screen ends the step: showing it again counts on at once, and restarts a countdown that ran out meanwhile.
    protected override void OnEnable()
    {
        if (IsCounting)
        {
            StartStep(Tick());
        }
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
        // In whole seconds, as the stored text has it, so that the next run counts to the same moment.
        var now = Now;
        _nextUpdateTime = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)).AddHours(UpdateIntervalHours);
        Host.Settings.Set(NextShopUpdateKey, _nextUpdateTime.ToString(CultureInfo.CurrentCulture));
    }
}
