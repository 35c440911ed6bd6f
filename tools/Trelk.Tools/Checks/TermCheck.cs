/*
 * Checks the terms in each language: a text must be present, have its glyphs in the font, parse as
 * a composite format and use the placeholders of the default language. Run first joins the keys of
 * all tables, so a term that a single language has is reported as missing in the others.
 */
using System.Text;
using System.Text.RegularExpressions;
using Trelk.Engine.Localization;

namespace Trelk.Tools.Checks;

/// <summary>Holds the languages against each other.</summary>
internal static partial class TermCheck
{
    [GeneratedRegex(@"\{\d+[^{}]*\}")]
    private static partial Regex Placeholder { get; }

    public static void Run(Translations translations, Report report)
    {
        var reference = translations.TableOf(Translations.DefaultLanguage);
        var terms = translations.Languages.SelectMany(language => translations.TableOf(language).Keys).Distinct().ToList();
        foreach (var language in translations.Languages)
        {
            report.Cover("languages", language);
            foreach (var term in terms)
            {
                report.Cover("terms", term);
                var text = translations.TableOf(language).GetValueOrDefault(term);
                Check($"The term '{term}' in {language}", text, reference.GetValueOrDefault(term), report);
            }
        }
    }

    private static void Check(string subject, string? text, string? original, Report report)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            report.Add($"{subject} is missing or empty.");
            return;
        }

        LabelCheck.CheckGlyphs(subject, text, report);
        // Compared as sets of whole matches: order and repetition do not count, but {0} and {0:N0}
        // differ. A term that the default language lacks is skipped here and reported when that
        // language has its turn.
        if (original is not null && !PlaceholdersOf(text).SetEquals(PlaceholdersOf(original)))
        {
            report.Add($"{subject} has other placeholders than in {Translations.DefaultLanguage}.");
        }

        try
        {
            // Only the exception is of interest. An unclosed "{0" or a lone "}" throws, while
            // doubled braces are plain text.
            _ = CompositeFormat.Parse(text);
        }
        catch (FormatException)
        {
            report.Add($"{subject} has a stray brace.");
        }
    }

    // Word forms that follow a number, such as {0:round|rounds}, show no value, and a language whose words do not change
    // with the number has none.
    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder.Matches(text).Select(match => match.Value).Where(value => !value.Contains('|', StringComparison.Ordinal))];
}
