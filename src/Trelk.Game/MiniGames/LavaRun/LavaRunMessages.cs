namespace Trelk.Game.MiniGames.LavaRun;

public sealed record LavaRunNextRoundRequestEvent;
