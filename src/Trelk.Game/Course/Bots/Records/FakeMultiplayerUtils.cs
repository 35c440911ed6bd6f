using System.Globalization;

namespace Trelk.Game.Course.Bots.Records;

public static class FakeMultiplayerUtils
{
    /// <summary>The short name under which the records of a build index are filed.</summary>
    public static string SceneIndexToName(int value) => value switch
    {
        2 => "rnb",
        3 => "obst",
        4 => "bike",
        5 => "escp",
        6 => "mc",
        7 => "mcnether",
        _ => value.ToString(CultureInfo.InvariantCulture),
    };
}
