/*
 * Checks that settings, logs and line files survive damage, failing writes, planted links and a
 * second run. Most tests use the folder of the base class's host; those about closing or reopening
 * dispose that host and open a folder of their own. Settings are changed in memory and written
 * through the folder, and Flush is called before a test looks at the disk. A directory put at the
 * name of the temporary file makes a settings write fail until it is deleted.
 */
using Trelk.Engine.Storage;

namespace Trelk.Engine.Tests.Storage;

public sealed class DataFolderTests : EngineTest
{
    private const string Name = SettingsStore.FileName;

    /// <summary>
    /// Mixes control characters, a backslash, quotes and a character of two UTF-16 units with a
    /// long tail, so both the escaping and the length of a value are put to the test.
    /// </summary>
    private static readonly string Odd = "tab\t bell\u0007 nul\0 back\\slash \"quoted\" 😀 </end> " + new string('x', 5000);

    private DataFolder Folder => Host.DataFolder;

    [Fact]
    public void Settings_come_back_letter_for_letter_in_the_next_run()
    {
        using var parent = DataFolder.CreateTemporary();
        var location = parent.PathOf("new/folder");
        // Closing the host also removes its temporary folder, which the last assertion checks.
        Host.Dispose();
        // The host is disposed before the folder, in reverse order of declaration. Nothing here
        // calls Flush, so closing alone has to bring the settings to disk.
        using (var folder = DataFolder.Open(location, "Trelk"))
        using (var host = new GameHost(new HostOptions { DataFolder = folder }))
        {
            host.Settings.Set("date", "2030-01-02T03:04:05.600+03:00");
            host.Settings.Set("text", Odd + Odd);
            // Replaces a much longer value, so the next run must find the last one set and nothing
            // of the first.
            host.Settings.Set("text", "{\n \"İı\": \"Ж\" }");
            host.Settings.Set("odd", Odd);
            host.Settings.Set("gone", "1");
            host.Settings.Delete("gone");
        }

        using var reopened = DataFolder.Open(location, "Trelk");
        var settings = new SettingsStore(reopened);
        Assert.Equal("2030-01-02T03:04:05.600+03:00", settings.Get("date"));
        Assert.Equal("{\n \"İı\": \"Ж\" }", settings.Get("text"));
        Assert.Equal(Odd, settings.Get("odd"));
        Assert.False(settings.Has("gone"));
        Assert.False(Directory.Exists(Folder.Location));
    }

    [Fact]
    public void A_held_or_unusable_folder_is_refused_in_one_line()
    {
        File.WriteAllText(Folder.PathOf("file"), "");
        // The host of this test still holds the folder, so a second opening is refused.
        Assert.Matches("^Trelk is already running[^\n]*$", Refusal(Folder.Location));
        // The path runs through an ordinary file, so no folder can be made there. Its line break
        // must not reach the message, which has to stay on one line.
        Assert.Matches("^[^\n]*cannot be used[^\n]*$", Refusal(Folder.PathOf("file/two\nlines")));
        Assert.Contains("cannot be used", Refusal(""));

        static string Refusal(string location) => Assert.Throws<DataFolderException>(() => DataFolder.Open(location, "Trelk")).Message;
    }

    /// <summary>
    /// The cases are an empty file, a JSON null, an object cut off before its brace, a number where
    /// a string belongs, and text after the end of the object. A result of 9 would mean that
    /// damaged text was believed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"coins": "9" """)]
    [InlineData("""{"coins": 9}""")]
    [InlineData("""{"coins": "9"} {""")]
    public void An_unreadable_file_is_set_aside_and_the_backup_is_used(string damaged)
    {
        // Each value is a write of its own, so the file now holds 2 and the backup holds 1.
        SaveCoins("1", "2");
        // The first name for a damaged file is already taken, so the new one must go to .corrupt2
        // and leave this one alone.
        File.WriteAllText(Folder.PathOf(Name + ".corrupt"), "earlier");
        File.WriteAllText(Folder.PathOf(Name), damaged);

        Assert.Equal("1", new SettingsStore(Folder).Get("coins"));
        // A second store shows that the first recovery left the folder readable.
        Assert.Equal("1", new SettingsStore(Folder).Get("coins"));
        Assert.Equal("earlier", Text(Name + ".corrupt"));
        Assert.Equal(damaged, Text(Name + ".corrupt2"));
    }

