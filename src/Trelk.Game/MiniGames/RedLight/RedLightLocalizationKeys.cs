namespace Trelk.Game.MiniGames.RedLight;

public static class RedLightLocalizationKeys
{
    /// <summary>Translated names of the lights, for a bar that would name them in the player's language; it shows the states' own names.</summary>
    public const string RedLight = "RedLight/RedLight";

    /// <inheritdoc cref="RedLight"/>
    public const string GreenLight = "RedLight/GreenLight";
    public const string Stop = "RedLight/Stop";

    /// <summary>What to do, while the players gather.</summary>
    public const string Rules = "RedLight/Rules";

    /// <summary>Why a round was lost, on the lose popup.</summary>
    public const string CaughtMoving = "RedLight/CaughtMoving";
    public const string OutOfTime = "RedLight/OutOfTime";
}
