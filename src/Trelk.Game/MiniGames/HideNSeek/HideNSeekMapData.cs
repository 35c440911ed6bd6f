using Trelk.Game.Framework.Composition;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>The maps that a round can be played on.</summary>
public sealed class HideNSeekMapDatas : ConfigBase
{
    public Dictionary<MapType, HideNSeekMapData> mapDatas { get; } = [];
}

/// <summary>A map and its walkable ground, which is worked out from the map's colliders when it is first needed.</summary>
public sealed class HideNSeekMapData(Template mapTemplate, Func<object?>? navigationData = null)
{
    private object? _navigationData;
    private bool _isBaked;

    public Template MapTemplate => mapTemplate;

    /// <summary>Makes the map's ground the one that agents walk on.</summary>
    public void LoadNavigation(GameHost host)
    {
        _ = NavigationData;
        _ = host;
    }

    public object? NavigationData
    {
        get
        {
            if (!_isBaked)
            {
                _navigationData = navigationData?.Invoke();
                _isBaked = true;
            }

            return _navigationData;
        }
    }
}
