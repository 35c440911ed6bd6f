using System.Diagnostics.CodeAnalysis;
using Trelk.Engine.Assets;

namespace Trelk.Game.Course.Bots.Records;

/// <summary>Reads records from the shipped files, and writes them for the recording tools.</summary>
public sealed class RecordWriter(ShippedFiles files)
{
    public const string Extension = ".record";

    private readonly Dictionary<string, string> _pathsById =
        files.List(RecordNames.Folder, Extension).DistinctBy(RecordNames.IdOf).ToDictionary(RecordNames.IdOf);

    public RecordData? LastWroteRecord { get; set; }

    /// <param name="path">Among the shipped files.</param>
    public bool TryLoad(string path, [NotNullWhen(true)] out RecordData? record)
    {
        try
        {
            using var file = files.Open(path);
            record = RecordFile.Read(file);
            return true;
        }
        catch (Exception exception)
        {
            Log.Info($"{path}: {exception.GetType().Name}: {exception.Message}");
            record = null;
            return false;
        }
    }

    /// <summary>Reads the first file of that name. An unknown id is not logged.</summary>
    public bool TryLoadById(string id, [NotNullWhen(true)] out RecordData? record)
    {
        record = null;
        return _pathsById.TryGetValue(id, out var path) && TryLoad(path, out record);
    }

    /// <summary>Names <see cref="LastWroteRecord"/> after a file on disk, and writes it there.</summary>
    public void SaveLastRecord(string path)
    {
        var record = LastWroteRecord ?? throw new InvalidOperationException("Nothing has been recorded.");
        record.Id = RecordNames.IdOf(path);
        using var file = File.Create(path);
        RecordFile.Write(file, record);
    }
}
