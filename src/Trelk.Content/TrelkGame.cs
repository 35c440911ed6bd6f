using Trelk.Content.Configs;
using Trelk.Content.Project;
using Trelk.Services;

namespace Trelk.Content;

/// <summary>The whole game, as a host needs it.</summary>
public static class TrelkGame
{
    public static HostOptions CreateOptions(ServiceConditions? conditions = null) => new()
    {
        BuildProject = scene => ProjectObject.Build(scene, conditions ?? new ServiceConditions()),
        Scenes = LocationCatalogue.CreateScenes(),
        Assets = AllAssets.Create(),
        Resources = AllAssets.CreateResources(),
        ShippedFiles = ContentFiles.All,
    };
}
