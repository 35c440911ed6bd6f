/*
 * Turns a view on at the start event of ScenesManager and off at its end event. The handlers are
 * removed on destruction, because the manager's events would otherwise keep this component
 * referenced and go on calling it.
 */
namespace Trelk.Game.Framework.Locations;

/// <summary>Shows a loading view for the length of each <see cref="ScenesManager"/> load.</summary>
public sealed class SceneLoadingUI : Component
{
    [Inject] private readonly ScenesManager _scenesManager = null!;

    public required SceneObject View { get; init; }

    protected override void OnCreate()
    {
        View.SetActive(false);
        _scenesManager.StartSceneLoadEvent += OnStartSceneLoad;
        _scenesManager.EndSceneLoadEvent += OnEndSceneLoad;
    }

    protected override void OnDestroy()
    {
        _scenesManager.StartSceneLoadEvent -= OnStartSceneLoad;
        _scenesManager.EndSceneLoadEvent -= OnEndSceneLoad;
    }

    private void OnStartSceneLoad() => View.SetActive(true);

    private void OnEndSceneLoad() => View.SetActive(false);
}
