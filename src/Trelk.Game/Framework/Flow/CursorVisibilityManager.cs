namespace Trelk.Game.Framework.Flow;

/// <summary>Receives the cursor requests of popups and loaders. On this platform they have no effect.</summary>
public sealed class CursorVisibilityManager(ISubscriber<AdjustCursorVisibilityEvent> requests) : IDisposable
{
    private readonly IDisposable _subscription = requests.Subscribe(static _ => { });

    public void Dispose() => _subscription.Dispose();
}
