using Trelk.Engine.Input;

namespace Trelk.Game.Framework.Debugging;

/// <summary>With the debug keys on, Tab locks and frees the cursor.</summary>
public sealed class CursorBehaviour : Component
{
    /// <summary>Not read: the cursor starts as the window makes it, and only Tab changes it.</summary>
    public bool startLocked;

    [Inject] private readonly DebugSettings _debugSettings = null!;

    public static void ToggleCursor() => Host.Display.IsCursorLocked = !Host.Display.IsCursorLocked;

    protected override void OnFrame()
    {
        if (_debugSettings.WasPressed(Host.Input, Key.Tab))
        {
            ToggleCursor();
        }
    }
}
