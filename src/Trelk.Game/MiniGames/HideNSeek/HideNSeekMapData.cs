using Trelk.Engine.Navigation;
using Trelk.Engine.Physics;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>The maps that a round can be played on.</summary>
public sealed class HideNSeekMapDatas : ConfigBase
{
    public Dictionary<MapType, HideNSeekMapData> mapDatas { get; } = [];
}

/// <summary>
/// A map and its walkable ground. The ground is baked from the map's colliders the first time that a built map asks for
/// it, and kept for the rest of the run, since every copy of the map is the same.
/// </summary>
/// <param name="bake">Works the ground out from a world in which the map stands.</param>
public sealed class HideNSeekMapData(Template mapTemplate, Func<PhysicsWorld, NavMeshData>? bake = null)
{
    private NavMeshData? _navigationData;

    public Template MapTemplate => mapTemplate;

    /// <summary>Null until a map has been loaded, or when the map has no ground for agents.</summary>
    public NavMeshData? NavigationData => _navigationData;

    /// <summary>Makes the map's ground the one that agents walk on, and binds the scene's links to it.</summary>
    public void LoadNavigation(GameHost host)
    {
        if (bake is null)
        {
            return;
        }

        _navigationData ??= bake(host.Physics);
        host.Navigation.RemoveAllData();
        host.Navigation.AddData(_navigationData);
        foreach (var root in host.Scenes.Active.Roots)
        {
            foreach (var link in root.GetAllInChildren<NavMeshLink>())
            {
                link.UpdateLink();
            }
        }
    }
}
