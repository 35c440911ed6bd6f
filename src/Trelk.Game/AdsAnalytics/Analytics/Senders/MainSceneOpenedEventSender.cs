/*
 * Logs the menu's opening once Firebase has loaded, to app analytics only.
 */
namespace Trelk.Game.AdsAnalytics.Analytics.Senders;

public sealed class MainSceneOpenedEventSender : Component
{
    protected override void OnStart() =>
        StartStep(FirebaseHandler.WhenLoaded(() => AnalyticsServices.App.LogEvent("menu_scene_opened")));
}
