/*
 * Asks each frame whether CloseKey was pressed, and if so switches off the object that carries it.
 */
using Trelk.Engine.Input;

namespace Trelk.Game.UI.Keyboard;

public sealed class DisableObjectOnKeyDown : Component
{
    public required Key CloseKey { get; init; }

    protected override void OnFrame()
    {
        if (Host.Input.WasPressed(CloseKey))
        {
            SceneObject.SetActive(false);
        }
    }
}
