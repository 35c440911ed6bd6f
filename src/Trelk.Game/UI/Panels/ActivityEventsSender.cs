namespace Trelk.Game.UI.Panels;

/// <summary>Publishes a message each time its panel is shown or hidden.</summary>
/// <param name="createMessage">Gets true for showing and false for hiding.</param>
public abstract class ActivityEventsSender<TMessage>(Func<bool, TMessage> createMessage) : Component
{
    [Inject] private readonly IPublisher<TMessage> _activityChangedEventPublisher = null!;

    protected override void OnEnable() => _activityChangedEventPublisher.Publish(createMessage(true));

    protected override void OnDisable() => _activityChangedEventPublisher.Publish(createMessage(false));
}
