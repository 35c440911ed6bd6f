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

/// <summary>Each press switches it over.</summary>
public abstract class ClickButtonStateController<TEvent> : ButtonStateController<TEvent>
    where TEvent : BaseButtonInteractionEvent, new()
{
    protected ClickButtonStateController() => ClickDown += Click;

    public new void Click() => SetState(!State);
}

/// <summary>On for as long as it is held.</summary>
public abstract class NipButtonStateController<TEvent> : ButtonStateController<TEvent>
    where TEvent : BaseButtonInteractionEvent, new()
{
    protected NipButtonStateController()
    {
        ClickDown += InvokeStart;
        ClickUp += InvokeQuit;
    }

    public void InvokeStart() => SetState(true);

    public void InvokeQuit() => SetState(false);
}
