namespace Trelk.Game.Character.Controls;

public enum InputType
{
    Mobile = 0,
    PC = 1,
    Mixed = 2,
}

/// <summary>Chooses the <see cref="CharacterInput"/> of its scene.</summary>
public sealed class InputController : Component
{
    public InputType InputType { get; init; }
}
