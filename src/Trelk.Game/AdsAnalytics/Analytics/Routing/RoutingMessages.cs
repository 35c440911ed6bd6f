namespace Trelk.Game.AdsAnalytics.Analytics.Routing;

/// <summary>The app-analytics service can take events.</summary>
public readonly record struct FirebaseInitializedEvent;

/// <summary>Carries nothing; the manager takes it and does nothing with it.</summary>
public readonly record struct AdImpressionInfoCollectedEvent;
