using Trelk.Content.Configs;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Saving;
using Trelk.Services;

namespace Trelk.Content.Project;

/// <summary>The objects that live for the whole run.</summary>
public static class ProjectObject
{
    public static void Build(Scene scene, ServiceConditions conditions)
    {
        var project = scene.Add("Project")
            .With(new LocalServicesInstaller(conditions))
            .With(new ConfigRepository { configs = AllConfigs.Create() })
            .With(new ProjectInstaller());

        AddFramework(project.AddChild("Framework"));
    }

    private static void AddFramework(SceneObject framework)
    {
        framework.Add<SnapshotManager>();
    }
}
