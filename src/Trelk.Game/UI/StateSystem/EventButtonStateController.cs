using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.StateSystem;

/// <summary>A two-state button that only asks for a state. Its look follows the responses of whoever owns that state.</summary>
public abstract class EventButtonStateController<TEvent, TResponseEvent, TRequestEvent> : ButtonStateController<TEvent>
    where TEvent : BaseButtonInteractionEvent, new()
    where TResponseEvent : StateResponseEvent
    where TRequestEvent : StateRequestEvent, new()
{
    private IPublisher<TRequestEvent> _publisher = null!;

    [Inject]
    public void Construct(ISubscriber<TResponseEvent> subscriber, IPublisher<TRequestEvent> publisher)
    {
        _publisher = publisher;
        Subscriptions.Subscribe(subscriber, response =>
        {
            // A button that was never shown gets no destroy callback, so it can only find out here.
            if (IsDestroyed)
            {
                Subscriptions.Dispose();
            }
            else
            {
                ReceiveResponse(response);
            }
        });
    }

    protected virtual void ReceiveResponse(TResponseEvent response) => SetState(ValidateResponseState(response));

    /// <summary>The state to show for a response.</summary>
    protected virtual bool ValidateResponseState(TResponseEvent response) => response.State;

    /// <summary>Gets each request before it is published.</summary>
    protected virtual void HandleRequest(TRequestEvent request)
    {
    }

    protected void Request(bool state)
    {
        var request = new TRequestEvent { State = state };
        HandleRequest(request);
        _publisher.Publish(request);
    }
}

/// <summary>Each press asks for the other state.</summary>
public abstract class EventClickButtonStateController<TEvent, TResponseEvent, TRequestEvent>
    : EventButtonStateController<TEvent, TResponseEvent, TRequestEvent>
    where TEvent : BaseButtonInteractionEvent, new()
    where TResponseEvent : StateResponseEvent
    where TRequestEvent : StateRequestEvent, new()
{
    public new virtual void Click() => Request(!State);

    protected override void OnCreate()
    {
        base.OnCreate();
        ClickDown += Click;
        OnAwake();
    }

    /// <summary>Runs at the end of creation, once the states are built and presses are heard.</summary>
    protected new virtual void OnAwake()
    {
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClickDown -= Click;
    }
}

/// <summary>A press asks for on, and its release for off, while it is enabled.</summary>
public abstract class EventNipButtonStateController<TEvent, TResponseEvent, TRequestEvent>
    : EventButtonStateController<TEvent, TResponseEvent, TRequestEvent>
    where TEvent : BaseButtonInteractionEvent, new()
    where TResponseEvent : StateResponseEvent
    where TRequestEvent : StateRequestEvent, new()
{
    public void InvokeStart() => Request(true);

    public void InvokeQuit() => Request(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        ClickDown += InvokeStart;
        ClickUp += InvokeQuit;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ClickDown -= InvokeStart;
        ClickUp -= InvokeQuit;
    }
}
