namespace Trelk.Game.MiniGames.Mingle;

/// <summary>A phase begins. Its countdown starts after every handler has run.</summary>
public sealed record MingleStateChangedEvent(MingleState State);

public sealed record MingleNewRoundEvent;

/// <summary>A hook for outside listeners; the game ends a won run through its checkpoint, not through this message.</summary>
public sealed record MingleWinEvent;

/// <summary>The player is out.</summary>
public sealed record MingleLoseEvent;

/// <summary>Asks for another run of the rounds, which goes on counting them.</summary>
public sealed record MingleNextRoundRequestEvent;
