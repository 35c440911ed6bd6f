namespace Trelk.Game.Framework.Flow;

/// <summary>Folds nested pause and resume requests into one state, announced by the outermost of them.</summary>
public sealed class GameplayStateManager : IInitializable, IDisposable
{
    private readonly IPublisher<HandleGameplayStateChangedEvent> _stateChanged;
    private readonly IDisposable _subscription;
    // The last announced state.
    private bool _state;
    private int _requestsValue;

    public GameplayStateManager(
        ISubscriber<RequestToChangeGameplayStateEvent> requests,
        IPublisher<HandleGameplayStateChangedEvent> stateChanged)
    {
        _stateChanged = stateChanged;
        _subscription = requests.Subscribe(OnRequest);
    }

    /// <summary>Empty: the subscription is made when the service is made.</summary>
    public void Initialize()
    {
    }

    public void Dispose() => _subscription.Dispose();

    private void OnRequest(RequestToChangeGameplayStateEvent request)
    {
        var wasBalanced = _requestsValue == 0;
        _requestsValue += request.State ? 1 : -1;
        if (wasBalanced || _requestsValue == 0)
        {
            _state = request.State;
            _stateChanged.Publish(new HandleGameplayStateChangedEvent(_state));
        }
    }
}
