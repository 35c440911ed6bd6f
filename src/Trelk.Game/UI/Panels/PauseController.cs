using Trelk.Engine.Input;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.UI.Panels;

/// <summary>Shows and hides the pause panel, by its buttons and by Esc.</summary>
public sealed class PauseController : Component
{
    [Inject] private readonly PopupService _popups = null!;
    [Inject] private readonly AddressableLoadingScreen _loadingScreen = null!;

    private SceneLoadingUI? _sceneLoading;

    /// <summary>Starts out inactive. Its <see cref="PausePopupEventsSender"/> stops the game.</summary>
    public required SceneObject Panel { get; init; }

    // A scene's loading view waits in game time, so a pause behind it would hold it up for ever.
    private bool IsChangingScene => Host.Scenes.IsLoading || _sceneLoading is { View.IsActive: true };

    /// <summary>Does nothing under a popup or a loading view.</summary>
    public void Pause()
    {
        if (!IsChangingScene && !_loadingScreen.IsCovering && _popups.PopupsCount == 0)
        {
            Panel.SetActive(true);
        }
    }

    public void Resume() => Panel.SetActive(false);

    protected override void OnCreate() => _sceneLoading = Host.Scenes.Persistent.Find<SceneLoadingUI>();

    protected override void OnFrame()
    {
        if (IsChangingScene)
        {
            Resume();
        }
        else if (Host.Input.WasPressed(Key.Escape))
        {
            OnEscape();
        }
    }

    private void OnEscape()
    {
        if (!Panel.IsActiveSelf)
        {
            Pause();
        }
        else if (_popups.TryGetExistingPopup<LanguageSelectPopup>(out var languages))
        {
            languages.Close();
        }
        else
        {
            Resume();
        }
    }
}
