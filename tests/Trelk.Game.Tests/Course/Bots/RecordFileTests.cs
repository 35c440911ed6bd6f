/*
 * Tests reading and writing of bot record files, which are gzipped byte streams wrapped around
 * JSON text. Stream adds the wrapping, Gzip compresses it, and the results go into an in-memory
 * dictionary that stands in for the shipped files. The tests cover foreign and reordered content,
 * damaged files, preloading through the library, the saved layout and the choice of lava run
 * records by name.
 */
using System.IO.Compression;
using System.Text;
using Trelk.Engine.Assets;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Framework.Loading;

namespace Trelk.Game.Tests.Course.Bots;

public sealed class RecordFileTests : BotTest
{
    /// <summary>
    /// Holds an unknown key, shuffled vector keys and an empty frame, and lacks a frequency; the
    /// reader must ignore the first and fill in defaults for what is absent.
    /// </summary>
    private const string Json =
        """{"Extra":[{"Id":1}],"Frames":[{"IsJump":true,"Vector":{"z":90.0,"x":-0.5,"y":1}},{}],"Id":"ü"}""";

    private static readonly byte[] Header = [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0];

    private readonly Dictionary<string, byte[]> _files = [];

    /// <summary>
    /// Looks a path up each time it is opened, so later changes to the dictionary take effect, and
    /// a path without an entry throws.
    /// </summary>
    private ShippedFiles Files => new(_files.Keys, path => new MemoryStream(_files[path]));

