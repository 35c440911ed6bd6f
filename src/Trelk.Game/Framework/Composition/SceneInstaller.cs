using Trelk.Engine.UI.Canvases;
using Trelk.Game.Course;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Flow;

namespace Trelk.Game.Framework.Composition;

/// <summary>Fills the container of a game scene. Its services end with the scene.</summary>
public sealed class SceneInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.New<GameplayTimeManager>().AsInterfaces().Eager();
        bindings.Found<CheckpointControllerBase>();
        bindings.Found<LevelName>();
        bindings.Found<GraphicRaycaster>();
    }
}
