/*
 * Keys for the bridge's texts; GlassBridgeHudView also compares the fall's cause with
 * FellThroughGlass to pick the loss message, so the two fall keys must differ.
 */
namespace Trelk.Game.MiniGames.GlassBridge;

/// <summary>The texts of the glass bridge, by their terms.</summary>
public static class GlassBridgeTerms
{
    public const string Goal = "GlassBridge/Goal";
    public const string Falls = "GlassBridge/Falls";
    public const string FellThroughGlass = "GlassBridge/FellThroughGlass";
    public const string FellIntoGap = "GlassBridge/FellIntoGap";
    public const string LostToGlass = "GlassBridge/LostToGlass";
    public const string LostToGap = "GlassBridge/LostToGap";
}
