namespace Trelk.Game.MiniGames.Mingle;

public static class MingleLocalizationKeys
{
    public const string Carousel = "Mingle/Carousel";

    /// <summary>Takes the group size for "{0}".</summary>
    public const string GroupSize = "Mingle/GroupSize";

    /// <summary>Not shown: the preparation shows <see cref="GroupSize"/>.</summary>
    public const string PrepareToRun = "Mingle/PrepareToRun";

    public const string RunToRoom = "Mingle/RunToRoom";

    public const string EvaluateGroups = "Mingle/EvaluateGroups";

    public const string RunToCarousel = "Mingle/RunToCarousel";
}
