using Trelk.Engine.Assets;
using Trelk.Engine.Storage;

namespace Trelk.Engine.Localization;

/// <summary>The game's texts by term. Each shipped "Languages/NAME.json" is one language, read when it is first used.</summary>
public sealed class Translations
{
    /// <summary>The language at start, and the one that fills the gaps of the others.</summary>
    public const string DefaultLanguage = "English";

    private readonly Dictionary<string, Lazy<Dictionary<string, string>>> _tables;
    private readonly PluralFormatter _formatter;

    public Translations(ShippedFiles files)
    {
        _formatter = new PluralFormatter(() => Language);
        _tables = files.List("Languages", ".json").ToDictionary(
            path => Path.GetFileNameWithoutExtension(path),
            path => new Lazy<Dictionary<string, string>>(() => StringTable.Parse(files.ReadText(path))));
    }

    /// <summary>Raised after the language has changed.</summary>
    public event Action? Changed;

    /// <summary>Raised with a term that was looked up and has no text.</summary>
    public event Action<string>? TermMissed;

    public IReadOnlyCollection<string> Languages => _tables.Keys;

    /// <summary>The current language. An unknown name leaves it as it is, with a warning.</summary>
    public string Language
    {
        get;
        set
        {
            if (Match(value) is not { } language)
            {
                Log.Warning($"There is no language '{value}'.");
            }
            else if (language != field)
            {
                field = language;
                Changed?.Invoke();
            }
        }
    } = DefaultLanguage;

    /// <summary>A region is dropped if need be: "English (Canada)" is known when "English" is.</summary>
    public bool HasLanguage(string? name) => Match(name) is not null;

    /// <summary>The text in the current language, or else in the default one; null when neither has it.</summary>
    public string? Find(string term)
    {
        var text = FindIn(Language, term) ?? FindIn(DefaultLanguage, term);
        if (text is null)
        {
            TermMissed?.Invoke(term);
        }

        return text;
    }

    /// <summary>Like <see cref="Find"/>, but a missing text shows as its term.</summary>
    public string Translate(string term) => Find(term) ?? term;

    /// <summary>
    /// Translates a term whose text has placeholders such as {0}, and word forms that follow a number such as
    /// {0:round|rounds} (see <see cref="PluralFormatter"/>).
    /// </summary>
    public string Format(string term, params ReadOnlySpan<object?> arguments) =>
        string.Format(_formatter, Translate(term), arguments);

    /// <summary>Every term and text of one of the <see cref="Languages"/>, with no gaps filled.</summary>
    public IReadOnlyDictionary<string, string> TableOf(string language) => _tables[language].Value;

    private string? FindIn(string language, string term) =>
        _tables.GetValueOrDefault(language)?.Value.GetValueOrDefault(term) is { Length: > 0 } text ? text : null;

    private string? Match(string? name)
    {
        if (name is null || _tables.ContainsKey(name))
        {
            return name;
        }

        var withoutRegion = name.Split('(')[0].TrimEnd();
        return _tables.ContainsKey(withoutRegion) ? withoutRegion : null;
    }
}
