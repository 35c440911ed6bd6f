/*
 * Plays the same seeded course under the invariant, Turkish and German cultures and expects the
 * same file text from each. PlayIn switches the culture, runs a playthrough in a temporary folder,
 * then starts the game twice on that folder: once to store a fractional setting, once to read it
 * back. It returns the settings entries and the text of two other files as one dictionary, so a
 * single equality check compares everything.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Trelk.Content;
using Trelk.Engine.Storage;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Tools.Autopilot.Pilots;
using Trelk.Tools.Driving;
using Trelk.Tools.Play;

namespace Trelk.Game.Tests.Framework.Saving;

/// <summary>Players' systems format numbers and dates their own way; the game's files must not.</summary>
public sealed class CultureTests
{
    [Fact]
    public void ACoursePlayedUnderTurkishOrGermanLeavesTheSameFilesAndReadsThemBack()
    {
        var plain = PlayIn(CultureInfo.InvariantCulture);

        foreach (var culture in new[] { "tr-TR", "de-DE" })
        {
            Assert.Equal(plain, PlayIn(new CultureInfo(culture)));
        }
    }

    /// <summary>Plays two stages, stores a setting with a fraction, and starts again on the files.</summary>
    private static Dictionary<string, string> PlayIn(CultureInfo culture)
    {
        // CurrentCulture covers just this thread, so the default is switched too, for threads that
        // have no culture of their own. Both outlive the test unless the finally block restores
        // them.
        var (former, formerDefault) = (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture);
        (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture) = (culture, culture);
        using var parent = DataFolder.CreateTemporary();
        var location = parent.PathOf("data");
        try
        {
            // Clock and seed are fixed, so that culture is all that differs between the runs.
            var options = TrelkGame.CreateOptions() with
            {
                WallClock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 5, 14, 7, 9, TimeSpan.Zero)),
            };
            var play = new PlayOptions { Stages = 2, Seed = 3, DataDir = location };
            Assert.True(new Playthrough(LocationId.RainbowTrelk, play, TextWriter.Null).Run(options).Meets(Goal.Win));
            using var folder = DataFolder.Open(location, "Trelk");
            using (var game = new GameDriver(options with { DataFolder = folder }))
            {
                var loader = game.WaitForMenu().Resolve<DataLoader>();
                Assert.Equal(2, loader.Snapshot.PlayerData.LevelCheckpoints.Values.Single());
                // 0.625 is 5/8 and exact as a float, so it can be compared without a tolerance.
                // Turkish and German would write it with a comma.
                loader.Snapshot.GameSettingsData.Sensitivity = 0.625f;
                loader.Save(true);
                Assert.Empty(game.Errors);
            }

            using (var game = new GameDriver(options with { DataFolder = folder }))
            {
                Assert.Equal(0.625f, game.WaitForMenu().Resolve<DataLoader>().Snapshot.GameSettingsData.Sensitivity);
                Assert.Empty(game.Errors);
            }

            // Pending writes must reach the disk first, because the files are read directly below.
            folder.Flush();
            var settings = StringTable.Parse(File.ReadAllText(folder.PathOf(SettingsStore.FileName)));
            string[] others = ["Items.json", "analytics.jsonl"];
            return settings.Concat(others.Select(name => KeyValuePair.Create(name, File.ReadAllText(folder.PathOf(name)))))
                .ToDictionary();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture) = (former, formerDefault);
        }
    }
}
