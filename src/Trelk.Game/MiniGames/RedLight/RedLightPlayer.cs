namespace Trelk.Game.MiniGames.RedLight;

/// <summary>Marks whoever takes part in the round: the player, and each bot.</summary>
public sealed class RedLightPlayer : Component;
