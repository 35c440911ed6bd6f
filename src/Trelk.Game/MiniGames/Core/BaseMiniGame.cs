namespace Trelk.Game.MiniGames.Core;

/// <summary>The component that runs a mini-game.</summary>
public abstract class BaseMiniGame : Component;
