namespace Trelk.Engine.Messaging;

public interface IPublisher<T>
{
    /// <summary>Calls every handler now, in the order of their subscription.</summary>
    void Publish(T message);
}

public interface ISubscriber<T>
{
    /// <summary>Calls the handler with every later message, until the result is disposed.</summary>
    IDisposable Subscribe(Action<T> handler);
}

/// <summary>A broker of any message type, as far as its subscriptions can be counted.</summary>
internal interface ICountsSubscriptions
{
    int SubscriptionCount { get; }
}

/// <summary>
/// Delivers one message type. A handler that subscribes during a publish misses that message, one that is disposed
/// during it is not called any more, and one that throws is logged without holding up the rest.
/// </summary>
public sealed class MessageBroker<T> : IPublisher<T>, ISubscriber<T>, ICountsSubscriptions
{
    // Replaced, never changed, so that a publish can walk the array it began with.
    private Subscription[] _subscriptions = [];

    public int SubscriptionCount => _subscriptions.Length;

    public void Publish(T message)
    {
        foreach (var subscription in _subscriptions)
        {
            try
            {
                subscription.Handler?.Invoke(message);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, typeof(T).Name);
            }
        }
    }

    public IDisposable Subscribe(Action<T> handler)
    {
        var subscription = new Subscription(this, handler);
        _subscriptions = [.. _subscriptions, subscription];
        return subscription;
    }

    private sealed class Subscription(MessageBroker<T> broker, Action<T> handler) : IDisposable
    {
        public Action<T>? Handler { get; private set; } = handler;

        public void Dispose()
        {
            Handler = null;
            broker._subscriptions = Array.FindAll(broker._subscriptions, other => other != this);
        }
    }
}
