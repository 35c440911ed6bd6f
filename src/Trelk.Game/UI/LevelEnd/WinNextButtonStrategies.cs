/*
 * Decides where Next leads after a win. WinNextButton passes the current mini game to the factory,
 * which picks one of two strategies, and then calls HandleInteraction on it. One strategy
 * publishes a request and leaves the scene alone, while the other loads a scene.
 */
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.Core;
using Trelk.Game.MiniGames.LavaRun;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.LevelEnd;

public interface IWinNextButtonStrategy
{
    void HandleInteraction(WinNextEvent winNextEvent, WinNextButton button);
}

/// <summary>Asks for the next round, in the same scene.</summary>
public sealed class LavaRunWinNextButtonStrategy(IPublisher<LavaRunNextRoundRequestEvent> nextRoundRequestPublisher)
    : IWinNextButtonStrategy
{
    public void HandleInteraction(WinNextEvent winNextEvent, WinNextButton button) =>
        nextRoundRequestPublisher.Publish(new LavaRunNextRoundRequestEvent());
}

/// <summary>Loads the next unlocked location.</summary>
public sealed class TrelkWinNextButtonStrategy(ScenesManager scenesManager, ScenesConfig scenesConfig) : IWinNextButtonStrategy
{
    public void HandleInteraction(WinNextEvent winNextEvent, WinNextButton button) =>
        scenesManager.LoadScene(scenesConfig.GetNextLevelSceneId(onlyPurchased: true));
}

/// <summary>
/// Hands out the same two instances on every call, so a strategy must not keep anything from a
/// single click.
/// </summary>
public sealed class WinNextButtonStrategyFactory(
    LavaRunWinNextButtonStrategy lavaRunStrategy, TrelkWinNextButtonStrategy trelkStrategy)
{
    /// <summary>
    /// Only LavaRun has a step of its own. A type added to the enum later gets the location step
    /// until it is given a case here.
    /// </summary>
    public IWinNextButtonStrategy GetStrategy(MiniGameType type) =>
        type == MiniGameType.LavaRun ? lavaRunStrategy : trelkStrategy;
}
