using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.Avalanche;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.MiniGames.Avalanche;

/// <summary>Enters the real avalanche from the menu.</summary>
public abstract class AvalancheTest : GameTest
{
    protected CheckpointControllerBase Checkpoints => Game.Resolve<CheckpointControllerBase>();

    protected Player Player => Game.Find<Player>()!;

    protected List<AvalancheObjectBehavior> Objects => Host.Scenes.Active.FindAll<AvalancheObjectBehavior>();

    protected List<AvalancheBotController> Bots => Host.Scenes.Active.FindAll<AvalancheBotController>();

    protected void Enter()
    {
        StartInMenu();
        Game.Enter(Game.Resolve<ScenesConfig>().GetSceneData(LocationId.Avalanche)!);
        Game.RunFrames(5);
    }
}