    /// <summary>
    /// The file parses, but the value of one key is not accepted. In the first case the backup has
    /// a good value and one file is set aside; in the second the backup is no better, so the result
    /// is null and two files are set aside.
    /// </summary>
    [Theory]
    [InlineData("1", "1", 1)]
    [InlineData("bad too", null, 2)]
    public void An_unreadable_value_comes_from_the_backup_and_other_keys_stay(string backup, string? expected, int asides)
    {
        File.WriteAllText(Folder.PathOf(Name), """{"coins": "bad", "other": "new"}""");
        File.WriteAllText(Folder.PathOf(Name + ".bak"), $$"""{"coins": "{{backup}}", "other": "old"}""");
        Exception? lost = null;

        // The reader accepts only one-character texts and returns null for the others, which marks
        // "bad" and "bad too" as unreadable. The last argument is called only when the backup
        // cannot help either.
        var coins = new SettingsStore(Folder).Read("coins", text => text.Length == 1 ? text : null, why => lost = why);

        var nextRun = new SettingsStore(Folder);
        // The key "other" must stay "new": falling back to the whole backup would bring "old".
        Assert.Equal((expected, expected, "new"), (coins, nextRun.Get("coins"), nextRun.Get("other")));
        Assert.Equal(expected is null, lost is not null);
        Assert.Equal(asides, Directory.GetFiles(Folder.Location, "*.corrupt*").Length);
    }

    [Fact]
    public void A_failed_write_is_logged_during_play_and_leaves_the_old_file_whole()
    {
        SaveCoins("1", "2");
        var obstacle = Directory.CreateDirectory(Folder.PathOf(Name + ".tmp"));

        Host.Settings.Set("coins", "3");
        string[] errors = [];
        // The error may take some frames to appear, so frames run until it does, for at most 30
        // seconds. After a timeout the array is empty and Assert.Single fails.
        SpinWait.SpinUntil(
            () =>
            {
                RunFrames(1);
                return (errors = TakeErrors()).Length > 0;
            },
            TimeSpan.FromSeconds(30));

        Assert.StartsWith("Could not write settings.json", Assert.Single(errors));
        // The file still holds 2, because the failed write of 3 never touched it.
        Assert.Equal("2", new SettingsStore(Folder).Get("coins"));
        obstacle.Delete();
        SaveCoins("4");
        Assert.Equal("4", new SettingsStore(Folder).Get("coins"));
    }

