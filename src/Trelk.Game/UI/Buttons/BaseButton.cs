/*
 * Links a button control to game code. On start it finds the control and subscribes to its clicks,
 * so that each click plays the configured sounds and then raises OnClick. Presses and releases
 * arrive separately, through the pointer interfaces, and are recorded as well as passed on.
 * Disabling the object uses that record to send the releases that are still owed.
 */
using Trelk.Engine.UI.Controls;
using Trelk.Engine.UI.Events;
using Trelk.Game.Framework.Audio;

namespace Trelk.Game.UI.Buttons;

/// <summary>Sits beside a <see cref="Button"/>, plays its click sounds and passes its events on.</summary>
public class BaseButton : UIComponent, IPointerDown, IPointerUp, ITrackableClick
{
    private readonly OpenPresses _presses = new();
    private AudioSystem _audioSystem = null!;
    private Button? _button;

    public event Action? OnClick;

    /// <summary>Raised whether or not the button is interactable, as is <see cref="OnUp"/>.</summary>
    public event Action? OnDown;

    public event Action? OnUp;

    public bool ClickSound { get; init; } = true;

    public IReadOnlyList<SoundType> SoundTypes { get; init; } = [SoundType.UI];

    public bool IsInteractable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    /// <summary>
    /// Looked up on first use, so other code can read or set the interactable state before this
    /// component starts.
    /// </summary>
    private Button Button => _button ??= SceneObject.Require<Button>();

    [Inject]
    public void Construct(AudioSystem audioSystem) => _audioSystem = audioSystem;

    public void Initialize() => _button = Button;

    public void SetInteractable(bool isInteractable) => IsInteractable = isInteractable;

    public virtual void Init() => Button.Clicked += OnClickButton;

    /// <summary>
    /// Reads the field, not the property, so that a component destroyed before any lookup does not
    /// search for a control.
    /// </summary>
    public virtual void CancelSubscription() => _button?.RemoveClickListeners();

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        // Recorded before the listeners run: if one of them disables the object, OnDisable finds
        // this press and raises the matching OnUp.
        _presses.Begin(eventData);
        OnDown?.Invoke();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        _presses.End(eventData);
        OnUp?.Invoke();
    }

    /// <summary>Reports nothing: a plain button's clicks are not tracked.</summary>
    public virtual void ReportClickEvent()
    {
    }

    public virtual void OnClickButton()
    {
        if (ClickSound)
        {
            foreach (var soundType in SoundTypes)
            {
                _audioSystem.Play(soundType);
            }
        }

        OnClick?.Invoke();
    }

    protected override void OnStart()
    {
        Initialize();
        Init();
    }

    protected override void OnDisable() => _presses.ReleaseAll(this);

    protected override void OnDestroy() => CancelSubscription();
}
