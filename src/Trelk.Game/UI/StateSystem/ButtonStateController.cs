using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.StateSystem;

/// <summary>A touch button with an on and an off look. It starts off, but looks as it was built until the first change.</summary>
public abstract class ButtonStateController<TEvent> : InteractableUIElement<TEvent>
    where TEvent : BaseButtonInteractionEvent, new()
{
    private readonly List<IState> _states = [];

    protected bool State { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _states.AddRange(ConfigureStates());
    }

    protected virtual List<IState> ConfigureStates() => [];

    protected void SetState(bool isOn)
    {
        State = isOn;
        foreach (var state in _states)
        {
            if (isOn)
            {
                state.Start();
            }
            else
            {
                state.Quit();
            }
        }
    }
}

/// <summary>Each press, while it is enabled, switches it over.</summary>
public abstract class ClickButtonStateController<TEvent> : ButtonStateController<TEvent>
    where TEvent : BaseButtonInteractionEvent, new()
{
    public new void Click() => SetState(!State);

    protected override void OnEnable()
    {
        base.OnEnable();
        ClickDown += Click;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ClickDown -= Click;
    }
}

/// <summary>On for as long as it is held.</summary>
public abstract class NipButtonStateController<TEvent> : ButtonStateController<TEvent>
    where TEvent : BaseButtonInteractionEvent, new()
{
    public void InvokeStart() => SetState(true);

    public void InvokeQuit() => SetState(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        ClickDown += InvokeStart;
        ClickUp += InvokeQuit;
    }

    // A press that hiding lets go of is still let go of here, before the release stops being heard.
    protected override void OnDisable()
    {
        base.OnDisable();
        ClickDown -= InvokeStart;
        ClickUp -= InvokeQuit;
    }
}
