using Trelk.Content.Characters;
using Trelk.Content.Courses;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Movement;
using Trelk.Game.Character.Riding;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course;
using Trelk.Game.Course.Bots.Commands;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Bots.Spawning;
using Trelk.Game.Course.Bots.Views;
using Trelk.Game.Course.Platforms;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Economy.Skins.Equippers;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Tests.Course.Bots;

public sealed class SpawnerTests : BotTest
{
    private const int StageCount = 8;
    private const float PathLength = 20;

    public SpawnerTests() => Stages = [.. Enumerable.Repeat(StagePlan.Ahead(Path(PathLength)), StageCount)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BotsRaceFromStageToStageNearThePlayerAtTheirOwnSpeed(bool asKeyedAssets)
    {
        ShipRecords();
        Enter(savedIndex: 2, project =>
        {
            var configs = project.Find<ConfigRepository>()!.configs;
            configs.RemoveAll(config => config is RemoteAssetsConfig);
            configs.Add(new RemoteAssetsConfig { RemoteRecordsOnAndroid = asKeyedAssets });
        });
        Game.Find<PlayerWalkerController>()!.movementSpeed *= 2;

        // Each bot plays one record, and goes when it is over; one that went may come back as a new one.
        List<HashSet<string>> played = [];
        Dictionary<BotController, HashSet<string>> lives = [];
        HashSet<BotController> bodies = [];
        List<int> counts = [];
        for (var sample = 0; sample < 60; sample++)
        {
            Game.RunSeconds(0.5f);
            counts.Add(Bots.Count);
            foreach (var bot in Bots.Where(bot => bot.IsPlaying))
            {
                Assert.InRange(bot.Base.Record!.StageId, 1, 4);
                Assert.Equal(PlayerTuning.MovementSpeed, bot.Base.movementSpeed);
                Assert.True(bot.ViewRoot.CurrentSkin is { IsActive: true } model && model.IsWithin(bot.SceneObject));
                var accessory = bot.SceneObject.GetInChildren<BotBackAccessoryEquipper>()?.Accessory;
                Assert.True(accessory is null || (accessory.IsActive && accessory.IsWithin(bot.ViewRoot.CurrentSkin)));
                if (!lives.TryGetValue(bot, out var life))
                {
                    played.Add(lives[bot] = life = []);
                    bodies.Add(bot);
                    bot.OnDestroyEvent += gone => lives.Remove(gone);
                }

                life.Add(bot.PlayingId!);
            }
        }

        Assert.True(played.Count > 6, "Bots that leave are replaced.");
        Assert.True(bodies.Count < played.Count, "The bots that come are mostly those that went, given out again.");
        Assert.All(lives.Keys, bot => Assert.Contains(bot, Bots));
        Assert.All(played, ids => Assert.Single(ids));
        Assert.InRange(counts.Max(), 3, 6);

        // Records come as keyed assets only when the switch says so: while those loads stall, no further bot comes.
        Host.Assets.StalledKeys.UnionWith(Host.Assets.Keys);
        Game.RunSeconds(10);
        Assert.Equal(asKeyedAssets, Bots.Count == 0);
    }

    [Fact]
    public void TheCommandSwitchesBotsOffEvenBeforeTheyStart()
    {
        ShipRecords();
        Enter();
        using var handler = new FakeMultiplayerCommandsHandler(Game.Resolve<IPublisher<SetFakeMultiplayerEvent>>());
        Assert.NotEmpty(Bots);
        EditorRecordsCommands.DisableFakeMultiplayer();
        Game.RunSeconds(5);
        Assert.Empty(Bots);

        Publish(new SetFakeMultiplayerEvent(Enable: true));
        Game.RunSeconds(3);
        Assert.NotEmpty(Bots);
    }

    [Fact]
    public void TheLoopsEndWithTheSceneAndACourseWithoutRecordsHasNoBots()
    {
        Enter();
        Game.RunSeconds(3);
        Assert.Empty(Bots);

        ShipRecords();
        Enter();
        Game.Resolve<IFakeMultiplayerController>().Crowd.DestroyAll();
        Game.Resolve<ScenesManager>().LoadScene(LocationId.MainMenuCanvas);
        Game.RunSeconds(10);
        Assert.Empty(Bots);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABotLeavesPlayWhenItWouldBeDestroyedOrAsItsLastStepEndsAndLeavesItsModelAndAccessoryToTheBotsToCome(bool byKill)
    {
        ShipRecords();
        Enter();

        // The test hands out the bots itself: one kept by the crowd, and its twin, made without one, which is destroyed.
        Publish(new SetFakeMultiplayerEvent(Enable: false));
        Game.RunFrames(2);
        var (crowd, spares) = (Game.Resolve<IFakeMultiplayerController>().Crowd, Game.Resolve<IFakeMultiplayerController>().Crowd.Spares);
        var record = Shipped[0];
        var kept = crowd.Spawn(record, PlayerTuning.MovementSpeed, delay: 0);
        var lone = BotOfTheCourse.Create(record.StartVector, Quaternion.Identity).Require<BotController>();
        lone.Base.movementSpeed = PlayerTuning.MovementSpeed;
        lone.PlayAfter(0, record);
        List<string> heard = [];
        kept.OnRecordEnd += _ => heard.Add("end");
        kept.OnDestroyEvent += _ => heard.Add("gone");
        lone.OnDestroyEvent += _ => heard.Add("lone gone");
        Game.RunUntil(() => !kept.IsPlaying && heard.Count > 0, timeoutSeconds: 60);
        Assert.Equal(["end"], heard);
        Assert.False(lone.IsPlaying);

        // Both go at once, 2 s after the end of the record or as soon as a kill finds them without one.
        var (model, accessory) = (kept.ViewRoot.CurrentSkin!, kept.SceneObject.GetInChildren<BotBackAccessoryEquipper>()!.Accessory);
        var spared = spares.CharacterCount;
        var frames = 0;

        // Both go in the same frame. Killed in a frame, it goes with its twin at the end of the frame, and until then the
        // rest of the frame sees it as it sees its twin. At the end of its time, which comes in a physics step, it goes as
        // that step ends, so that the next step is without it at any frame rate, and the rest of that frame sees it gone.
        List<bool> seenLate = [];
        Host.Scenes.Active.Roots[0].AddChild("probe").Add(new LateProbe(() => seenLate.Add(kept.SceneObject.IsActive)));
        while (!lone.IsDestroyed)
        {
            if (byKill && frames == 30)
            {
                kept.Die();
                lone.Die();
            }

            Assert.True(kept.SceneObject.IsActive, "It is still there while its twin is.");
            Assert.Equal(Look(lone), Look(kept));
            Game.RunFrames(1);
            Assert.True(frames++ < 200, "It goes.");
        }

        Assert.InRange(frames, byKill ? 31 : 100, byKill ? 31 : 140);
        Assert.Equal(byKill, seenLate.TrueForAll(isThere => isThere));
        Assert.Equal(["end", "gone", "lone gone"], heard);
        Assert.False(kept.IsDestroyed);
        Assert.False(kept.SceneObject.IsActive);
        Assert.DoesNotContain(kept, crowd.Bots);
        Assert.DoesNotContain(kept, Bots);
        Assert.Equal(spared + 2, spares.CharacterCount);
        SceneObject[] left = accessory is null ? [model] : [model, accessory];
        Assert.All(left, spare => Assert.True(spare is { IsDestroyed: false, IsActive: false, Parent: null }));

        // Nothing of that life reaches the next: its listeners hear no more of it.
        var next = crowd.Spawn(Shipped.Find(record => record.StageId == 1)!, PlayerTuning.MovementSpeed, delay: 0.5f);
        Assert.Same(kept, next);
        Game.RunSeconds(1);
        Assert.True(next.ViewRoot.CurrentSkin is { IsActive: true } worn && worn.IsWithin(next.SceneObject));
        Assert.Equal(["end", "gone", "lone gone"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABotThatLeftIsGivenOutAgainAsANewOneWouldBe(bool onBoard)
    {
        BotOfTheCourse = onBoard ? BotTemplate.RecordedOnBoard : BotTemplate.Recorded;
        ShipRecords();
        Enter();
        Publish(new SetFakeMultiplayerEvent(Enable: false));
        Game.RunFrames(2);
        var (crowd, spares) = (Game.Resolve<IFakeMultiplayerController>().Crowd, Game.Resolve<IFakeMultiplayerController>().Crowd.Spares);
        var characters = Game.Resolve<InventorySkins>().CountOfType(SkinType.Character);
        var (first, next) = (Shipped[0], Shipped.Find(record => record.StageId == 1)!);
        var speed = PlayerTuning.MovementSpeed;

        // It leaves mid-run: past a strip that boosts each runner once, boosted further, knocked aside and turning, in a
        // jump, with a record start still pending.
        var strip = new SpeedBooster { speedMultiplier = 1.5f };
        Host.Scenes.Active.Add("Strip", next.StartVector + (Vector3.Forward * 2) + Vector3.Up)
            .With(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 2, 1) }).With(strip);
        var old = crowd.Spawn(next, speed, delay: 0);
        Game.RunSeconds(1);
        old.Base.movementSpeed *= 2;
        old.Base.Shove(Vector3.Right * 6);
        Game.RunSeconds(0.2f);
        old.Base.DoJump();
        old.PlayAfter(0.3f, first);
        old.SendAway(0);

        // It goes at the next physics step, which a frame need not hold.
        Game.RunUntil(() => !old.SceneObject.IsActive, 0.1f);

        var again = crowd.Spawn(next, speed, delay: 0.5f);
        var fresh = crowd.Spawn(next, speed, delay: 0.5f);
        Assert.Same(old, again);
        Assert.NotSame(fresh, again);
        var body = again.SceneObject.Require<RigidBody>();
        Assert.Equal((next.StartVector, Quaternion.Identity, Vector3.Zero), (body.Position, body.Rotation, body.Velocity));
        Assert.Equal((Vector3.Zero, false, speed), (again.Base.GetVelocity(), again.Base.IsGrounded(), again.Base.movementSpeed));
        Assert.Null(again.SceneObject.Require<Mover>().GetGroundCollider());
        Assert.True(again.ViewRoot.CurrentSkin is { IsActive: true } model && model.IsWithin(again.SceneObject));
        Assert.Equal(characters, spares.CharacterCount + crowd.Bots.Count(bot => bot.ViewRoot.CurrentSkin is not null));

        // From then on it is the new one's twin, frame for frame, up to the frame in which both leave: they pass through
        // each other.
        var (played, steps) = (false, 0);
        while (fresh.SceneObject.IsActive)
        {
            played |= fresh.IsPlaying;
            Assert.Equal(Look(fresh), Look(again));
            Assert.Equal((fresh.IsPlaying, fresh.SecondsLeft), (again.IsPlaying, again.SecondsLeft));
            Game.RunFrames(1);
            Assert.True(steps++ < 900, "The record ends, and they go.");
        }

        Assert.True(played);
        Assert.Equal((speed * 1.5f, speed * 1.5f), (fresh.Base.movementSpeed, again.Base.movementSpeed));
        Assert.False(again.SceneObject.IsActive);
        Assert.Empty(crowd.Bots);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryBotIsDestroyedWhenBotsAreSwitchedOffOrTheSceneEnds(bool bySceneEnd)
    {
        ShipRecords();
        Enter();
        Game.RunUntil(() => Host.Scenes.Active.FindAll<BotController>().Count > Bots.Count, timeoutSeconds: 60);
        var all = Host.Scenes.Active.FindAll<BotController>();
        if (bySceneEnd)
        {
            Game.Resolve<ScenesManager>().LoadScene(LocationId.MainMenuCanvas);
            Game.RunSeconds(10);
        }
        else
        {
            Publish(new SetFakeMultiplayerEvent(Enable: false));
            Game.RunFrames(2);
        }

        Assert.All(all, bot => Assert.True(bot.IsDestroyed));
    }

    [Fact]
    public void SkillClassesAreDrawnByTheirWeights()
    {
        var scene = new FakeMultiplayerSceneConfig
        {
            BotBehavioursList = [new(BotBehaviourType.Noob, 1), new(BotBehaviourType.Pro, 3), new(BotBehaviourType.Normal, 0)],
        };
        var random = new RandomSource(1);
        var pros = Enumerable.Range(0, 1000).Count(_ => scene.GetRandomBotBehaviour(random) == BotBehaviourType.Pro);
        Assert.InRange(pros, 700, 800);

        new FakeMultiplayerConfig { SceneConfigs = { [2] = scene } }.CalculateBotsBehaviourChanges();
        Assert.Equal([0.75f, 0.25f, 0], scene.BotBehavioursList.Select(behaviour => behaviour.Chance));
    }

    /// <summary>What shows of a bot on its way: where it is, how its model and any board stand, and what its record says.</summary>
    private static (Vector3, Quaternion, Vector3, Vector3?, bool, string?) Look(BotController bot)
    {
        var model = bot.SceneObject.GetInChildren<BotPresence>()!.Transform;
        var board = bot.SceneObject.GetInChildren<HoverboardModelRootAnimator>()?.hoverboardTransform;
        return (PositionOf(bot), model.Rotation, model.LocalScale, board?.LocalScale, bot.Base.IsGrounded(), bot.PlayingId);
    }

    private sealed class LateProbe(Action look) : Component
    {
        protected override int Order => int.MaxValue;

        protected override void OnLateFrame() => look();
    }

    private void ShipRecords()
    {
        var length = PathLength + new CourseTheme().PadSize;
        for (var stage = 0; stage < StageCount; stage++)
        {
            foreach (var skill in RecordNames.Classes)
            {
                var record = Run(stage, new Vector3(((int)skill - 2) * 0.8f, 0, stage * length), length);
                (record.SceneIndex, record.BotBehaviourType) = (2, skill);
                record.Id = RecordNames.IdOf(record, 1);
                Shipped.Add(record);
            }
        }
    }
}
