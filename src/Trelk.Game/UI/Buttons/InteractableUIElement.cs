/*
 * Turns pointer input on an element into C# events and published messages. A press arms its
 * button, and a release while armed is also a click; leaving the element disarms it, so letting go
 * elsewhere is only a release. Each message is filled by the subclass, then handed to the builder
 * callback, then published. Between the two scroll messages, subscribed to on creation, presses,
 * releases and exits are ignored. Disabling the element disarms it and releases the presses still
 * open.
 */
using Trelk.Engine.Input;
using Trelk.Engine.UI.Events;

namespace Trelk.Game.UI.Buttons;

/// <summary>A touch button: publishes a <typeparamref name="T"/> for each press, release and click.</summary>
public abstract class InteractableUIElement<T>
    : UIComponent, IPointerDown, IPointerUp, IPointerEnter, IPointerExit, IClickCallback, IInteractrionEventBuilder<T>
    where T : BaseButtonInteractionEvent, new()
{
    [Inject] private readonly IPublisher<T> _buttonEventPublisher = null!;
    [Inject] private readonly ISubscriber<ScrollRectBeginDragEvent> _scrollRectBeginDragSubscriber = null!;
    [Inject] private readonly ISubscriber<ScrollRectEndDragEvent> _scrollRectEndDragSubscriber = null!;
    private readonly OpenPresses _presses = new();
    private bool _IsScrolling;

    public event Action? ClickDown;

    public event Action? ClickUp;

    public event Action? Click;

    public Action<T>? BuiltInteractionEvent { get; set; }

    /// <summary>A press of the left button is armed: letting go now would be a click.</summary>
    public bool IsPointerDown { get; private set; }

    public bool IsRMBDown { get; private set; }

    public bool IsPointerOn { get; private set; }

    /// <summary>Emptied when the element is destroyed.</summary>
    protected DisposableBag Subscriptions { get; } = new();

    public virtual void OnPointerEnter(PointerEventData eventData) => IsPointerOn = true;

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        if (!_IsScrolling)
        {
            // Disarms but keeps the press on record, so the later release still sends PointerUp,
            // without a click.
            ForgetPointer();
        }
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (_IsScrolling)
        {
            return;
        }

        ClickDown?.Invoke();
        PublishMessage(eventData, ButtonInteractionState.PointerDown);
        // Arming and recording follow the listeners. If one of them hid the element, OnDisable has
        // already run and found nothing to release, hence the check below.
        SetArmed(eventData.Button, true);
        _presses.Begin(eventData);

        // A listener may have hidden the element in answer to this very press.
        if (!IsRunning)
        {
            CancelPresses();
        }
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (_IsScrolling)
        {
            return;
        }

        // Read before the listeners run, since one that disables the element clears both flags.
        // The right button counts too: its release publishes the Click state, though the message's
        // IsClick is true only for the left.
        var isClick = IsPointerDown || IsRMBDown;
        // Taken off the record first, or a listener that disables the element would cause a second
        // release for the same press.
        _presses.End(eventData);
        ClickUp?.Invoke();
        PublishMessage(eventData, ButtonInteractionState.PointerUp);
        if (isClick)
        {
            Click?.Invoke();
            PublishMessage(eventData, ButtonInteractionState.Click);
        }

        SetArmed(eventData.Button, false);
    }

    /// <summary>
    /// Checks neither arming nor scrolling, so a caller can send a click that no pointer made, as
    /// the attack button does for its key.
    /// </summary>
    public void PublishMessage(PointerEventData eventData, ButtonInteractionState state)
    {
        var message = new T { PointerEventData = eventData, InteractionState = state };
        BuildInteractionEvent(message);
        // Runs after the subclass's step, so it sees the filled message and has the last word on
        // it.
        BuiltInteractionEvent?.Invoke(message);
        _buttonEventPublisher.Publish(message);
    }

    protected override void OnCreate()
    {
        Subscriptions.Subscribe(_scrollRectBeginDragSubscriber, _ => _IsScrolling = true);
        Subscriptions.Subscribe(_scrollRectEndDragSubscriber, _ => _IsScrolling = false);
        OnAwake();
    }

    /// <summary>
    /// Creation hook for subclasses, called once the scroll subscriptions are in place.
    /// </summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Fills a message before it is published. It runs for the press, the release and the click alike.</summary>
    protected virtual void BuildInteractionEvent(T message)
    {
    }

    protected override void OnDisable() => CancelPresses();

    protected override void OnDestroy() => Subscriptions.Dispose();

    private void CancelPresses()
    {
        // Disarming must come first: ReleaseAll goes through OnPointerUp, which would take an
        // armed press for a click.
        ForgetPointer();
        _presses.ReleaseAll(this);
    }

    private void ForgetPointer() => IsPointerDown = IsRMBDown = IsPointerOn = false;

    private void SetArmed(PointerButton button, bool isArmed)
    {
        // Other buttons arm nothing, though their presses and releases are still published.
        if (button == PointerButton.Left)
        {
            IsPointerDown = isArmed;
        }
        else if (button == PointerButton.Right)
        {
            IsRMBDown = isArmed;
        }
    }
}
