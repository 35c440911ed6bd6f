/*
 * Tests how the game copes with damaged files. Run plays a short game to get healthy settings and
 * items, picks the file to damage, then makes one mutant per index and passes it to Try. Try
 * starts the game twice on the same folder and lets CheckKept look at the files in between;
 * errors, hangs and crashes go to Note, which groups them by a simplified text. The tallies are
 * fields that add up over the whole run and end in the MutationReport.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Trelk.Content;
using Trelk.Engine.Assets;
using Trelk.Engine.Storage;
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Services.Analytics;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Endurance;

/// <summary>
/// The first three are tried as files in the game's data folder, while Record is served through
/// ShippedFiles. The names also appear in the report and in the names of kept copies.
/// </summary>
public enum MutatedFile
{
    Settings,
    Items,
    RemoteConfig,
    Record,
}

/// <summary>
/// Starts the game on damaged copies of one of its files, and notes each crash, hang and error, and each file that it
/// could not read and did not keep. A course is played a little where the file matters there.
/// </summary>
public sealed partial class MutationRun(MutatedFile target, TextWriter complaints, string? keep = null)
{
    /// <summary>The record that stands in for every record of the first course (scene 2): its first Noob run from the start.</summary>
    private static readonly RecordData Stand = new() { SceneIndex = 2, StageId = 0, BotBehaviourType = BotBehaviourType.Noob };

    /// <summary>
    /// The slash keeps the prefix test in WithRecord from matching a folder whose name only begins
    /// the same.
    /// </summary>
    private static readonly string RecordFolder = RecordNames.FolderOf(Stand.SceneIndex) + "/";

    /// <summary>The stream's header and the opening of its root string, before the string's length.</summary>
    private const int OpeningLength = 22;

    /// <summary>
    /// These must match the beginnings of the game's own messages. If the wording there changes,
    /// expected losses turn into findings.
    /// </summary>
    private const string LostSave = "Error loading previous save. Creating new save.";
    private const string LostRecord = "unable to load record: ";

    /// <summary>
    /// Keyed by the simplified text that Note makes; Example is the index of the first copy that
    /// showed the fault.
    /// </summary>
    private readonly Dictionary<string, (int Count, int Example)> _findings = [];
    private readonly Dictionary<string, int> _kinds = [];
    /// <summary>
    /// Counted once per copy at most, however many files were set aside.
    /// </summary>
    private int _setAside;
    /// <summary>
    /// Counted per start, and a copy has up to two: 200 copies can give 400.
    /// </summary>
    private int _withBots;

    /// <summary>
    /// Use one instance per call, as the tallies carry over. All copies draw from one random
    /// source, so copy 57 comes up again only after the draws for copies 0 to 56: to repeat it,
    /// keep the seed and use a count of at least 58.
    /// </summary>
    public MutationReport Run(int count, int seed)
    {
        var (settings, items) = MakeProgress();
        var original = target switch
        {
            MutatedFile.Settings => settings,
            MutatedFile.Items => items,
            MutatedFile.RemoteConfig => Read(ContentFiles.All, RemoteValueFiles.FileName),
            _ => Read(ContentFiles.All, RecordFolder + RecordNames.IdOf(Stand, number: 1) + RecordWriter.Extension),
        };

        var random = new RandomSource(seed);
        for (var index = 0; index < count; index++)
        {
            var mutant = Mutate(original, random, out var kind);
            _kinds[kind] = _kinds.GetValueOrDefault(kind) + 1;
            Try(index, kind, mutant, settings, items);
        }

        return new MutationReport(
            target.ToString(), count, seed, _kinds, _setAside, _withBots,
            [.. _findings.OrderByDescending(finding => finding.Value.Count)
                .Select(finding => new MutationFinding(finding.Key, finding.Value.Count, finding.Value.Example))]);
    }

    private static byte[] Read(ShippedFiles files, string path)
    {
        using var stream = files.Open(path);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>The settings and items of a game that has been played a little.</summary>
    private static (byte[] Settings, byte[] Items) MakeProgress()
    {
        // The 900 coins cover three items at 50 each, 150 in all, so the files hold purchases as
        // well as a checkpoint and a changed language.
        using var folder = DataFolder.CreateTemporary();
        using (var game = new GameDriver(TrelkGame.CreateOptions() with { DataFolder = folder }))
        {
            game.WaitForMenu();
            var purchases = game.Resolve<PurchaseService>();
            purchases.Coins.SetValue(900);
            var inventory = game.Resolve<Inventory>();
            foreach (var data in inventory.GetAllItems().Where(data => !data.defaultAvailable).Take(3))
            {
                var offer = new BuyItemShopElementData
                {
                    ItemScriptableData = data,
                    price = 50,
                    purchasingType = PurchasingType.SoftValue,
                };
                purchases.BuyItem(offer, PurchaseSource.Shop);
            }

            var loader = game.Resolve<DataLoader>();
            loader.Snapshot.PlayerData.SetLastCheckpoint(Progress.Level, 4);
            game.ChooseLanguage(game.Resolve<Engine.Localization.Translations>().Languages.Last());
            loader.Save(true);
        }

        // The order matters: the game is disposed first, then the folder is flushed, and the files
        // are read before the temporary folder is disposed at the end of the method.
        folder.Flush();
        return (File.ReadAllBytes(folder.PathOf(SettingsStore.FileName)), File.ReadAllBytes(folder.PathOf(Inventory.FileName)));
    }

    /// <summary>
    /// Chooses how deep the damage goes, with a draw from 0 to 3. Remote values get a strange text
    /// for 1 to 3 and any damage for 0. Settings are damaged as a whole for 0 and 3, and inside the
    /// save for 1 and 2. A record is damaged as a gzip file for 0, in its unpacked stream for 1,
    /// and in its JSON for 2 and 3. Items always take the default. The prefix in kind, as in
    /// "json-number", tells the layer.
    /// </summary>
    private byte[] Mutate(byte[] original, RandomSource random, out string kind)
    {
        switch (target, random.Range(0, 4))
        {
            case (MutatedFile.RemoteConfig, > 0):
                // Its values are texts, and a text that means nothing to the game is what an editor most often leaves.
                return Mutator.Mutate(original, random, out kind, "text");
            case (MutatedFile.Settings, 3):
                return Mutator.Mutate(original, random, out kind);
            case (MutatedFile.Settings, > 0):
                return Mutator.MutateInner(original, DataLoader.KEY, random, out kind);
            case (MutatedFile.Record, 1):
                // Packed again after the damage, so that the gzip layer is sound and the fault
                // reaches the code that reads the stream.
                var damaged = Gzip(Mutator.Mutate(Gunzip(original), random, out var inner));
                kind = "stream-" + inner;
                return damaged;
            case (MutatedFile.Record, > 1):
                // The record's JSON, in a stream that is otherwise whole: the opening, the string's length, the text, the end.
                // Most damage makes it unreadable, so half of these only put odd numbers in, which it reads.
                var stream = Gunzip(original);
                using (var reader = new BinaryReader(new MemoryStream(stream)))
                {
                    reader.BaseStream.Position = OpeningLength;
                    var length = reader.Read7BitEncodedInt();
                    var chosen = random.Range(0, 2) == 0 ? "number" : null;
                    var json = Mutator.Mutate(reader.ReadBytes(length), random, out var how, chosen);
                    var layout = new MemoryStream();
                    using (var writer = new BinaryWriter(layout, Encoding.UTF8, leaveOpen: true))
                    {
                        writer.Write(stream.AsSpan(0, OpeningLength));
                        // The length is that of the damaged bytes, because the old one would make
                        // a reader stop short or run on. It takes seven bits per byte, so 300 is
                        // written as the two bytes AC 02.
                        writer.Write7BitEncodedInt(json.Length);
                        // The byte array overload adds no length of its own, which the line above
                        // has already written.
                        writer.Write(json);
                        // Only the last byte is carried over, so this relies on a single byte
                        // following the text.
                        writer.Write(stream[^1]);
                    }

                    kind = "json-" + how;
                    return Gzip(layout.ToArray());
                }

            default:
                return Mutator.Mutate(original, random, out kind);
        }
    }

    private static byte[] Gunzip(byte[] file)
    {
        using var gzip = new GZipStream(new MemoryStream(file), CompressionMode.Decompress);
        using var copy = new MemoryStream();
        gzip.CopyTo(copy);
        return copy.ToArray();
    }

    private static byte[] Gzip(byte[] stream)
    {
        using var file = new MemoryStream();
        // The gzip stream must be disposed before ToArray, since that writes its last block and
        // trailer.
        using (var gzip = new GZipStream(file, CompressionLevel.Fastest, leaveOpen: true))
        {
            gzip.Write(stream);
        }

        return file.ToArray();
    }

    /// <summary>
    /// The first start meets the damage, and the second shows whether the game has recovered from
    /// it. An exception in the first skips CheckKept and the second start, so such a copy yields a
    /// crash or a hang and no verdict on its files.
    /// </summary>
    private void Try(int index, string kind, byte[] mutant, byte[] settings, byte[] items)
    {
        var location = Directory.CreateTempSubdirectory("trelk-mutant-").FullName;
        try
        {
            var files = target == MutatedFile.Record ? WithRecord(mutant) : ContentFiles.All;
            var options = TrelkGame.CreateOptions() with { ShippedFiles = files };
            File.WriteAllBytes(Path.Combine(location, SettingsStore.FileName), settings);
            File.WriteAllBytes(Path.Combine(location, Inventory.FileName), items);
            if (target != MutatedFile.Record)
            {
                // Written after the healthy files, so that it replaces the settings or the items;
                // remote values are added beside them.
                File.WriteAllBytes(Path.Combine(location, FileName), mutant);
            }

            // The same index seeds both starts. A loss that the game announces is passed on as
            // null, which Note ignores.
            foreach (var error in Boot(location, options, index))
            {
                Note(IsAnnouncedLoss(error) ? null : $"error: {error}", index, kind, mutant);
            }

            CheckKept(location, index, kind, mutant);
            foreach (var error in Boot(location, options, index))
            {
                // Only a record may be announced as lost again, because the same damaged bytes are
                // served at both starts. Settings that are still unreadable at the second start
                // count as a finding.
                var isAnnounced = IsAnnouncedLoss(error) && target == MutatedFile.Record;
                Note(isAnnounced ? null : $"error at the next start: {error}", index, kind, mutant);
            }
        }
        catch (TimeoutException exception)
        {
            Note($"hang: {exception.Message}", index, kind, mutant);
        }
        catch (Exception exception)
        {
            // The first stack frame becomes part of the text, so that equal messages from
            // different places can stay apart.
            var frame = exception.StackTrace?.Split('\n').FirstOrDefault()?.Trim();
            Note($"crash: {exception.GetType().Name}: {exception.Message} {frame}", index, kind, mutant);
        }
        finally
        {
            Directory.Delete(location, recursive: true);
        }
    }

    /// <summary>The error with which the game tells of a save or a record that it could not read.</summary>
    private bool IsAnnouncedLoss(string error) => target switch
    {
        MutatedFile.Settings => error.StartsWith(LostSave, StringComparison.Ordinal),
        MutatedFile.Record => error.StartsWith(LostRecord, StringComparison.Ordinal),
        _ => false,
    };

    /// <summary>
    /// Has no case for Record, so Try and CheckKept test for that target before they use it.
    /// </summary>
    private string FileName => target switch
    {
        MutatedFile.Settings => SettingsStore.FileName,
        MutatedFile.Items => Inventory.FileName,
        _ => RemoteValueFiles.FileName,
    };

    /// <summary>
    /// The list of files stays the same and only the contents change. Each open gets a new stream,
    /// so that each reader begins at the first byte.
    /// </summary>
    private static ShippedFiles WithRecord(byte[] mutant) => new(
        ContentFiles.All.List(""),
        path => path.StartsWith(RecordFolder, StringComparison.Ordinal) ? new MemoryStream(mutant) : ContentFiles.All.Open(path));

    /// <summary>
    /// Returns each distinct error once, collected before the game is disposed. Disposal runs in
    /// reverse order, so the game ends before its folder closes, and the next start can open it.
    /// </summary>
    private List<string> Boot(string location, HostOptions options, int seed)
    {
        using var folder = DataFolder.Open(location, "Trelk");
        using var game = new GameDriver(options with { DataFolder = folder, Seed = seed });
        game.WaitForMenu();
        // Remote values and records matter on a course, so these targets enter one and run for 8
        // seconds; the others stay at the menu for 1.
        if (target is MutatedFile.RemoteConfig or MutatedFile.Record)
        {
            game.Enter(LocationId.RainbowTrelk);
            game.RunSeconds(8);
            _withBots += game.Host.Scenes.Active.FindAll<BotController>().Count > 0 ? 1 : 0;
        }
        else
        {
            game.RunSeconds(1);
        }

        return [.. game.Errors.Distinct()];
    }

    /// <summary>A file that the game never writes stays as it is; one that it cannot read is kept under another name.</summary>
    private void CheckKept(string location, int index, string kind, byte[] mutant)
    {
        if (target == MutatedFile.Record)
        {
            return;
        }

        var asides = Directory.GetFiles(location, FileName + ".corrupt*");
        _setAside += asides.Length > 0 ? 1 : 0;
        // Compares contents and not names, so a copy that was renamed counts as kept.
        var isKept = Directory.GetFiles(location).Any(path => File.ReadAllBytes(path).AsSpan().SequenceEqual(mutant));
        if (target == MutatedFile.RemoteConfig)
        {
            // Stricter than for the other files: here the bytes must be unchanged under the same
            // name, even if a copy exists elsewhere.
            if (!File.ReadAllBytes(Path.Combine(location, FileName)).AsSpan().SequenceEqual(mutant))
            {
                Note("the remote values were changed", index, kind, mutant);
            }
        }
        else if (!isKept && !IsReadable(mutant))
        {
            Note("an unreadable file is gone", index, kind, mutant);
        }
    }

    /// <summary>
    /// The parsed values are dropped, since only a thrown exception counts. Settings without the
    /// save's key are readable as long as the table itself parses.
    /// </summary>
    private bool IsReadable(byte[] file)
    {
        try
        {
            // As the game reads it: a mark of another encoding is followed.
            using var reader = new StreamReader(new MemoryStream(file), new UTF8Encoding(false, throwOnInvalidBytes: true), true);
            var text = reader.ReadToEnd();
            if (target == MutatedFile.Items)
            {
                new RecordJson<ItemListJSON>().Parse(text);
            }
            else if (StringTable.Parse(text).TryGetValue(DataLoader.KEY, out var save))
            {
                new RecordJson<Snapshot>().Parse(save);
            }

            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Prints and keeps only the first copy of each fault; later ones just raise its count.
    /// </summary>
    private void Note(string? finding, int index, string kind, byte[] mutant)
    {
        if (finding is null)
        {
            return;
        }

        // Numbers and long texts differ from copy to copy; the fault is the same.
        var key = Numbers().Replace(finding.ReplaceLineEndings(" "), "#");
        key = key.Length > 100 ? key[..100] : key;
        if (_findings.TryGetValue(key, out var seen))
        {
            _findings[key] = (seen.Count + 1, seen.Example);
            return;
        }

        _findings[key] = (1, index);
        complaints.WriteLine($"{target} {index} ({kind}): {finding}");
        if (keep is not null)
        {
            Directory.CreateDirectory(keep);
            // The name holds what is needed to find the copy again, as in
            // "Settings-57-inner-flip.bin".
            File.WriteAllBytes(Path.Combine(keep, $"{target}-{index}-{kind}.bin"), mutant);
        }
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();
}

public sealed record MutationFinding(string Finding, int Count, int Example);

/// <param name="SetAside">Copies that the game set aside.</param>
/// <param name="WithBots">Starts in which bots ran on the course.</param>
public sealed record MutationReport(
    string File, int Count, int Seed, Dictionary<string, int> Kinds, int SetAside, int WithBots, MutationFinding[] Findings)
{
    /// <summary>
    /// The policy renames properties only, so the keys of Kinds keep their spelling, such as
    /// "inner-flip".
    /// </summary>
    private static readonly JsonSerializerOptions Layout = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public string ToJson() => JsonSerializer.Serialize(this, Layout);
}
