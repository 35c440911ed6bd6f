/*
 * Defines the shots command, which writes a PNG for each chosen shot and reports what went wrong.
 * Create sets up the arguments, and its action opens one window that the photographer draws
 * through for the whole run. Run checks the wanted names, takes the pictures one after another and
 * returns the exit code: 0 when no shot had errors, 1 otherwise.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Trelk.Content;
using Trelk.Desktop.Windowing;
using Trelk.Engine.Localization;
using Trelk.Game.Framework.Graphics;

namespace Trelk.Tools.Shots;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => Translations.DefaultLanguage };
        language.AcceptOnlyFromAmong([.. new Translations(ContentFiles.All).Languages]);
        var size = new Option<WindowOptions>("--size") { HelpName = "WxH", CustomParser = ParseSize };
        var only = new Option<string[]>("--only") { Description = "May be given more than once.", HelpName = "NAME" };
        var quality = new Option<ManualGraphicsQualityLevel?>("--quality") { Description = "That of a new save if left out." };

        var command = new Command("shots", "Writes a PNG of every screen, popup and location.")
        {
            folder, language, size, only, quality,
        };
        command.SetAction(arguments =>
        {
            using var window = new GameWindow((arguments.GetValue(size) ?? new WindowOptions()) with { IsUncapped = true });
            var photographer = new Photographer(window, arguments.GetRequiredValue(language), arguments.GetValue(quality));
            return Run(photographer, arguments.GetRequiredValue(folder), arguments.GetValue(only) ?? []);
        });
        return command;
    }

    private static int Run(Photographer photographer, DirectoryInfo folder, string[] only)
    {
        var shots = Photographer.ListShots();
        // Names are checked before the folder is made, so a misspelt one leaves nothing written.
        // The match is case-sensitive, and only the first unknown name is reported.
        if (only.Except(shots.Select(shot => shot.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no shot '{unknown}'. Try {string.Join(", ", shots.Select(shot => shot.Name))}.");
            return 1;
        }

        folder.Create();
        var hasFailed = false;
        // Pictures are taken in the order of the list, not of the options.
        foreach (var shot in shots.Where(shot => only.Length == 0 || only.Contains(shot.Name)))
        {
            var path = Path.Combine(folder.FullName, $"{shot.Name}.png");
            var errors = photographer.Take(shot, path);
            errors.ForEach(error => Console.Error.WriteLine($"{shot.Name}: {error}"));
            // An error marks the run as failed but does not stop it, and the path is printed
            // either way.
            hasFailed |= errors.Count > 0;
            Console.WriteLine(path);
        }

        return hasFailed ? 1 : 0;
    }

    private static WindowOptions? ParseSize(ArgumentResult result)
    {
        // 1280x720 gives two lengths and passes. 1280, 1280x720x2 and 1280X720 do not split into
        // exactly two parts and are refused.
        if (result.Tokens[0].Value.Split('x') is [var across, var up]
            && IsLength(across, out var width) && IsLength(up, out var height))
        {
            return new WindowOptions { Width = width, Height = height };
        }

        result.AddError("A size is written like 1280x720.");
        return null;
    }

    /// <summary>
    /// The culture is fixed, so the machine's settings do not matter. Zero, negative and
    /// overflowing numbers are refused.
    /// </summary>
    private static bool IsLength(string text, out int pixels) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out pixels) && pixels > 0;
}
