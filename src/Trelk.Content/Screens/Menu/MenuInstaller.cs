/*
 * Binds the SceneLoader that MainMenuScene adds beside it on the Installer object.
 */
using Trelk.Game.Course.Levels;

namespace Trelk.Content.Screens.Menu;

public sealed class MenuInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Found<SceneLoader>();
}