    [Fact]
    public void A_file_from_another_program_loads_and_plays()
    {
        var frames = string.Join(',', Enumerable.Repeat("""{"Vector":{"x":0.0,"y":1.0,"z":0.0},"IsJump":false}""", 10));
        _files["FakeBotRecords/deep/er/run.record"] = Gzip(Stream($$"""
            {"Id":"run","BotType":0,"Frequency":10.0,"StartVector":{"x":0.5,"y":0.0,"z":1.0},"StagePassType":0,
            "BotBehaviourType":3,"Timing":0.0,"StageId":0,"Frames":[{{frames}}],"SceneIndex":2}
            """));
        Enter();

        Assert.True(new RecordWriter(Files).TryLoadById("run", out var record));
        var bot = Play(record);
        Game.RunUntil(() => !bot.IsPlaying);

        // Ten frames at 10 a second are one second of running, 8 metres at full speed, from z = 1
        // to z = 9.
        Assert.InRange(Vector3.Distance(PositionOf(bot), new Vector3(0.5f, 0, 9)), 0, 0.4f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_first_file_of_a_name_is_read_with_any_root_id_and_order_of_keys(byte rootId)
    {
        var stream = Stream(Json);
        // The root id is written twice, in the header and again before the text, and both must
        // agree.
        stream[1] = stream[Header.Length + 1] = rootId;
        _files["FakeBotRecords/a/run.record"] = Gzip(stream);
        // An empty file of the same name in a later folder; the load can only succeed if the one
        // in the first folder is taken.
        _files["FakeBotRecords/b/run.record"] = [];
        var reader = new RecordWriter(Files);

        // Names are matched by exact case.
        Assert.False(reader.TryLoadById("Run", out _));
        Assert.True(reader.TryLoadById("run", out var record));
        Assert.Equal(("ü", 0f), (record.Id, record.Frequency));
        Assert.Equal([new InputFrameData { Vector = new(-0.5f, 1, 90), IsJump = true }, default], record.Frames);
    }

    [Fact]
    public void A_damaged_file_gives_false_and_one_log_line()
    {
        var good = Gzip(Stream(Json));
        var noise = new byte[300];
        new Random(1).NextBytes(noise);
        _files["truncated"] = good[..(good.Length / 2)];
        _files["empty"] = [];
        _files["random"] = noise;
        _files["random inside"] = Gzip(noise);
        _files["number root"] = Gzip([.. Header, 0x0F, 1, 0, 0, 0, 1, 0, 0, 0, 8, 42, 0, 0, 0, 0x0B]);
        _files["huge length"] = Gzip([.. Header, 6, 1, 0, 0, 0, 255, 255, 255, 255, 7, 0x0B]);
        // Valid JSON followed by 5 MiB of spaces, which compresses to very little. It must be
        // refused for its unpacked size alone.
        _files["bomb"] = Gzip(Stream(Json + new string(' ', 5 << 20)));
        _files["malformed"] = Gzip(Stream(Json[..^1]));
        // Well-formed JSON, but the number is beyond the range of a float.
        _files["infinite"] = Gzip(Stream("""{"Frequency":1e99}"""));

        foreach (var path in _files.Keys.Append("missing"))
        {
            // Cleared for each path, so that the single entry found below belongs to this one.
            Game.Entries.Clear();
            Assert.False(new RecordWriter(Files).TryLoad(path, out var record), path);
            Assert.Null(record);
            Assert.Equal(LogLevel.Info, Assert.Single(Game.Entries).Level);
        }
    }

    [Fact]
    public void Preloading_reads_many_files_side_by_side_and_logs_each_damaged_one_once_afterwards()
    {
        var ids = Enumerable.Range(0, 40).Select(index => $"run{index}").ToArray();
        foreach (var id in ids)
        {
            _files[$"FakeBotRecords/{id}.record"] = Gzip(Stream(Json.Replace("\"ü\"", $"\"{id}\"", StringComparison.Ordinal)));
        }

        _files["FakeBotRecords/run7.record"] = [1, 2, 3];
        var library = new RecordLibrary(new RecordWriter(Files), new RemoteAssetsConfig(), new KeyedAssets(new()));
        Game.Entries.Clear();

        // Repeated ids must not repeat the log line, and an unknown id must not add one at this
        // point.
        library.Preload([.. ids, .. ids, "unknown"]);

        Assert.Equal("FakeBotRecords/run7.record", Assert.Single(Game.Entries).Message.Split(':')[0]);
        // With the files gone, a later load can only succeed from what was preloaded.
        _files.Clear();
        RecordData? loaded = null;
        library.Load("run12", record => loaded = record);
        Assert.Equal("run12", loaded?.Id);
        // The callback is still called for a failed record, with null, which replaces the run12
        // left in the variable.
        library.Load("run7", record => loaded = record);
        Assert.Null(loaded);
        Assert.Equal("unable to load record: run7", Game.Entries[^1].Message);
        Game.Entries.Clear();
    }

    [Fact]
    public void A_saved_record_takes_the_name_of_its_file_and_has_the_layout()
    {
        var path = System.IO.Path.Join(Directory.CreateTempSubdirectory().FullName, "run_2.record");
        var record = new RecordData { Frequency = 25, Timing = 0.1f, StageId = 4, Frames = [new() { IsInteraction = true }] };
        new RecordWriter(Files) { LastWroteRecord = record }.SaveLastRecord(path);

        using var unpacked = new MemoryStream();
        new GZipStream(new MemoryStream(File.ReadAllBytes(path)), CompressionMode.Decompress).CopyTo(unpacked);
        // Deleted before the comparison, so a failing check leaves no folder behind.
        Directory.Delete(System.IO.Path.GetDirectoryName(path)!, recursive: true);
        var expected = """
            {"Id":"run_2","BotType":0,"Frequency":25,"StartVector":{"x":0,"y":0,"z":0},"StagePassType":0,"BotBehaviourType":0,
            "Timing":0.1,"StageId":4,"Frames":[{"Vector":{"x":0,"y":0,"z":0},"IsJump":false,"IsInteraction":true}],"SceneIndex":0}
            """;
        // Compares bytes, so the order of keys and the way numbers are written count too: 25, not
        // 25.0. The line breaks are there only for reading and are removed.
        Assert.Equal(Stream(expected.ReplaceLineEndings("")), unpacked.ToArray());
    }

    [Fact]
    public void A_lava_run_path_without_a_level_is_skipped()
    {
        foreach (var name in new[] { "lava_1_a", "lava_12_a", "lava", "lava_one_a" })
        {
            _files[$"FakeBotRecords/LavaRun/{name}.record"] = [];
        }

        // The level is compared as a whole number, so level 1 does not pick up lava_12_a, and
        // names without a number are passed over.
        Assert.Equal(["lava_1_a"], RecordNames.OfLavaRunLevel(Files, 1));
    }

    private static byte[] Stream(string json)
    {
        var text = Encoding.UTF8.GetBytes(json);
        List<byte> bytes = [.. Header, 6, 1, 0, 0, 0];
        // Writes the length in bytes, not characters, seven bits at a time from the lowest, with
        // the top bit set while more follow. A length of 300 becomes 0xAC, 0x02.
        for (var rest = text.Length; rest > 0; rest >>= 7)
        {
            bytes.Add((byte)((rest & 0x7F) | (rest > 0x7F ? 0x80 : 0)));
        }

        return [.. bytes, .. text, 0x0B];
    }

    private static byte[] Gzip(byte[] bytes)
    {
        using var file = new MemoryStream();
        // The inner block must close before the bytes are taken, because the gzip stream writes
        // its last part only when disposed.
        using (var gzip = new GZipStream(file, CompressionLevel.Fastest))
        {
            gzip.Write(bytes);
        }

        return file.ToArray();
    }
}
