using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.Avalanche;
using Trelk.Game.Tests.AdsAnalytics.Analytics;

namespace Trelk.Game.Tests.MiniGames.Avalanche;

/// <summary>Enters the real avalanche from the menu.</summary>
public abstract class AvalancheTest : JournalTest
{
    protected CheckpointControllerBase Checkpoints => Game.Resolve<CheckpointControllerBase>();

    protected Player Player => Game.Find<Player>()!;

    protected List<AvalancheObjectBehavior> Objects => Host.Scenes.Active.FindAll<AvalancheObjectBehavior>();

    protected List<AvalancheBotController> Bots => Host.Scenes.Active.FindAll<AvalancheBotController>();

    /// <summary>Game time at the start of the round.</summary>
    protected double RoundStart { get; private set; }

    protected double RoundTime => Time.Now - RoundStart;

    protected void Enter()
    {
        EnterMiniGame(LocationId.Avalanche, frames: 0);
        RoundStart = Time.Now;
        Game.RunFrames(5);
    }

    protected void RunUntilRoundTime(double seconds) => Game.RunSeconds((float)(seconds - RoundTime));

    /// <summary>Puts the player just past the line at the top.</summary>
    protected void Finish()
    {
        Checkpoints.LastCheckpoint!.TeleportPlayer();
        Game.RunFrames(5);
    }
}
