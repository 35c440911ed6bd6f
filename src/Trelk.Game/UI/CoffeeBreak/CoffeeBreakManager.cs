using System.Globalization;
using Trelk.Engine.Localization;
using Trelk.Game.Framework.Loading;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.UI.CoffeeBreak;

/// <param name="Timer">Seconds of countdown.</param>
public sealed record CoffeeBreakShowRequestData(float Timer = 2);

/// <summary>Counts the seconds down in a popup before an ad, one countdown at a time.</summary>
public sealed class CoffeeBreakManager(IStepRunner stepRunner, PopupService popupService, Translations translations)
{
    private bool _showing;

    /// <returns>False, and nothing started, while a countdown is running.</returns>
    public bool ShowCoffeeBreak(CoffeeBreakShowRequestData data, Action? onComplete = null)
    {
        if (_showing)
        {
            return false;
        }

        stepRunner.StartStep(StartShowCoffeeBreak(data, onComplete));
        return true;
    }

    public IEnumerator<Wait> StartShowCoffeeBreak(CoffeeBreakShowRequestData data, Action? onComplete = null)
    {
        _showing = true;
        var popup = popupService.GetPopup<CoffeeBreakPopup>(PopupType.CoffeeBreak, BasePopup.DefaultPriority, toDestroyPrevious: true);
        var remaining = data.Timer;
        var shownSeconds = -1;
        while (remaining > 0)
        {
            remaining -= Time.Delta;

            // The last frame can leave a little below zero, which must not read as "-0". The label is written anew only when
            // the whole second changes.
            var seconds = (int)MathF.Ceiling(MathF.Max(remaining, 0));
            if (seconds != shownSeconds)
            {
                shownSeconds = seconds;
                var text = seconds.ToString(CultureInfo.InvariantCulture);
                popup?.TimerText.Text = translations.Format(AdsAnalytics.Ads.Triggers.CoffeeBreak.AdInTerm, text);
            }

            yield return Wait.NextFrame;
        }

        _showing = false;
        popupService.CloseAllPopups<CoffeeBreakPopup>();
        onComplete?.Invoke();
    }
}
