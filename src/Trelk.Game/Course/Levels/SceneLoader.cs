using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Course.Levels;

/// <summary>A scene's link to the persistent loader.</summary>
public sealed class SceneLoader : Component
{
    [Inject] private readonly GlobalSceneLoader _globalSceneLoader = null!;

    public void LoadScene(LocationId locationId) => _globalSceneLoader.LoadScene(locationId);
}
