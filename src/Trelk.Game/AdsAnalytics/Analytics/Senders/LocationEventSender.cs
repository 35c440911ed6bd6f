/*
 * Waits until Firebase has loaded, then reports the level's name as the location, reading it only
 * at that moment.
 */
using Trelk.Game.Course;

namespace Trelk.Game.AdsAnalytics.Analytics.Senders;

public sealed class LocationEventSender : Component
{
    public required LevelName LevelName { get; init; }

    protected override void OnStart() =>
        StartStep(FirebaseHandler.WhenLoaded(() => AnalyticsEventsHandler.SendLocationEvent(LevelName.levelName)));
}
