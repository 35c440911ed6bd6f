using System.Globalization;
using Trelk.Game.Framework.Timekeeping;

namespace Trelk.Game.Economy.Shop.Timer;

/// <summary>
/// A four-hour countdown that outlasts the run, in the settings. It drives nothing, and it is not the shop's rotation, which
/// keeps its own time in the save and may have begun on another screen. The end is stored as whole seconds since 1970 in
/// UTC, so that neither a change of language nor of summer time moves it.
/// </summary>
public sealed class ShopTimer : Component
{
    public const int UpdateIntervalHours = 4;
    public const string NextShopUpdateKey = "NextShopUpdateTime";

    private DateTimeOffset _nextUpdateTime;

    public event Action? OnTimerUpdated;

    public event Action? OnTimeExpired;

    /// <summary>True once the stored time has been read, so that a view made later can show it at once.</summary>
    public bool IsCounting { get; private set; }

    private static DateTimeOffset Now => Host.WallClock.GetUtcNow();

    public TimeSpan GetTimeRemaining() => _nextUpdateTime - Now;

    protected override void OnStart()
    {
        if (long.TryParse(Host.Settings.Get(NextShopUpdateKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds)
            && UnixStamp.IsInRange(seconds))
        {
            _nextUpdateTime = DateTimeOffset.FromUnixTimeSeconds(seconds);
        }
        else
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
        // In whole seconds, as they are stored, so that the next run counts to the same moment.
        _nextUpdateTime = DateTimeOffset.FromUnixTimeSeconds(Now.ToUnixTimeSeconds()).AddHours(UpdateIntervalHours);
        Host.Settings.Set(NextShopUpdateKey, _nextUpdateTime.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture));
    }
}
