namespace Trelk.Game.MiniGames.Mingle;

/// <summary>The texts that Mingle shows beside those of its phases.</summary>
public static class MingleTerms
{
    /// <summary>Why the player lost: not on the carousel when a round began.</summary>
    public const string LostOffCarousel = "Mingle/LostOffCarousel";

    /// <summary>Why the player lost: in no room when the groups were counted.</summary>
    public const string LostOutsideRoom = "Mingle/LostOutsideRoom";
}
