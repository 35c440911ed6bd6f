/*
 * Drives a group of elements through the Normal, Highlighted and Pressed looks as one. SetState is
 * the main path: it moves the elements, tells listeners, then starts a pause in which OnClick does
 * nothing. Background buttons are hooked up at start and let go on destruction, and their clicks
 * toggle the state. The methods ending in AllElements change only the looks, and leave
 * CurrentState, listeners and the pause alone.
 */
using Trelk.Engine.UI.Controls;

namespace Trelk.Game.UI.Tabs;

/// <summary>A piece of interface with three looks, made of the <see cref="AdaptiveElement"/>s on and below its object.</summary>
public sealed class AdaptiveUI : Component
{
    /// <summary>Seconds for which clicks are ignored after a change to Normal or Highlighted.</summary>
    public float hideDuration = 1;

    /// <summary>The same, after a change to Pressed.</summary>
    public float showDuration = 1;

    private List<AdaptiveElement>? adaptiveElements;
    private bool _ableToSwitch = true;

    public event Action<AdaptiveElementState>? OnChangeState;

    public AdaptiveElementState CurrentState { get; private set; }

    public IReadOnlyList<Button> BackgroundButtons { get; init; } = [];

    /// <summary>Applied at the start, if there is one.</summary>
    public AdaptiveElementState? OverridenDefaultState { get; init; }

    /// <summary>
    /// Searched once, on first use, so a call before OnCreate works; elements added or marked
    /// active later are not picked up.
    /// </summary>
    private List<AdaptiveElement> Elements =>
        adaptiveElements ??= SceneObject.GetAllInChildren<AdaptiveElement>().FindAll(element => element.isActiveElement);

    public void Initialize() => adaptiveElements = Elements;

    public void SetState(AdaptiveElementState value, bool useTween)
    {
        // CurrentState begins as Normal, so a first request for Normal does nothing, not even to
        // the elements.
        if (value == CurrentState)
        {
            return;
        }

        MoveAll(value, useTween);
        // Listeners run while CurrentState still holds the old state; the new one comes as the
        // argument.
        OnChangeState?.Invoke(value);
        // Only OnClick checks this flag; a SetState called from code goes through during the
        // pause.
        _ableToSwitch = false;
        CallAfter(value == AdaptiveElementState.Pressed ? showDuration : hideDuration, AllowSwitching, Clock.Real);
        CurrentState = value;
    }

    public void PressAll(bool useTween = false) => SetState(AdaptiveElementState.Pressed, useTween);

    public void NormalAll(bool useTween = false) => SetState(AdaptiveElementState.Normal, useTween);

    public void HighlightAll(bool useTween = false) => SetState(AdaptiveElementState.Highlighted, useTween);

    public void PressAllElements(bool useTween) => MoveAll(AdaptiveElementState.Pressed, useTween);

    public void NormalAllElements(bool useTween) => MoveAll(AdaptiveElementState.Normal, useTween);

    public void HighlightAllElements(bool useTween) => MoveAll(AdaptiveElementState.Highlighted, useTween);

    public void OnClick()
    {
        if (_ableToSwitch)
        {
            // From Highlighted, as from Pressed, a click leads to Normal.
            var isNormal = CurrentState == AdaptiveElementState.Normal;
            SetState(isNormal ? AdaptiveElementState.Pressed : AdaptiveElementState.Normal, useTween: true);
        }
    }

    protected override void OnCreate() => Initialize();

    protected override void OnStart()
    {
        foreach (var button in BackgroundButtons)
        {
            button.Clicked += OnClick;
        }

        if (OverridenDefaultState is { } state)
        {
            SetState(state, useTween: false);
        }
    }

    // The buttons may lie outside this object and outlive it.
    protected override void OnDestroy()
    {
        foreach (var button in BackgroundButtons)
        {
            button.Clicked -= OnClick;
        }
    }

    private void AllowSwitching() => _ableToSwitch = true;

    private void MoveAll(AdaptiveElementState state, bool useTween)
    {
        foreach (var element in Elements)
        {
            element.ToState(state, useTween);
        }
    }
}
