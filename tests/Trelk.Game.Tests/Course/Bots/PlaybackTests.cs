/*
 * Plays hand-made records on bots in a small course and checks timing, lifetime, refusal of bad
 * records, hazards and the things bots can trigger. Most tests build a record with Run, start it
 * with Play and look at the bot's position, events or state after a set time. At 8 metres a second
 * and 25 frames a second, 8 metres of record last about 1 s, which the waiting times here rely on.
 * The last test drives a separate walking body that needs no record.
 */
using Trelk.Content.Characters;
using Trelk.Content.Courses;
using Trelk.Content.Courses.Pieces;
using Trelk.Engine.Physics;
using Trelk.Game.Course.Bots.Body;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Hazards;
using Trelk.Game.Course.Interaction;
using Trelk.Game.Course.Platforms;
using Trelk.Game.Course.Stages;

namespace Trelk.Game.Tests.Course.Bots;

public sealed class PlaybackTests : BotTest
{
    [Fact]
    public void ATimedRunStandsStillUntilItsPhaseAndIsTheSameAtAnyFrameRate()
    {
        Stages = [StagePlan.Ahead(Path(length: 30), Rides.Ferry(beat: 6))];
        var record = Run(0, Vector3.Zero, metres: 20);
        (record.StagePassType, record.Timing) = (StagePassType.Timed, 0);
        // One jump is a tap of a single frame, the other is held for three, so both kinds are
        // compared across frame rates.
        record.Frames[5].IsJump = record.Frames[40].IsJump = record.Frames[41].IsJump = record.Frames[42].IsJump = true;

        List<List<Vector3>> paths = [];
        foreach (var fps in new[] { 12, 60, 144 })
        {
            Enter();
            Game.Fps = fps;
            var (bot, stage) = (Play(record), Host.Scenes.Active.FindAll<Stage>()[1]);
            List<Vector3> path = [];
            // Traces by physics step and not by drawn frame, so the lists for 12, 60 and 144
            // frames a second can be compared point by point.
            bot.StartStep(Trace());
            Game.RunSeconds(10);
            paths.Add(path);

            IEnumerator<Wait> Trace()
            {
                while (bot.IsWaiting)
                {
                    Assert.Equal(Vector3.Zero, PositionOf(bot).Flat);
                    yield return Wait.PhysicsStep;
                }

                // Timing is a fraction of the loop, so multiplying gives seconds. The record asks
                // for phase 0, and the bot must start within a few hundredths of a second after
                // it.
                Assert.InRange(stage.Timing * stage.Loop, 0.005f, 0.035f);
                while (bot.IsPlaying)
                {
                    path.Add(PositionOf(bot));
                    yield return Wait.PhysicsStep;
                }
            }
        }

        // Makes sure the first run really went forward and jumped; otherwise equal but idle paths
        // would pass.
        Assert.True(paths[0][^1].Z > 15 && paths[0].Max(point => point.Y) > 2);
        Assert.All(paths, path => Assert.Equal(paths[0], path));
    }