    /// <summary>
    /// The obstacle is removed during play, removed just before closing, or left in place. The
    /// first two must end with the newest values on disk and one line that says so; the last keeps
    /// the old file and logs a second error on closing.
    /// </summary>
    [Theory]
    [InlineData("by itself")]
    [InlineData("at exit")]
    [InlineData("never")]
    public void A_save_that_failed_is_written_once_the_disk_takes_it_and_the_log_says_so_once(string when)
    {
        Host.Dispose();
        using var parent = DataFolder.CreateTemporary();
        var location = parent.PathOf("data");
        List<LogEntry> lines = [];
        // A named function, so that the finally block can take the same handler off the static
        // event again.
        void Note(LogEntry line) => lines.Add(line);
        Log.Written += Note;
        try
        {
            using (var folder = DataFolder.Open(location, "Trelk"))
            using (var host = new GameHost(new HostOptions { DataFolder = folder }))
            {
                host.Settings.Set("coins", "1");
                // Puts 1 on disk before the obstacle appears, so there is an old file to keep.
                folder.Flush();
                var obstacle = Directory.CreateDirectory(folder.PathOf(Name + ".tmp"));
                host.Settings.Set("coins", "2");
                folder.Flush();
                // Changed while the save is already failing. The later write must carry these
                // values and not the 2 that failed.
                host.Settings.Set("coins", "3");
                host.Settings.Set("checkpoint", "4");
                // Twenty seconds of game time with the disk still refusing. The checks on the
                // errors below show that this adds no further error lines.
                for (var frame = 0; frame < 1000; frame++)
                {
                    host.RunFrame(1 / 50f);
                }

                folder.Flush();
                Assert.Equal("1", Stored(location)["coins"]);
                if (when != "never")
                {
                    obstacle.Delete();
                }

                if (when == "by itself")
                {
                    SpinWait.SpinUntil(
                        () =>
                        {
                            host.RunFrame(1 / 50f);
                            return Stored(location).ContainsKey("checkpoint");
                        },
                        TimeSpan.FromSeconds(30));
                    Assert.Equal("3", Stored(location)["coins"]);
                }
            }

            // Read only after host and folder are closed, so that lines logged on closing are
            // included.
            var errors = lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message).ToList();
            Assert.StartsWith("Could not write settings.json: ", errors[0]);
            if (when == "never")
            {
                Assert.Equal("1", Stored(location)["coins"]);
                Assert.StartsWith("Could not write settings.json before closing", Assert.Single(errors.Skip(1)));
            }
            else
            {
                Assert.Equal(("3", "4"), (Stored(location)["coins"], Stored(location)["checkpoint"]));
                Assert.Single(errors);
                Assert.Single(lines, line => line.Message.StartsWith("settings.json is written", StringComparison.Ordinal));
            }
        }
        finally
        {
            Log.Written -= Note;
            TakeErrors();
        }

