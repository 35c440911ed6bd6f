using Trelk.Services.Analytics;

namespace Trelk.Game.AdsAnalytics.Analytics;

/// <summary>Starts the app-analytics service. A failed start is not tried again within the run.</summary>
public sealed class FirebaseHandler : Component
{
    [Inject] private readonly IAppAnalytics _analytics = null!;

    public static event Action? OnLoad;

    /// <summary>Events sent before this is true never reach the service.</summary>
    public static bool IsLoaded { get; private set; }

    /// <summary>A step that sends something as soon as the service can take it.</summary>
    public static IEnumerator<Wait> WhenLoaded(Action send)
    {
        yield return Wait.Until(static () => IsLoaded);
        send();
    }

    protected override void OnCreate() => _analytics.CheckDependencies(OnDependenciesChecked);

    // Only when the game instance ends, the handler being on the persistent project object: the next game started in
    // the same process waits for its own service.
    protected override void OnDestroy()
    {
        IsLoaded = false;
        OnLoad = null;
    }

    private static void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        IsLoaded = true;
        OnLoad?.Invoke();
        Log.Info("Firebase loaded and available!");
    }
}
