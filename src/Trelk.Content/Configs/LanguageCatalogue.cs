using Trelk.Content.Art.Icons;
using Trelk.Game.Framework.Loading;
using Trelk.Game.UI.Languages;

namespace Trelk.Content.Configs;

public static class LanguageCatalogue
{
    public static LanguagesConfig CreateConfig() => new()
    {
        Languages =
        {
            Language("English", Flag.English),
            Language("Russian", Flag.Russian),
            Language("Turkish", Flag.Turkish),
        },
    };

    /// <summary>Its term reads the same in every table, so that players find their language whichever is set.</summary>
    private static LanguageData Language(string name, Sprite flag) => new(name, new AddressableSprite(flag), $"Languages/{name}");
}
