namespace Trelk.Game.Framework.Loading;

/// <summary>Counts the requests for the shared loading screen, and asks for one pause that spans all of them.</summary>
public sealed class AddressableLoadingScreenManager(
    IPublisher<SetAddressableLoadingScreenEvent> setLoadingScreenEventPublisher,
    IPublisher<RequestToChangeGameplayStateEvent> changeGameplayStateEventPublisher,
    IStepRunner stepRunner)
{
    private const float HideDelay = 0.3f;

    private int _requests;
    private Step? _pendingHide;

    /// <summary>Raised with <see cref="ScreenActive"/> after every request and release.</summary>
    public event Action<bool>? Changed;

    public bool ScreenActive => _requests > 0;

    public void RequestLoadingScreen()
    {
        if (_pendingHide is not null)
        {
            // The earlier pause has not been lifted yet, so it serves this request too.
            stepRunner.StopStep(_pendingHide);
            _pendingHide = null;
        }
        else if (_requests == 0)
        {
            changeGameplayStateEventPublisher.Publish(new RequestToChangeGameplayStateEvent(false));
        }

        _requests++;
        setLoadingScreenEventPublisher.Publish(new SetAddressableLoadingScreenEvent(true));
        Changed?.Invoke(ScreenActive);
    }

    /// <summary>
    /// Closes one request. With none open it does nothing: a count below zero would keep every later request from showing
    /// the overlay or pausing play.
    /// </summary>
    public void HideLoadingScreen()
    {
        if (_requests == 0)
        {
            return;
        }

        if (--_requests == 0)
        {
            _pendingHide = stepRunner.StartStep(HideLater());
        }

        Changed?.Invoke(ScreenActive);
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(HideDelay);
        _pendingHide = null;
        setLoadingScreenEventPublisher.Publish(new SetAddressableLoadingScreenEvent(false));
        changeGameplayStateEventPublisher.Publish(new RequestToChangeGameplayStateEvent(true));
    }
}
