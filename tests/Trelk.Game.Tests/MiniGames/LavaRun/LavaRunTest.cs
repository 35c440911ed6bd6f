using Trelk.Content.Arenas.LavaRun;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.MiniGames.LavaRun;
using Trelk.Game.Tests.AdsAnalytics.Analytics;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.MiniGames.LavaRun;

/// <summary>Enters the real crater, with three of its levels and short phases so that each moment can be picked out.</summary>
public abstract class LavaRunTest : JournalTest
{
    protected const int Countdown = 1;
    protected const int BeforeLava = 1;

    protected LavaRunConfig Config { get; set; } = Short(lavaDuration: 2);

    protected LavaRunController Controller => Game.Find<LavaRunController>()!;

    protected Player Player => Game.Find<Player>()!;

    protected Transform Lava => Game.Find<LavaBehavior>()!.view;

    protected int SavedLevel => Game.Resolve<DataLoader>().Snapshot.PlayerData.GetLastCheckpoint(LavaRunArena.LevelName);

    protected static LavaRunConfig Short(float lavaDuration) => new()
    {
        StartCountdown = Countdown,
        LavaRoundSettings =
        [
            .. ((Template[])[LavaLevels.SpiralColumn, LavaLevels.JumpPadZigzag, LavaLevels.FloatingStairs]).Select(climb =>
                new LavaRoundSettings(climb, Vector3.Up * LavaLevels.LavaStart, Vector3.Up * LavaLevels.LavaEnd, lavaDuration)
                {
                    BeforeLavaDuration = BeforeLava,
                }),
        ],
    };

    /// <param name="savedLevel">Written to the save before the scene is entered.</param>
    protected void Enter(int? savedLevel = null, Action<Scene>? adjustProject = null)
    {
        StartInMenu(adjustProject);
        if (savedLevel is { } level)
        {
            Game.Resolve<DataLoader>().Snapshot.PlayerData.SetLastCheckpoint(LavaRunArena.LevelName, level);
        }

        Game.Enter(Game.Resolve<ScenesConfig>().GetSceneData(LocationId.LavaRun)!);
        Game.RunFrames(2);
    }

    protected void RunUntilState(LavaRunState state) => Game.RunUntil(() => Controller.State == state, 10);

    protected void PutPlayer(Vector3 at)
    {
        Player.SceneObject.Require<RigidBody>().Teleport(at);
        Game.RunFrames(3);
    }

    /// <summary>On the top of the level's climb, out of the lava's reach.</summary>
    protected void Climb() =>
        PutPlayer(Controller.CurrentLevel!.GetInChildren<Route>()!.Legs[^1].To.Position + (Vector3.Up * 0.3f));

    /// <summary>Just below the lava's surface, beside the start pad.</summary>
    protected void Dip() => PutPlayer(Lava.Position + new Vector3(-7, -0.3f, 0));

    protected override HostOptions CreateOptions() => base.CreateOptions().WithConfig(() => Config);
}
