namespace Trelk.Game.MiniGames.Mingle;

/// <summary>The texts that Mingle shows beside the names of its phases.</summary>
public static class MingleTerms
{
    /// <summary>Why the player lost: not on the carousel when a round began.</summary>
    public const string LostOffCarousel = "Mingle/LostOffCarousel";

    /// <summary>Why the player lost: in no room when the groups were counted.</summary>
    public const string LostOutsideRoom = "Mingle/LostOutsideRoom";

    /// <summary>Takes the number of rounds.</summary>
    public const string HintPlayersConnecting = "Mingle/Hint/PlayersConnecting";

    public const string HintCarousel = "Mingle/Hint/Carousel";

    /// <summary>Takes the group size.</summary>
    public const string HintPrepareToRun = "Mingle/Hint/PrepareToRun";

    public const string HintRunToRoom = "Mingle/Hint/RunToRoom";

    public const string HintEvaluateGroups = "Mingle/Hint/EvaluateGroups";

    public const string HintRunToCarousel = "Mingle/Hint/RunToCarousel";

    /// <summary>The caption over the group size.</summary>
    public const string Group = "Mingle/Group";

    /// <summary>Takes the round and the number of rounds.</summary>
    public const string Round = "Mingle/Round";

    /// <summary>Takes the number of participants still in.</summary>
    public const string PlayersLeft = "Mingle/PlayersLeft";
}
