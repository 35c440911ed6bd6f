using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.StateSystem;

public interface IInteractionEventStateModified
{
    bool IsActivated { get; set; }
}

/// <summary>Stamps the state of a button into the messages that it publishes.</summary>
public sealed class InteractionEventOverriding<T> : IState
    where T : class, IInteractionEventStateModified
{
    private bool _IsActivated;

    public InteractionEventOverriding(IInteractrionEventBuilder<T> button) =>
        button.BuiltInteractionEvent += message => message.IsActivated = _IsActivated;

    public void Start() => _IsActivated = true;

    public void Quit() => _IsActivated = false;
}
