/*
 * Holds the label that KeyboardButton fills with the name of its key.
 */
namespace Trelk.Game.UI.Keyboard;

public sealed class KeyboardButtonTip : Component
{
    public required Label Text { get; init; }
}
