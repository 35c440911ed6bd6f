namespace Trelk.Game.AdsAnalytics.Analytics.Routing;

public interface IAnalyticEventRouter
{
    /// <param name="version">Of the game; the mark does not use it.</param>
    void OnFirstEntryEvent(string version);
}
