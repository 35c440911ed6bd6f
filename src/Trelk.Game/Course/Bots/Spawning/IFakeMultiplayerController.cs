namespace Trelk.Game.Course.Bots.Spawning;

/// <summary>A scene's spawner of recorded bots.</summary>
public interface IFakeMultiplayerController
{
    FakeMultiplayerSceneConfig SceneConfig { get; }

    /// <summary>The bots that it has in play, and those it keeps to renew.</summary>
    BotCrowd Crowd { get; }
}
