/*
 * Waits for Firebase to load, then sets the "newInstall" user property if this is the player's
 * first session. OnFirstEntry does no such checks itself, so other callers must decide when it
 * applies.
 */
using System.Globalization;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.AdsAnalytics.Analytics.Senders;

/// <summary>Marks the user with the date of the first run.</summary>
public sealed class NewInstallEventSender(SessionController sessionController, IStepRunner stepRunner) : IInitializable
{
    public static void OnFirstEntry()
    {
        // The day is taken in UTC, so near midnight it can differ from the player's local date.
        var today = GameHost.Current.WallClock.GetUtcNow().ToString("dd-MM-yyyy", CultureInfo.InvariantCulture);
        AnalyticsServices.App.SetUserProperty("newInstall", today);
    }

    public void Initialize() => stepRunner.StartStep(FirebaseHandler.WhenLoaded(MarkFirstRun));

    private void MarkFirstRun()
    {
        if (sessionController.IsFirstSession)
        {
            OnFirstEntry();
        }
    }
}