    [Fact]
    public void ABotGoesTwoSecondsAfterItsRecordUnlessAnotherFollows()
    {
        Enter();
        // The handlers are attached after Play, so the first record's start is missing from the
        // log.
        var (bot, log) = (Play(Run(0, Vector3.Zero, metres: 2)), new List<string>());
        bot.OnRecordEnd += _ => log.Add("end");
        bot.OnRecordPlay += _ => log.Add("play");
        bot.OnDestroyEvent += _ => log.Add("gone");
        Game.RunSeconds(2);
        bot.PlayRecord(Run(0, Vector3.Zero, metres: 2));
        // Replaces the record just begun, which ends that one early and gives the extra "end" in
        // the middle of the log.
        bot.PlayRecord(Run(0, Vector3.Zero, metres: 2));
        Game.RunSeconds(2);
        Assert.Equal(["end", "play", "end", "play", "end"], log);
        // The last record takes about 0.3 s, so the bot is due to go some 2.3 s after it began;
        // 2.5 s have passed by now.
        Game.RunSeconds(0.5f);
        Assert.Equal("gone", log[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewRecordKeepsABotThatWasLeavingButNotOneThatWasSentAway(bool isSentAway)
    {
        Enter();
        var (bot, gone) = (Play(Run(0, Vector3.Zero, metres: 8)), false);
        bot.OnDestroyEvent += _ => gone = true;
        if (isSentAway)
        {
            bot.SendAway(0.35f);
        }
        else
        {
            bot.Leave(0.35f);
        }

        // This record lasts about a second, so a bot gone after 0.5 s was removed by the 0.35 s
        // timer and not by reaching its end.
        bot.PlayRecord(Run(0, Vector3.Zero, metres: 8));
        Game.RunSeconds(0.5f);
        Assert.Equal(isSentAway, gone);
    }

    [Fact]
    public void ARecordOfAMissingStageIsLoggedAndNotPlayed()
    {
        Enter();
        Assert.False(Play(Run(77, Vector3.Zero, metres: 2)).IsPlaying);
        // Taking the errors out also checks that there was exactly one.
        Assert.Contains("no stage 77", Assert.Single(TakeErrors()), StringComparison.Ordinal);
    }

    [Fact]
    public void ARecordOfAStageThatIsSwitchedOffIsNotPlayedAndTheBotGoesQuietly()
    {
        Enter();
        var stage = Host.Scenes.Active.FindAll<Stage>().Find(stage => stage.Id == 2)!;
        // Unlike a missing stage, one that exists but is inactive is no error: nothing may be
        // logged.
        stage.SceneObject.SetActive(false);
        var (bot, gone) = (Play(Run(2, Vector3.Zero, metres: 2)), false);
        bot.OnDestroyEvent += _ => gone = true;
        Game.RunSeconds(2.5f);

        Assert.True(gone);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void AHazardPutsAPlayingBotBackOnItsCheckpointAndRemovesAnIdleOne()
    {
        Enter();
        var pad = Controller.Checkpoints[1].Position;
        var bot = Play(Run(1, pad + (Vector3.Forward * 2), metres: 8));
        var hazard = Trigger(pad + (Vector3.Forward * 7), new KillPart());
        Game.RunSeconds(1.5f);
        // The bot starts 2 units past the pad and meets the hazard after roughly 0.6 s. Back on
        // the pad, its remaining 0.4 s of input take it about 3 units on; without the hit it would
        // have stopped near 10.
        Assert.InRange(PositionOf(bot).Z - pad.Z, 2, 5);

        // The record is over by now, so the same hazard finds an idle bot and must remove it.
        hazard.Transform.Position = PositionOf(bot) + Vector3.Up;
        Game.RunFrames(5);
        Assert.True(bot.IsDestroyed);
    }

    [Fact]
    public void StripsPadsAndLeversWorkForBots()
    {
        Stages = [StagePlan.Ahead(Path(length: 40))];
        Enter();
        var record = Run(0, Vector3.Forward * 4, metres: 16);
        // Frame 2 falls beside the lever and frame 30 well beyond it, so only one pull may count.
        record.Frames[2].IsInteraction = record.Frames[30].IsInteraction = true;
        var (bot, lever) = (Play(record), new Lever());
        Trigger(Vector3.Forward * 5, lever);
        Trigger(Vector3.Forward * 8, new SpeedBooster { speedMultiplier = 1.5f });
        Trigger(Vector3.Forward * 12, new TriggerArea()).Add<JumpPad>();
        Game.RunSeconds(1.5f);
        // The strip turns the walking speed of 8 into 8 * 1.5 = 12.
        Assert.Equal((1, 12), (lever.Pulls, bot.Base.movementSpeed));
        Assert.True(PositionOf(bot).Y > 6);
    }

    [Fact]
    public void TheTestBodyWalksToAPointHoldingTheWayThereInItsOwnAxes()
    {
        Stages = [StagePlan.Ahead(Path(length: 40))];
        Enter();
        var body = Host.Scenes.Active.Add("Test", Vector3.Forward * 4);
        body.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        var bot = body.AddWalkingBody().Add(PlayerTuning.Apply(new TestSimpleBot()));
        var (arrived, sticks) = (false, new List<Vector2>());
        Game.RunSeconds(0.5f);
        bot.MoveToPoint(Vector3.Forward * 12, () => arrived = true);
        // Gives up after 120 frames, so a body that never arrives fails the check below and does
        // not hang the test.
        for (var frame = 0; frame < 120 && !arrived; frame++)
        {
            Game.RunFrames(1);
            sticks.Add(bot.Input);
        }

        // Facing +X, the way along +Z lies to its left.
        Assert.True(arrived);
        Assert.True(Vector2.Distance(new Vector2(-1, 0), sticks[5]) < 0.05f, $"{sticks[5]}");
        // The stick has to be let go on arrival, or the body would walk on.
        Assert.Equal(Vector2.Zero, bot.Input);
    }

    /// <summary>
    /// Raised by one unit so that the box stands in the way of a body on the ground.
    /// </summary>
    private SceneObject Trigger(Vector3 at, Component behaviour) =>
        Host.Scenes.Active.Add("Trigger", at + Vector3.Up).With(new BoxCollider { IsTrigger = true }).With(behaviour);

    private sealed class Lever : Component, IInteractable
    {
        public int Pulls { get; private set; }

        public void Interact() => Pulls++;
    }
}
