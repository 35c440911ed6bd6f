using Trelk.Engine.Input;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.StateSystem;

namespace Trelk.Game.Course.Interaction;

/// <summary>The on-screen interaction button, which shows while the player can use something. It also stands for E.</summary>
public sealed class InteractionUI
    : EventClickButtonStateController<InteractionButtonEvent, InteractionButtonResponseEvent, InteractionButtonRequestEvent>,
        IInteractionUI,
        IViewDataProvider
{
    public InteractionUI() => ((InteractableUIElement<InteractionButtonEvent>)this).Click += OnInteractButtonClicked;

    public required SceneObject View { get; init; }

    public bool Pressed { get; private set; }

    /// <summary>Before whatever reads <see cref="Pressed"/>, which lasts only to the end of the frame.</summary>
    protected override int Order => -1;

    public void OnInteractButtonClicked() => Pressed = true;

    public void ShowInteractionPrompt() => View.SetActive(true);

    public void HideInteractionPrompt() => View.SetActive(false);

    protected override List<IState> ConfigureStates() => [new ViewState(this)];

    protected override void OnAwake() => HideInteractionPrompt();

    protected override void OnFrame() => Pressed |= Host.Input.WasPressed(Key.E);

    protected override void OnLateFrame() => Pressed = false;
}
