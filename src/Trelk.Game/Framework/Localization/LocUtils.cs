namespace Trelk.Game.Framework.Localization;

public static class LocUtils
{
    /// <summary>The language that a web portal means by its code.</summary>
    public static string PortalLanguageToName(string? code) => code switch
    {
        "ru" => "Russian",
        "tr" => "Turkish",
        _ => "English",
    };
}
