namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>A tumbling object has hit the player.</summary>
public sealed record AvalanchePlayerHitEvent;

/// <summary>The round time ran out before the player reached the top.</summary>
public sealed record AvalancheTimeUpEvent;
