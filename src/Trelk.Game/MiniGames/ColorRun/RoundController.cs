namespace Trelk.Game.MiniGames.ColorRun;

/// <summary>A marker of a round's controller in Color Run's scene; nothing reads it, as the rounds run in <see cref="ColorRunRoundController"/>.</summary>
public sealed class RoundController : Component;
