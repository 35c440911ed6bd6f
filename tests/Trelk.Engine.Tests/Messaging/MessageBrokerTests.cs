/*
 * Checks that a message broker copes with a handler that changes the subscriptions, publishes
 * again and throws while a message is still going out.
 */
using Trelk.Engine.Messaging;

namespace Trelk.Engine.Tests.Messaging;

public sealed class MessageBrokerTests : EngineTest
{
    [Fact]
    public void Handlers_may_subscribe_dispose_publish_and_throw_during_a_publish()
    {
        var broker = new MessageBroker<int>();
        var bag = new DisposableBag();
        List<string> heard = [];
        bag.Subscribe(broker, _ =>
        {
            bag.Dispose();
            broker.Subscribe(message => heard.Add($"newcomer {message}"));
            broker.Publish(2);
            throw new InvalidOperationException("broken");
        });
        bag.Subscribe(broker, message => heard.Add($"disposed {message}"));
        broker.Subscribe(message => heard.Add($"steady {message}"));

        broker.Publish(1);

        // The nested publish of 2 reaches steady and newcomer before the outer one goes on;
        // message 1 skips the newcomer, which joined too late to hear it.
        Assert.Equal(["steady 2", "newcomer 2", "steady 1"], heard);
        Assert.Equal(2, broker.SubscriptionCount);
        Assert.Single(TakeErrors());
    }
}
