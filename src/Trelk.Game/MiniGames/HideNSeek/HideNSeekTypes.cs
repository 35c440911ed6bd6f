/*
 * Gives the mini-game's classes shared values for a round's phase, a player's side, the result and
 * the map.
 */
namespace Trelk.Game.MiniGames.HideNSeek;

public enum HideNSeekGamePhase
{
    InitFirstStage = 0,
    InitSecondStage = 1,
    Hiding = 2,
    Seeking = 3,
    Ended = 4,
}

public enum HideNSeekRole
{
    Hider = 0,
    Seeker = 1,
}

public enum HideNSeekRoundResult
{
    None = 0,
    HidersWin = 1,
    SeekersWin = 2,
}

public enum MapType
{
    DefaultMap = 0,
}
