using Trelk.Game.Framework.Composition;

namespace Trelk.Game.UI.Languages;

/// <param name="Name">The name that the translations know the language by.</param>
/// <param name="Icon">Its flag.</param>
/// <param name="LocalizationPath">The term of the name that players see.</param>
public sealed record LanguageData(string Name, AddressableSprite Icon, string LocalizationPath);

/// <summary>A picture that is either given directly or, with <paramref name="AddressableAsset"/>, loaded by key.</summary>
public sealed record AddressableSprite(Sprite? Sprite, bool AddressableAsset = false, string AddressableName = "");

public sealed class LanguagesConfig : ConfigBase
{
    public List<LanguageData> Languages { get; } = [];

    public LanguageData? GetLanguageByName(string name) => Languages.Find(language => language.Name == name);
}
