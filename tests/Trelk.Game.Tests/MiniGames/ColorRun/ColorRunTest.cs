using Trelk.Content.Arenas.ColorRun;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.ColorRun;
using Trelk.Game.Tests.AdsAnalytics.Analytics;
using Trelk.Game.UI.Progress;

namespace Trelk.Game.Tests.MiniGames.ColorRun;

/// <summary>Plays the colour run's arena on a floor of the test's own size, with as many bots as it asks for.</summary>
public abstract class ColorRunTest : JournalTest
{
    protected int Rows { get; set; } = 3;

    protected int Columns { get; set; } = 10;

    protected (int Min, int Max) BotsAmount { get; set; } = (0, 0);

    protected ColorRunGenerator Generator => Game.Find<ColorRunGenerator>()!;

    protected ColorRunGrid Grid => Generator.Grid!;

    protected IEnumerable<ColorRunPlatform> Blocks => Generator.Platforms;

    protected Player Player => Game.Find<Player>()!;

    protected RigidBody Body => Player.SceneObject.Require<RigidBody>();

    /// <summary>What the progress bar's label reads.</summary>
    protected string Progress => Game.Find<DistanceProgressBar>()!.percentageLabel.Text;

    protected List<ColorRunBotController> Bots => Host.Scenes.Active.FindAll<ColorRunBotController>();

    protected override HostOptions CreateOptions() => base.CreateOptions()
        .WithConfig(() => new ColorRunConfig { Rows = Rows, Columns = Columns, Colors = ColorRunFloor.Colors });

    protected void Enter()
    {
        EnterMiniGame(LocationId.ColorBlockRun, BotsAmount);
    }

    /// <summary>Runs on until the next round of the given kind has just begun.</summary>
    protected ColorRunRoundEvent RunUntil(ColorRunRoundType type)
    {
        ColorRunRoundEvent? round = null;
        using var subscription = Game.Resolve<ISubscriber<ColorRunRoundEvent>>()
            .Subscribe(message => round ??= message.ColorRunRoundType == type ? message : null);
        Game.RunUntil(() => round is not null, timeoutSeconds: 12);
        return round!;
    }

    /// <summary>Puts the player on the middle of a block, at rest.</summary>
    protected void StandOn(ColorRunPlatform block)
    {
        Body.Teleport(block.Transform.Position + (Vector3.Up * 0.1f));
        Body.Velocity = Vector3.Zero;
        Game.RunFrames(3);
    }
}
