/*
 * Checks the translated terms, then tours a new game in each language, then checks the bot
 * records, all into one report. Errors logged meanwhile are added to it as problems.
 */
using Trelk.Engine.Localization;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Checks;

/// <summary>Goes through everything authored, in the real game, without a window.</summary>
public static class ContentCheck
{
    public static Report Run(HostOptions options)
    {
        var report = new Report();
        var translations = new Translations(options.ShippedFiles);
        Log.Written += NoteError;
        try
        {
            report.Visit("Languages", () => TermCheck.Run(translations, report));
            foreach (var language in translations.Languages)
            {
                report.Visit($"Start-up in {language}", () => Play(options, language, report));
            }

            RecordCheck.Run(options, report);
        }
        finally
        {
            // The log outlives this run, so the handler must come off even when a check throws.
            // Otherwise later errors would still be added to this report.
            Log.Written -= NoteError;
        }

        return report;

        void NoteError(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error)
            {
                report.Add(entry.Message);
            }
        }
    }

    private static void Play(HostOptions options, string language, Report report)
    {
        // Delegates run in the order they are joined, so terms missed while the project is being
        // built are noticed too.
        using var game = new GameDriver(options with { BuildProject = WatchTerms + options.BuildProject });
        game.ChooseLanguage(language);
        new GameTour(game, report).Run();

        void WatchTerms(Scene _) =>
            GameHost.Current.Translations.TermMissed += term => report.Add($"The term '{term}' is asked for but does not exist.");
    }
}
