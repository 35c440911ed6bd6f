using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Framework.Debugging;

public sealed class DebugSettings : ConfigBase
{
    /// <summary>The one switch of every debug key.</summary>
    public bool DebugInputsEnabled { get; set; }
}