        // Reads the file directly and not through the folder, so it shows only what has really
        // reached the disk.
        static Dictionary<string, string> Stored(string location) =>
            StringTable.Parse(File.ReadAllText(Path.Join(location, Name)));
    }

    [Fact]
    public void A_write_that_must_land_at_once_comes_after_the_saves_that_wait()
    {
        SaveCoins("1");
        var obstacle = Directory.CreateDirectory(Folder.PathOf(Name + ".tmp"));
        Host.Settings.Set("coins", "2");
        Folder.Flush();

        // The obstacle blocks only the temporary name of the settings file. This write is refused
        // because the save waiting before it cannot land, which keeps the two files in order.
        Assert.False(Folder.TryWrite("owned.json", "bought"));
        Assert.False(File.Exists(Folder.PathOf("owned.json")));
        Assert.Equal(2, TakeErrors().Length);
        obstacle.Delete();
        Assert.True(Folder.TryWrite("owned.json", "bought"));
        // No Flush was called since the obstacle went, so TryWrite itself wrote the waiting save
        // first.
        Assert.Equal("2", StringTable.Parse(Text(Name))["coins"]);
    }

    [Fact]
    public void A_link_where_the_game_writes_a_file_is_replaced_never_written_through()
    {
        using var elsewhere = DataFolder.CreateTemporary();
        string[] names = [Name + ".tmp", Name, Name + ".bak", LogFile.FileName, "events"];
        // Each name in the data folder becomes a link to a file outside it. If a write followed
        // the link, the text "outside" would change.
        foreach (var name in names)
        {
            File.WriteAllText(elsewhere.PathOf(name), "outside");
            File.CreateSymbolicLink(Folder.PathOf(name), elsewhere.PathOf(name));
        }

        using (new LogFile(Folder))
        {
            new LineFile(Folder, "events").Append("line");
            SaveCoins("1", "2");
        }

        Assert.All(names, name => Assert.Equal("outside", File.ReadAllText(elsewhere.PathOf(name))));
        // The temporary name is skipped because nothing is left there after the save; the others
        // must now be ordinary files.
        Assert.All(names.Skip(1), name => Assert.Null(new FileInfo(Folder.PathOf(name)).LinkTarget));
        Assert.False(Path.Exists(Folder.PathOf(Name + ".tmp")));
        Assert.Equal(("2", "1"), (new SettingsStore(Folder).Get("coins"), StringTable.Parse(Text(Name + ".bak"))["coins"]));
        Assert.Equal("line\n", Text("events"));

        // A name taken by a link that leads nowhere is taken all the same.
        File.CreateSymbolicLink(Folder.PathOf(Name + ".corrupt"), elsewhere.PathOf("nowhere"));
        // The backup holds 1 by now, and .corrupt is taken by the dead link, so the damaged file
        // must move to .corrupt2.
        File.WriteAllText(Folder.PathOf(Name), "damaged");
        Assert.Equal("1", new SettingsStore(Folder).Get("coins"));
        Assert.Equal("damaged", Text(Name + ".corrupt2"));
        Assert.False(Path.Exists(elsewhere.PathOf("nowhere")));

        // The lock is made, never written, so only a link that leads nowhere shows whether it was followed.
        var location = Directory.CreateDirectory(elsewhere.PathOf("fresh")).FullName;
        File.CreateSymbolicLink(Path.Join(location, ".lock"), elsewhere.PathOf("made"));
        using (DataFolder.Open(location, "Trelk"))
        {
            Assert.False(Path.Exists(elsewhere.PathOf("made")));
        }
    }

    [Fact]
    public void A_line_file_survives_a_torn_line_and_rotates_when_full()
    {
        File.WriteAllText(Folder.PathOf("events"), "to");
        // The unfinished "to" is closed with a line break first. With "one" and "two" the file has
        // 3 + 4 + 4 = 11 bytes; "three" needs 6 more and would pass 12, so it starts a new file
        // and the old one becomes events.1.
        var lines = new LineFile(Folder, "events", maxBytes: 12);
        Array.ForEach(["one", "two", "three", "four"], lines.Append);
        Folder.Flush();

        Assert.Equal(("to\none\ntwo\n", "three\nfour\n"), (Text("events.1"), Text("events")));
    }

    [Fact]
    public void The_log_file_holds_only_this_run_and_never_throws()
    {
        var path = Folder.PathOf(LogFile.FileName);
        File.WriteAllText(path, "last run\n");
        using var log = new LogFile(Folder);
        Log.Warning("Careful");
        Assert.EndsWith("Warning: Careful", Assert.Single(File.ReadAllLines(path)));

        // With a directory in place of the log file the next line cannot be written. The test
        // passes if the call simply returns.
        File.Delete(path);
        Directory.CreateDirectory(path);
        Log.Info("Nowhere to go");
    }

    [Fact]
    public void The_log_file_keeps_one_line_of_a_repeated_warning_and_no_control_characters_or_long_values()
    {
        using var log = new LogFile(Folder);
        Log.Info("Started");
        // The two messages alternate, so comparing each only with the line before would not catch
        // the repeats.
        for (var entry = 0; entry < 100_000; entry++)
        {
            Log.Warning("An entry is unknown.");
            Log.Error("The menu failed.");
        }

        // The line break splits this message in two. The second part stands in the file without
        // time or level, and other control characters appear as escapes.
        Log.Warning("bad \0 byte\u001b[31m red\r\nnext line\ttabbed");
        Log.Warning("value: " + new string('x', 1_000_000));
        Log.Error(string.Join('\n', Enumerable.Range(0, 100_000)));

        var text = File.ReadAllText(Folder.PathOf(LogFile.FileName));
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.EndsWith("Info: Started", lines[0]);
        Assert.Single(lines, line => line.EndsWith("An entry is unknown.", StringComparison.Ordinal));
        Assert.Single(lines, line => line.EndsWith("The menu failed.", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith(@"bad \u0000 byte\u001B[31m red", StringComparison.Ordinal));
        Assert.Contains(@"next line\u0009tabbed", lines);
        Assert.DoesNotContain(text, letter => char.IsControl(letter) && letter != '\n');
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 400));
        // The last message alone has 100,000 lines, so the upper bound shows that it is cut short.
        Assert.InRange(lines.Length, 10, 200);
        TakeErrors();
    }

    private string Text(string name) => File.ReadAllText(Folder.PathOf(name));

    /// <summary>
    /// Flushes after each value, so each becomes a write of its own and the value before it moves
    /// to the backup.
    /// </summary>
    private void SaveCoins(params string[] values)
    {
        foreach (var value in values)
        {
            Host.Settings.Set("coins", value);
            Folder.Flush();
        }
    }
}
