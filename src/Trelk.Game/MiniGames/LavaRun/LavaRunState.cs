namespace Trelk.Game.MiniGames.LavaRun;

public enum LavaRunState
{
    /// <summary>The start countdown, with the player's controls off.</summary>
    PlayersConnecting = 0,

    /// <summary>The time before the lava, with the controls on.</summary>
    Preparation = 1,

    RisingLava = 2,
}
