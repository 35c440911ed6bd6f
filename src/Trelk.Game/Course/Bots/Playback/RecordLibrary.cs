using Trelk.Engine.Assets;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Framework.Loading;

namespace Trelk.Game.Course.Bots.Playback;

/// <summary>Hands out the records of a scene by id, from the shipped files or as keyed assets.</summary>
public sealed class RecordLibrary(RecordWriter recordWriter, RemoteAssetsConfig remoteAssets, KeyedAssets assets)
{
    private readonly Dictionary<string, RecordData?> _read = [];

    /// <summary>
    /// Reads shipped files while the scene loads, so that none is unpacked in mid-play. A course has about a hundred,
    /// so they are read side by side; what went wrong is logged afterwards, on this thread.
    /// </summary>
    public void Preload(IEnumerable<string> ids)
    {
        if (remoteAssets.RemoteRecordsOnAndroid)
        {
            return;
        }

        string[] unread = [.. ids.Distinct().Where(id => !_read.ContainsKey(id))];
        var records = new RecordData?[unread.Length];
        var faults = new string?[unread.Length];
        Parallel.For(0, unread.Length, index => records[index] = recordWriter.ReadById(unread[index], out faults[index]));
        for (var index = 0; index < unread.Length; index++)
        {
            if (faults[index] is { } fault)
            {
                Log.Info(fault);
            }

            _read[unread[index]] = records[index];
        }
    }

    /// <param name="onLoaded">Is called at once for a shipped file. After a failure, which is logged, it is given null.</param>
    /// <returns>The hold on a keyed asset, for the caller to release.</returns>
    public AssetHandle<RemoteFakeMultiplayerRecordConfig>? Load(string id, Action<RecordData?> onLoaded)
    {
        if (!remoteAssets.RemoteRecordsOnAndroid)
        {
            onLoaded(Checked(id, Read(id)));
            return null;
        }

        var download = assets.Load<RemoteFakeMultiplayerRecordConfig>(id);
        download.Completed += done => onLoaded(Checked(id, done.Result?.Record));
        return download;
    }

    private static RecordData? Checked(string id, RecordData? record)
    {
        if (record is null)
        {
            Log.Error($"unable to load record: {id}");
        }

        return record;
    }

    private RecordData? Read(string id) =>
        _read.TryGetValue(id, out var known) ? known : _read[id] = recordWriter.TryLoadById(id, out var record) ? record : null;
}
