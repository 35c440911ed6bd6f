/*
 * Switches the character view and its loading icon on and off in answer to messages and scene
 * loads. The main menu panel, the skins popup and a loaded scene set the same view, and the latest
 * of them decides, as no count of open panels is kept. The icon follows its own message alone.
 */
using Trelk.Game.Economy;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI;

namespace Trelk.Game.Character.Animation;

/// <summary>Shows the menu's character along with the panels that have room for it.</summary>
public sealed class CharacterPreviewShower : Component
{
    public required SceneObject view;
    public required SceneObject loadingIcon;

    [Inject] private readonly ISubscriber<MainMenuPanelActivityChangedEvent> _mainMenuPanelSubscriber = null!;
    [Inject] private readonly ISubscriber<SkinsPopupActivityChangedEvent> _skinsPopupSubscriber = null!;
    [Inject] private readonly ISubscriber<SetSkinLoadingScreenEvent> _skinLoadingSubscriber = null!;

    private readonly DisposableBag _disposable = new();

    public void TogglePreview(bool isShown) => view.SetActive(isShown);

    protected override void OnStart()
    {
        _disposable.Subscribe(_mainMenuPanelSubscriber, message => TogglePreview(message.Active));
        _disposable.Subscribe(_skinsPopupSubscriber, message => TogglePreview(message.Active));
        _disposable.Subscribe(_skinLoadingSubscriber, message => loadingIcon.SetActive(message.Active));
        Host.Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        // The scene event belongs to the host, so without this it would go on calling a destroyed
        // component.
        Host.Scenes.Loaded -= OnSceneLoaded;
        _disposable.Dispose();
    }

    private void OnSceneLoaded(Scene scene) => TogglePreview(scene.BuildIndex == SceneIndices.MainMenu);
}
