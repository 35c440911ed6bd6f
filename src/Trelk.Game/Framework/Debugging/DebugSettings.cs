using Trelk.Engine.Input;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Framework.Debugging;

public sealed class DebugSettings : ConfigBase
{
    private bool _debugInputsEnabled;

    /// <summary>The one switch of every debug key; off unless the asset or the command line turns it on.</summary>
    public bool DebugInputsEnabled
    {
        get => _debugInputsEnabled;
        set => _debugInputsEnabled = value;
    }

    /// <summary>Whether the debug key went down in this frame, with the debug keys on.</summary>
    public bool WasPressed(InputState input, Key key) => DebugInputsEnabled && input.WasPressed(key);

    /// <summary>Whether the debug key is held, with the debug keys on.</summary>
    public bool IsHeld(InputState input, Key key) => DebugInputsEnabled && input.IsHeld(key);
}
