using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Course.Bots.Records;

/// <summary>A record as a keyed asset. The key is the record's id.</summary>
public sealed class RemoteFakeMultiplayerRecordConfig : ConfigBase
{
    public required RecordData Record { get; init; }
}

public sealed class RemoteFakeMultiplayerRecordsConfig : ConfigBase
{
    public List<RemoteFakeMultiplayerRecordData> RemoteRecords { get; init; } = [];

    /// <summary>Built anew on every read.</summary>
    /// <exception cref="ArgumentException">An id is repeated.</exception>
    public Dictionary<string, RecordData> RecordsDict => RemoteRecords.ToDictionary(data => data.Record.Id, data => data.Record);
}

public sealed record RemoteFakeMultiplayerRecordData(RecordData Record);
