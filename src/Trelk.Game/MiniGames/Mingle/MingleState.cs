namespace Trelk.Game.MiniGames.Mingle;

/// <summary>The phases of a round, in their order.</summary>
public enum MingleState
{
    PlayersConnecting = 0,
    Carousel = 1,
    PrepareToRun = 2,
    RunToRoom = 3,
    EvaluateGroups = 4,
    RunToCarousel = 5,
}
