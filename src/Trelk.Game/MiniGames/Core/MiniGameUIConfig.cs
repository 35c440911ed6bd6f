using Trelk.Game.Framework.Composition;

namespace Trelk.Game.MiniGames.Core;

/// <summary>The interface that each kind of game adds to the HUD.</summary>
public sealed class MiniGameUIConfig : ConfigBase
{
    public Dictionary<MiniGameType, MiniGameUIData> MiniGameUITemplates { get; init; } = [];
}

public sealed class MiniGameUIData
{
    /// <summary>Earlier ones are drawn over later ones.</summary>
    public List<Template> templateObjects = [];
}
