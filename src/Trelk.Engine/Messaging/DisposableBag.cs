namespace Trelk.Engine.Messaging;

/// <summary>Gathers a class's subscriptions so that they end together. Disposing empties it; it can be filled again.</summary>
public sealed class DisposableBag : IDisposable
{
    private readonly Stack<IDisposable> _items = new();

    public void Add(IDisposable item) => _items.Push(item);

    /// <summary>Subscribes a handler for as long as the bag lasts.</summary>
    public void Subscribe<T>(ISubscriber<T> subscriber, Action<T> handler) => Add(subscriber.Subscribe(handler));

    public void Dispose()
    {
        while (_items.TryPop(out var item))
        {
            item.Dispose();
        }
    }
}
