namespace Trelk.Game.MiniGames.Mingle;

/// <summary>A phase begins. Its countdown starts after every handler has run.</summary>
public sealed record MingleStateChangedEvent(MingleState State);

public sealed record MingleNewRoundEvent;

/// <summary>For a listener to a won game. Nothing sends it: the round controller opens the win popup itself.</summary>
public sealed record MingleWinEvent;

/// <summary>The player is out.</summary>
public sealed record MingleLoseEvent;

/// <summary>Asks for another run of the rounds, which goes on counting them.</summary>
public sealed record MingleNextRoundRequestEvent;
