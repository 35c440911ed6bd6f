using Trelk.Game.Framework.Composition;

namespace Trelk.Game.MiniGames.Core;

/// <summary>The settings that all games played in rounds have.</summary>
public abstract class MiniGameConfigBase : ConfigBase
{
    /// <summary>The seconds of the opening phase, in which the players gather.</summary>
    public int StartCountdown { get; init; } = 5;
}
