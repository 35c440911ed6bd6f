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

        // A bot that leaves may come back, as another life.
        List<HashSet<string>> played = [];
        Dictionary<BotController, HashSet<string>> lives = [];
        HashSet<SceneObject> models = [];
        var spares = Game.Resolve<SpareModels>();
        var characters = Game.Resolve<InventorySkins>().CountOfType(SkinType.Character);
        for (var sample = 0; sample < 60; sample++)
        {
            Game.RunSeconds(0.5f);
            Assert.InRange(Bots.Count, 3, 6);

            // Bots dress in the models that others left, and build none.
            Assert.Equal(characters, spares.CharacterCount + Bots.Count(bot => bot.ViewRoot.CurrentSkin is not null));
            foreach (var bot in Bots.Where(bot => bot.IsPlaying))
            {
                Assert.InRange(bot.Base.Record!.StageId, 1, 4);
                Assert.Equal(PlayerTuning.MovementSpeed, bot.Base.movementSpeed);
                Assert.True(bot.ViewRoot.CurrentSkin is { IsActive: true } model && model.IsWithin(bot.SceneObject));
                models.Add(bot.ViewRoot.CurrentSkin);
                var accessory = bot.SceneObject.GetInChildren<BotBackAccessoryEquipper>()?.Accessory;
                Assert.True(accessory is null || (accessory.IsActive && accessory.IsWithin(bot.ViewRoot.CurrentSkin)));
                if (!lives.TryGetValue(bot, out var life))
                {
                    played.Add(lives[bot] = life = []);
                    bot.OnDestroyEvent += gone => lives.Remove(gone);
                }

                life.Add(bot.PlayingId!);
            }
        }

        Assert.True(played.Count > 6, "Bots that leave are replaced.");
        Assert.True(models.Count <= characters);
        Assert.Contains(played, ids => ids.Count >= 3);
        Assert.Equal(asKeyedAssets, Host.Assets.LoadedCount > 0);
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
        Game.Resolve<BotCrowd>().DestroyAll();
        Game.Resolve<ScenesManager>().LoadScene(LocationId.MainMenuCanvas);
        Game.RunSeconds(10);
        Assert.Empty(Bots);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABotThatLeftIsGivenOutAgainAsANewOneWouldBe(bool onBoard)
    {
        BotOfTheCourse = onBoard ? BotTemplate.RecordedOnBoard : BotTemplate.Recorded;
        ShipRecords();
        Enter();

        // The test hands out the bots itself.
        Publish(new SetFakeMultiplayerEvent(Enable: false));
        Game.RunFrames(2);
        var (crowd, spares) = (Game.Resolve<BotCrowd>(), Game.Resolve<SpareModels>());
        var characters = Game.Resolve<InventorySkins>().CountOfType(SkinType.Character);
        var (first, next) = (Shipped[0], Shipped.Find(record => record.StageId == 1)!);
        var speed = PlayerTuning.MovementSpeed;

        // It leaves mid-run: boosted by a strip, knocked aside and turning, in a jump, with listeners of its own.
        var old = crowd.Spawn(first, speed, delay: 0);
        List<string> heard = [];
        old.OnRecordEnd += _ => heard.Add("end");
        old.OnDestroyEvent += _ => heard.Add("gone");
        Game.RunSeconds(1);
        old.Base.movementSpeed *= 2;
        old.Base.Shove(Vector3.Right * 6);
        Game.RunSeconds(0.2f);
        old.Base.DoJump();
        old.Leave(0);

        // It goes at the next physics step, which a frame need not hold.
        Game.RunUntil(() => heard.Count > 0, 0.1f);
        Assert.Equal(["gone"], heard);
        Assert.DoesNotContain(old, crowd.Bots);
        Assert.DoesNotContain(old, Bots);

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

        // From then on it is the new one's twin: they pass through each other.
        var (played, steps) = (false, 0);
        while (fresh.IsPlaying || !played)
        {
            Game.RunFrames(1);
            played |= fresh.IsPlaying;
            Assert.Equal(Look(fresh), Look(again));
            Assert.True(steps++ < 600, "The record ends.");
        }

        Assert.Equal(["gone"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBotsThatAreKeptAreDestroyedWithThoseInPlayWhenBotsAreSwitchedOffOrTheSceneEnds(bool bySceneEnd)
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
