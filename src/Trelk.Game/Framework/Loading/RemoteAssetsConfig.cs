using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Framework.Loading;

public sealed class RemoteAssetsConfig : ConfigBase
{
    public bool RemoteRecordsOnWebGl { get; init; }

    /// <summary>Bot records are loaded by key, not from the shipped files.</summary>
    public bool RemoteRecordsOnAndroid { get; init; }

    public bool RemoteRecordsOnIOS { get; init; }

    /// <summary>The keys that are fetched once at start.</summary>
    public List<string> RequiredAddressableAssets { get; init; } = [];
}
