/*
 * Plays a short course to pin down how checkpoints are claimed, saved, resumed and reported, and
 * what follows the current one: shown stages, arrow and coins. A test sets Stages before Enter,
 * because Enter loads the scene from them, and then moves the player with Visit or real key input.
 * Events are gathered by Record, which has to be called before the visits that it should hear.
 * Checkpoint 0 is the start, so a course of n stages ends at checkpoint n.
 */
using Trelk.Content.Courses;
using Trelk.Engine.Input;
using Trelk.Game.Character.Life;
using Trelk.Game.Course;
using Trelk.Game.Course.Checkpoints.Reactions;
using Trelk.Game.Course.Pickups;
using Trelk.Game.Framework.Composition;
using Trelk.Game.UI.LevelEnd;

namespace Trelk.Game.Tests.Course;

public sealed class CheckpointTests : CourseTest
{
    [Fact]
    public void RunningAndJumpingToTheEndClaimsEveryCheckpointAndWins()
    {
        Enter();
        var reached = Record<CheckpointReachedEvent>();
        Host.Input.Feed(Key.W, isDown: true);
        // The popup ends the run early; otherwise it gives up after 30 jumps of 0.4 s, which is 12
        // s of play.
        for (var jump = 0; jump < 30 && Game.Find<WinPopup>() is null; jump++)
        {
            Game.Press(Key.Space);
            Game.RunSeconds(0.4f);
        }

        Assert.Equal([1, 2, 3, 4], reached.Select(message => message.CheckpointNumber));
        Game.Click("MenuButton");
        Game.WaitForMenu();
        Enter();
        // A won course starts over, so the win must not leave the last checkpoint saved.
        Assert.Equal(0, Controller.CurrentCheckpointIndex);
    }

    [Fact]
    public void ProgressGoesForwardOnlyAndIsResumedFacingTheWayOnAfterARestart()
    {
        // The fourth stage turns right, so the way on from checkpoint 3 is at a yaw of 90 degrees,
        // which the camera check below relies on.
        Stages = [.. Paths(3), StagePlan.Right(Path())];
        Enter();
        var reached = Record<CheckpointReachedEvent>();
        // After 3, checkpoint 2 lies behind and the second 3 is already current, so neither is
        // reported.
        Visit(1, 3, 2, 3);
        Assert.Equal([1, 3], reached.Select(message => message.CheckpointNumber));
        Assert.All(
            Host.Scenes.Active.FindAll<CheckpointFlag>(), flag => Assert.Same(flag.greenFlag, flag.meshRenderers[0].Material));

        Enter();
        Assert.InRange(Vector3.Distance(Controller.Checkpoints[3].Position, Body.Position), 0, 0.1f);
        Assert.Equal(90, Game.Find<PlayerReference>()!.CameraAnchor.Forward.Yaw, 0.1f);
    }

    /// <summary>
    /// The course has checkpoints 0 to 4. Index 4 is the finish itself, so resuming there would
    /// leave nothing to reach, just as -1 and 99 name no checkpoint.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    [InlineData(99)]
    public void ASavedIndexThatLeavesNothingToWinStartsOver(int saved)
    {
        Enter(saved);
        Assert.Equal(0, Controller.CurrentCheckpointIndex);
        Visit(4);
        Assert.NotNull(Game.Find<WinPopup>());
    }

    [Fact]
    public void NothingIsClaimedSavedOrLostAfterTheWin()
    {
        Enter();
        Visit(4);
        // Recording starts after the winning visit, so the counts hold only what comes later.
        var (reached, deaths) = (Record<CheckpointReachedEvent>(), Record<PlayerDeathEvent>());
        Visit(2);
        Player.Die();
        Assert.Equal((0, 0, 0), (reached.Count, deaths.Count, SavedIndex));
    }

    [Fact]
    public void OnlyTheStagesNearTheCurrentCheckpointAreShown()
    {
        // With checkpoints 0 to 29, the window reaches 5 back and 15 ahead: index 10 shows 5 to
        // 25, and index 0 is cut off at the start and shows 0 to 15.
        Stages = Paths(29);
        Enter(savedIndex: 10);
        Assert.Equal(Enumerable.Range(5, 21), Shown());
        Visit(11);
        Assert.Equal(Enumerable.Range(6, 21), Shown());
        Controller.SetCurrentCheckpointIndex(0);
        Assert.Equal(Enumerable.Range(0, 16), Shown());

        IEnumerable<int> Shown() =>
            Controller.Checkpoints.Where(point => point.SceneObject.IsActive).Select(point => point.Number);
    }

    [Fact]
    public void TheArrowAndEverySecondCoinGoToTheNextCheckpointAndALostArrowIsMadeAgain()
    {
        Stages = Paths(6);
        Enter();
        // Coins lie at odd checkpoints here: the start places one at 1, reaching 1 places none,
        // and reaching 2 places one at 3.
        Assert.Equal([1], CheckpointsWithCoins());
        Visit(1);
        Assert.Empty(CheckpointsWithCoins());
        Visit(2);
        Assert.Equal([3], CheckpointsWithCoins());
        // The arrow takes time to reach its new target, so its place is read only after 1.5 s.
        Game.RunSeconds(1.5f);
        Assert.True(IsOver(Game.FindActive("GuideArrow")!, 3));

        Game.FindActive("GuideArrow")!.Destroy();
        Game.RunFrames(1);
        Visit(3);
        Game.RunSeconds(1.5f);
        Assert.True(IsOver(Game.FindActive("GuideArrow")!, 4));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void ARateOfZeroOrLessPlacesOnlyTheCoinOfTheStart(int rate)
    {
        Stages = Paths(6);
        // The economy config is swapped through the project hook of Enter, so that the rate is in
        // place when the course places its first coin.
        Enter(adjustProject: project =>
        {
            var configs = project.Find<ConfigRepository>()!.configs;
            configs.RemoveAll(config => config is GameEconomyConfig);
            configs.Add(new GameEconomyConfig { TrelkCoinSpawnRate = rate });
        });
        Assert.Equal([1], CheckpointsWithCoins());
        Visit(1, 2, 3, 4);
        Assert.Empty(CheckpointsWithCoins());
    }

    [Fact]
    public void EachCheckpointIsReportedWithTheRespawnsThatItTook()
    {
        Enter();
        Game.RunSeconds(2);
        Player.Die();
        Player.Die();
        // The two deaths count towards checkpoint 1 only; the count starts again from there, so 2
        // reports none.
        Visit(1, 2);
        var journal = string.Join('\n', TakeJournal());
        Assert.Contains("'level_name':'fixture','checkpoint_number':1,'fails_count':2", journal, StringComparison.Ordinal);
        Assert.Contains("'level_name':'fixture','checkpoint_number':2,'fails_count':0", journal, StringComparison.Ordinal);
    }

    /// <summary>
    /// Height is left out, since arrow and coins may hover above the checkpoint; sideways they must
    /// match within 1 cm.
    /// </summary>
    private bool IsOver(SceneObject thing, int index) =>
        (thing.Transform.Position - Controller.Checkpoints[index].Position).Flat.Length() < 0.01f;

    private IEnumerable<int> CheckpointsWithCoins() => Enumerable.Range(0, Controller.Checkpoints.Count)
        .Where(index => Host.Scenes.Active.FindAll<CoinPickup>().Exists(coin => IsOver(coin.SceneObject, index)));
}
