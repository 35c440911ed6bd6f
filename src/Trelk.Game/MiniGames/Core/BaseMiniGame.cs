namespace Trelk.Game.MiniGames.Core;

/// <summary>The common base of a mini-game's round controller. It adds nothing of its own.</summary>
public class BaseMiniGame : Component;
