namespace Trelk.Game.Character.Controls;

/// <summary>Marks the joystick that steers the player.</summary>
public sealed class CharacterMoveJoystick : UIComponent
{
    public required TouchJoystick Joystick { get; init; }
}
