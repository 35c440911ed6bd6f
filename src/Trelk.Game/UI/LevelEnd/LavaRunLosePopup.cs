using Trelk.Game.MiniGames.LavaRun;

namespace Trelk.Game.UI.LevelEnd;

/// <summary>A retry plays the same level again; a skip, paid for with an ad, plays the next one.</summary>
public sealed class LavaRunLosePopup : RoundLosePopup
{
    protected override void Skip()
    {
        Host.Scenes.Active.Find<LavaRunController>()?.IncrementCurrentLevelIndex();
        Reload();
    }
}
