namespace Trelk.Game.Framework.Flow;

/// <summary>Folds nested pause and resume requests into one state, announced by the outermost of them.</summary>
public sealed class GameplayStateManager : IDisposable
{
    private readonly IPublisher<HandleGameplayStateChangedEvent> _stateChanged;
    private readonly IDisposable _subscription;
    private int _requestsValue;

    public GameplayStateManager(
        ISubscriber<RequestToChangeGameplayStateEvent> requests,
        IPublisher<HandleGameplayStateChangedEvent> stateChanged)
    {
        _stateChanged = stateChanged;
        _subscription = requests.Subscribe(OnRequest);
    }

    public void Dispose() => _subscription.Dispose();

    private void OnRequest(RequestToChangeGameplayStateEvent request)
    {
        var wasBalanced = _requestsValue == 0;
        _requestsValue += request.State ? 1 : -1;
        if (wasBalanced || _requestsValue == 0)
        {
            _stateChanged.Publish(new HandleGameplayStateChangedEvent(request.State));
        }
    }
}
