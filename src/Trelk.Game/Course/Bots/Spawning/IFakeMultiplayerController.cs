namespace Trelk.Game.Course.Bots.Spawning;

/// <summary>A scene's spawner of recorded bots.</summary>
public interface IFakeMultiplayerController
{
    FakeMultiplayerSceneConfig SceneConfig { get; }
}
