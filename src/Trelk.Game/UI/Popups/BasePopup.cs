/*
 * Gives every popup its priority, its close buttons and a common ending. PopupService creates the
 * popup and sets its priority, while OnCreate wires the close buttons and then calls OnAwake for
 * the subclass. The clean-up sits in OnDestroy rather than in Close, so it also runs when the
 * service destroys the object directly. A subclass that overrides OnDestroy must call the base
 * method.
 */
using Trelk.Game.Framework;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.Popups;

public abstract class BasePopup : UIComponent
{
    public const int DefaultPriority = 500;
    private const int HighestPriority = 1000;

    public Label? messageText;
    public BaseButton?[] closeButtons = [];
    [Inject] public PopupService PopupService = null!;

    [Inject] private readonly IPublisher<AdjustCursorVisibilityEvent> _adjustCursorVisibilityEventPublisher = null!;

    /// <summary>Raised when the popup is destroyed, however that came about.</summary>
    public event Action? OnClosed;

    public int Priority { get; private set; } = DefaultPriority;

    /// <summary>
    /// Keeps the value from 0 to 1000: 1200 becomes 1000, and -5 becomes 0.
    /// </summary>
    public void SetPriority(int priority) => Priority = Math.Clamp(priority, 0, HighestPriority);

    public virtual void Close() => SceneObject.Destroy();

    /// <summary>
    /// Sealed so that no subclass can lose the button wiring; subclasses set themselves up in
    /// OnAwake.
    /// </summary>
    protected sealed override void OnCreate()
    {
        foreach (var button in closeButtons)
        {
            button?.OnClick += Close;
        }

        OnAwake();
    }

    protected virtual void OnAwake()
    {
    }

    protected override void OnDestroy()
    {
        foreach (var button in closeButtons)
        {
            button?.OnClick -= Close;
        }

        _adjustCursorVisibilityEventPublisher.Publish(new AdjustCursorVisibilityEvent());
        OnClosed?.Invoke();
        // Changes nothing when the service is replacing this popup, since it drops the entry
        // before it destroys the object.
        PopupService.OnPopupClosed(this);
    }
}
