namespace Trelk.Game.MiniGames.LavaRun;

/// <summary>The win popup's Next asks for the next level.</summary>
public sealed record LavaRunNextRoundRequestEvent;

/// <summary>A round has moved on to another phase.</summary>
public sealed record LavaRunStateChangedEvent(LavaRunState State);

/// <summary>A round begins, before its level is laid.</summary>
public sealed record LavaRunNewRoundEvent(LavaRoundSettings NewRoundSettings);

/// <summary>The player was still clear of the lava when it stopped rising.</summary>
public sealed record LavaRunWinEvent;

/// <summary>The lava has touched the player.</summary>
public sealed record LavaRunLoseEvent;
