namespace Trelk.Game.Course.Interaction;

/// <summary>The on-screen button that uses whatever the player stands at.</summary>
public interface IInteractionUI
{
    bool Pressed { get; }
}
