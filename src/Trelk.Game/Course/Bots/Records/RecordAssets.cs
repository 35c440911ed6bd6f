using Trelk.Engine.Assets;

namespace Trelk.Game.Course.Bots.Records;

public static class RecordAssets
{
    /// <summary>Offers every record among the files as a keyed asset as well.</summary>
    public static void Publish(ShippedFiles files, AssetCatalogue assets)
    {
        foreach (var path in files.List(RecordNames.Folder, RecordWriter.Extension))
        {
            assets.TryAdd(RecordNames.IdOf(path), () =>
            {
                using var file = files.Open(path);
                return new RemoteFakeMultiplayerRecordConfig { Record = RecordFile.Read(file) };
            });
        }
    }
}
