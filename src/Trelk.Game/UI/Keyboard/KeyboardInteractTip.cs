using Trelk.Game.Framework.Flow;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.StateSystem;

namespace Trelk.Game.UI.Keyboard;

/// <summary>
/// The key tip of the interaction button. It starts hidden and only a desktop web build would pass it the responses that
/// show it, so in this game it stays hidden.
/// </summary>
public sealed class KeyboardInteractTip
    : EventClickButtonStateController<InteractionButtonEvent, InteractionButtonResponseEvent, InteractionButtonRequestEvent>,
        IViewDataProvider
{
    public required SceneObject View { get; init; }

    protected override List<IState> ConfigureStates() => [new ViewState(this)];

    protected override void ReceiveResponse(InteractionButtonResponseEvent response) =>
        WebPlatformsActionInvoker.Invoke(() => base.ReceiveResponse(response));

    protected override void OnAwake() => View.SetActive(false);
}
