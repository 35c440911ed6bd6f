namespace Trelk.Game.MiniGames.Core;

/// <summary>The kind of play in a location. <see cref="Trelk"/> is an obstacle course.</summary>
public enum MiniGameType
{
    None = 0,
    Trelk = 10,
    GlassBridge = 20,
    ColorRun = 30,
    LavaRun = 40,
    Avalanche = 50,
    HideNSeek = 60,
    Mingle = 70,
    RedLight = 80,
}
