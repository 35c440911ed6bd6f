/*
 * Keeps the kind of the current game, written from two sources: the scene-loaded message, which
 * carries the kind in its scene data, and the director's Loaded event, which looks the scene up in
 * the config. Whichever comes last wins. Both subscriptions begin in the constructor and end in
 * Dispose.
 */
using Trelk.Game.Framework;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.MiniGames.Core;

/// <summary>Holds the kind of game being played. It follows the loaded scene, however the player got there.</summary>
public sealed class MiniGameService : IDisposable
{
    private readonly DisposableBag _disposable = new();
    private readonly SceneDirector _scenes;
    private readonly ScenesConfig _scenesConfig;

    public MiniGameService(ISubscriber<OnGameSceneLoadedEvent> locationChosen, SceneDirector scenes, ScenesConfig scenesConfig)
    {
        _scenes = scenes;
        _scenesConfig = scenesConfig;
        _disposable.Subscribe(locationChosen, OnGameSceneLoaded);
        _scenes.Loaded += FollowScene;
    }

    public MiniGameType CurrentMiniGame { get; set; }

    public void OnGameSceneLoaded(OnGameSceneLoadedEvent message) => CurrentMiniGame = message.SceneData.miniGameType;

    public void SetCurrentMiniGame(MiniGameType type) => CurrentMiniGame = type;

    public void Dispose()
    {
        _scenes.Loaded -= FollowScene;
        _disposable.Dispose();
    }

    /// <summary>
    /// A scene without a config entry gives None, so the previous scene's kind does not linger.
    /// </summary>
    private void FollowScene(Scene scene) =>
        CurrentMiniGame = _scenesConfig.FindByScene(scene)?.miniGameType ?? MiniGameType.None;
}
