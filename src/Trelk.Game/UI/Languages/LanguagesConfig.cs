using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Loading;

namespace Trelk.Game.UI.Languages;

/// <param name="Name">The name that the translations know the language by.</param>
/// <param name="Icon">Its flag.</param>
/// <param name="LocalizationPath">The term of the name that players see.</param>
public sealed record LanguageData(string Name, AddressableSprite Icon, string LocalizationPath);

public sealed class LanguagesConfig : ConfigBase
{
    public List<LanguageData> Languages { get; } = [];

    public LanguageData? GetLanguageByName(string name) => Languages.Find(language => language.Name == name);
}
