/*
 * Checks the colour run from the laying of its floor to the win that leads on to the next
 * location. Tests set Rows and Columns before Enter, then use RunUntil to stop at the start of a
 * Run phase, when all blocks are up, or of a Stop phase, when only the safe ones remain. Round and
 * timer messages are followed through subscriptions, and FloorFaults inspects the grid each time a
 * round message arrives.
 */
using System.Globalization;
using Trelk.Content.Arenas.ColorRun;
using Trelk.Engine.Localization;
using Trelk.Engine.Rendering;
using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.ColorRun;
using Trelk.Game.MiniGames.Core;
using Trelk.Game.UI.LevelEnd;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.MiniGames.ColorRun;

public sealed class ColorRunRoundTests : ColorRunTest
{
    [Fact]
    public void TheFloorIsLaidWithoutGapsFromTheStartAndTheFinishIsJustPastIt()
    {
        (Rows, Columns) = (3, 4);
        Enter();

        var root = Generator.platformsRoot.Transform.Position;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var block = Grid.GetPlatform(row, column)!;
                Assert.Equal($"Platform_Row{row}_Column{column}", block.SceneObject.Name);
                Assert.Equal((column, row), block.GridPosition);
                // GetPlatform takes the row first, while GridPosition holds the column first. Rows
                // spread along X around the root: with three of them, row 0 lies one block to one
                // side, row 1 on the root and row 2 one block to the other. The row - 1 therefore
                // fits a floor of three rows.
                var expected = root + new Vector3((row - 1) * ColorRunFloor.BlockSize, 0, column * ColorRunFloor.BlockSize);
                Assert.InRange(Vector3.Distance(expected, block.Transform.Position), 0, 0.001f);
            }
        }

        var finish = Generator.endCheckpoint!.Transform.Position;
        // With four columns the last one has index 3, so its middle is three blocks from the root,
        // and the finish is measured from there.
        Assert.Equal(root.Z + (3 * ColorRunFloor.BlockSize) + ColorRunGenerator.FinishDistance, finish.Z, 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    public void EachRoundCountsDownAndThenLeavesOnlyTheCalledColour(int rows)
    {
        Rows = rows;
        Enter();
        List<string> log = [];
        List<string> faults = [];
        using var rounds = Game.Resolve<ISubscriber<ColorRunRoundEvent>>().Subscribe(round =>
        {
            log.Add(round.ColorRunRoundType.ToString());
            // AddRange runs the lazy FloorFaults to its end here, inside the handler, so the floor
            // is judged as it stands when the message arrives. Faults are gathered rather than
            // asserted so that a failure lists them all.
            faults.AddRange(FloorFaults(round));
        });
        using var timer = Game.Resolve<ISubscriber<ColorRunTimerEvent>>()
            .Subscribe(tick => log.Add(tick.Value.ToString(CultureInfo.InvariantCulture)));

        Game.RunSeconds(ColorRunRoundController.OpeningSeconds + (3 * 8) + 0.5f);

        Assert.Empty(faults);
        // A round logs eight entries, from Run through 5 to 0 to Stop, so three rounds make 24.
        // Take drops whatever a fourth round may have added in the spare half second.
        Assert.Equal(string.Join(' ', Enumerable.Repeat("Run 5 4 3 2 1 0 Stop", 3)), string.Join(' ', log.Take(24)));
    }

    [Fact]
    public void OnlyAPlayerOnTheCalledColourStaysUp()
    {
        Rows = 6;
        Enter();
        var deaths = Record<PlayerDeathEvent>();
        var notice = Host.Scenes.Active.Find<ColorRunFallNotice>()!.notice;

        RunUntil(ColorRunRoundType.Run);
        // Safe blocks are chosen anew for a round and are known once its Run message is out, so
        // the block is looked up after RunUntil.
        var safe = Blocks.First(block => block.IsSafe && block.GridPosition.X == 2);
        StandOn(safe);
        RunUntil(ColorRunRoundType.Stop);
        Game.RunSeconds(1.5f);
        Assert.Empty(deaths);
        Assert.InRange(Vector3.Distance(safe.Transform.Position, Body.Position), 0, 0.5f);

        RunUntil(ColorRunRoundType.Run);
        StandOn(Blocks.First(block => !block.IsSafe && block.GridPosition.X == 3));
        // The notice must still be hidden here, or its showing after the fall would prove nothing.
        Assert.False(notice.IsActive);
        RunUntil(ColorRunRoundType.Stop);
        Game.RunSeconds(1.5f);
        Assert.Single(deaths);
        Assert.True(notice.IsActive, "The player is told why they fell.");
        var start = Game.Resolve<Trelk.Game.Course.Checkpoints.CheckpointControllerBase>().FirstCheckpoint!.Position;
        Assert.InRange(Vector3.Distance(start, Body.Position), 0, 0.5f);
    }

    [Fact]
    public void EveryThirdFallExplainsTheLossAndASkipTakesThePlayerToTheFinish()
    {
        Enter();
        for (var fall = 0; fall < 3; fall++)
        {
            // Checked before each fall, so neither the first nor the second may bring up the
            // popup.
            Assert.Null(Game.Find<LosePopup>());
            RunUntil(ColorRunRoundType.Run);
            StandOn(Blocks.First(block => !block.IsSafe));
            RunUntil(ColorRunRoundType.Stop);
            Game.RunSeconds(1.5f);
        }

        var popup = Game.Find<LosePopup>();
        Assert.NotNull(popup);
        Assert.Equal(ColorRunFallNotice.LostTerm, popup.messageText!.SceneObject.Require<LocalizedLabel>().Term);

        Game.Click("SkipButton");
        Game.WatchAd();
        Game.RunSeconds(1);
        Assert.NotNull(Game.Find<WinPopup>());
        // Gives the progress label time to reach its full reading after the popup has appeared.
        Game.RunSeconds(2);
        Assert.Equal("100%", Progress);
    }

    [Fact]
    public void TheFinishWinsWithFullProgressAndNextLeadsToALocationWithItsOwnInterface()
    {
        Enter();
        RunUntil(ColorRunRoundType.Run);
        var finish = Generator.endCheckpoint!.Transform.Position;
        // Sets the player down 1 short of the finish and 1 above it, which skips the run but still
        // leaves the finish to notice them.
        Body.Teleport(finish + new Vector3(0, 1, -1));
        Game.RunSeconds(1);
        Assert.NotNull(Game.Find<WinPopup>());
        Assert.Equal("100%", Progress);

        Game.Click("NextButton");
        Game.WaitUntilLoaded();
        Game.RunFrames(5);
        Assert.NotEqual(ColorRunInfoView.SceneName, Host.Scenes.Active.Name);
        Assert.Null(Game.Find<ColorRunInfoView>());
        // The expected interface is looked up from the location actually reached, so the test
        // holds whichever one follows the colour run.
        var kind = Game.Resolve<ScenesConfig>().FindByScene(Host.Scenes.Active)!.miniGameType;
        var expected = Game.Resolve<MiniGameUIConfig>().MiniGameUITemplates[kind].templateObjects;
        Assert.Equal(expected.Count, Game.Find<MiniGameUIManager>()!.SceneObject.Children.Count);
    }

    [Fact]
    public void TheInformationShowsInItsSceneEvenWhenMadeAfterItLoaded()
    {
        Enter();
        var made = Game.Find<ColorRunInfoView>()!;
        // A second view is made after the scene has loaded, so it cannot depend on hearing of the
        // load in order to show itself.
        var late = ColorRunHud.Info.Create(made.SceneObject.Parent).Require<ColorRunInfoView>();
        Game.RunFrames(2);

        Assert.True(made.background.IsActive);
        Assert.True(late.background.IsActive);
    }

    /// <summary>
    /// Yields a line for each way the floor breaks the rules of the round just announced; an empty
    /// result means it is as it should be.
    /// </summary>
    private IEnumerable<string> FloorFaults(ColorRunRoundEvent round)
    {
        var called = round.ColorData.Material;
        for (var column = 0; column < Grid.Columns; column++)
        {
            var safe = 0;
            for (var row = 0; row < Grid.Rows; row++)
            {
                var block = Grid.GetPlatform(row, column)!;
                var body = block.platform!;
                var (material, shown) = (body.Require<MeshRenderer>().Material, body.IsActive);
                safe += block.IsSafe ? 1 : 0;
                // Safety and the called colour must agree both ways: a safe block in another
                // colour is a fault, and so is an unsafe block in the called one.
                if (block.IsSafe != (material == called))
                {
                    yield return $"{block.SceneObject.Name} is safe {block.IsSafe} in another colour";
                }

                // At rest the body sits half a thickness below its block's origin, so any other
                // offset is left over from shaking.
                if (body.Transform.LocalPosition != Vector3.Down * ColorRunFloor.BlockThickness / 2)
                {
                    yield return $"{block.SceneObject.Name} was left shaken in {round.ColorRunRoundType}";
                }

                // In Run every block shows, safe or not; in Stop a block shows exactly when it is
                // safe.
                if (shown != (round.ColorRunRoundType == ColorRunRoundType.Run || block.IsSafe))
                {
                    yield return $"{block.SceneObject.Name} is shown {shown} in {round.ColorRunRoundType}";
                }
            }

            // One row allows exactly one safe block in a column; two rows or six allow one or two.
            if (safe < 1 || safe > Math.Min(2, Grid.Rows))
            {
                yield return $"column {column} has {safe} safe blocks";
            }
        }
    }
}
