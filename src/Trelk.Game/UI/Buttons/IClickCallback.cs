/*
 * Lets code follow an element's presses and releases without subscribing to its messages.
 */
namespace Trelk.Game.UI.Buttons;

public interface IClickCallback
{
    event Action? ClickDown;

    event Action? ClickUp;
}
