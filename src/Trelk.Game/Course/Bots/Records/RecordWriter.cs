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
        record = Read(path, out var fault);
        if (fault is not null)
        {
            Log.Info(fault);
        }

        return record is not null;
    }

    /// <summary>Reads the first file of that name. An unknown id is not logged.</summary>
    public bool TryLoadById(string id, [NotNullWhen(true)] out RecordData? record)
    {
        record = null;
        return _pathsById.TryGetValue(id, out var path) && TryLoad(path, out record);
    }

    /// <summary>Like <see cref="TryLoadById"/>, but hands back what went wrong instead of logging it, so that
    /// it can be called from any thread.</summary>
    /// <returns>Null for an unknown id or an unreadable file; only the latter has a <paramref name="fault"/>.</returns>
    public RecordData? ReadById(string id, out string? fault)
    {
        fault = null;
        return _pathsById.TryGetValue(id, out var path) ? Read(path, out fault) : null;
    }

    /// <summary>Names <see cref="LastWroteRecord"/> after a file on disk, and writes it there.</summary>
    public void SaveLastRecord(string path)
    {
        var record = LastWroteRecord ?? throw new InvalidOperationException("Nothing has been recorded.");
        record.Id = RecordNames.IdOf(path);
        using var file = File.Create(path);
        RecordFile.Write(file, record);
    }

    private RecordData? Read(string path, out string? fault)
    {
        fault = null;
        try
        {
            using var file = files.Open(path);
            return RecordFile.Read(file);
        }
        catch (Exception exception)
        {
            fault = $"{path}: {exception.GetType().Name}: {exception.Message}";
            return null;
        }
    }
}
