using Trelk.Content.Characters;
using Trelk.Content.Courses;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course;
using Trelk.Game.Course.Bots.Commands;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Bots.Spawning;
using Trelk.Game.Course.Bots.Views;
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

        // Each bot plays one record, and goes when it is over.
        Dictionary<BotController, HashSet<string>> lives = [];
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
                    lives[bot] = life = [];
                }

                life.Add(bot.PlayingId!);
            }
        }

        Assert.True(lives.Count > 6, "Bots that leave are replaced.");
        Assert.All(lives.Keys.Where(bot => !bot.IsDestroyed), bot => Assert.Contains(bot, Bots));
        Assert.All(lives.Values, ids => Assert.Single(ids));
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
        Game.Resolve<BotCrowd>().DestroyAll();
        Game.Resolve<ScenesManager>().LoadScene(LocationId.MainMenuCanvas);
        Game.RunSeconds(10);
        Assert.Empty(Bots);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABotThatLeavesIsDestroyedAndLeavesItsModelAndAccessoryToTheBotsToCome(bool onBoard)
    {
        BotOfTheCourse = onBoard ? BotTemplate.RecordedOnBoard : BotTemplate.Recorded;
        ShipRecords();
        Enter();

        // The test hands out the bots itself.
        Publish(new SetFakeMultiplayerEvent(Enable: false));
        Game.RunFrames(2);
        var (crowd, spares) = (Game.Resolve<BotCrowd>(), Game.Resolve<SpareModels>());

        // It leaves mid-run, with listeners of its own.
        var old = crowd.Spawn(Shipped[0], PlayerTuning.MovementSpeed, delay: 0);
        List<string> heard = [];
        old.OnRecordEnd += _ => heard.Add("end");
        old.OnDestroyEvent += _ => heard.Add("gone");
        Game.RunSeconds(1);
        var (model, accessory) = (old.ViewRoot.CurrentSkin!, old.SceneObject.GetInChildren<BotBackAccessoryEquipper>()!.Accessory);
        var spared = spares.CharacterCount;
        old.Leave(0);

        // It goes at the next physics step, which a frame need not hold.
        Game.RunUntil(() => heard.Count > 0, 0.1f);

        Assert.Equal(["gone"], heard);
        Assert.True(old.IsDestroyed);
        Assert.DoesNotContain(old, crowd.Bots);
        Assert.Equal(spared + 1, spares.CharacterCount);
        SceneObject[] kept = accessory is null ? [model] : [model, accessory];
        Assert.All(kept, spare => Assert.True(spare is { IsDestroyed: false, IsActive: false, Parent: null }));

        // What is spared goes to those that come next, which build a model of their own only when none is to spare.
        var next = crowd.Spawn(Shipped.Find(record => record.StageId == 1)!, PlayerTuning.MovementSpeed, delay: 0.5f);
        Game.RunSeconds(1);
        Assert.True(next.ViewRoot.CurrentSkin is { IsActive: true } worn && worn.IsWithin(next.SceneObject));
        Assert.Equal(["gone"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryBotIsDestroyedWhenBotsAreSwitchedOffOrTheSceneEnds(bool bySceneEnd)
    {
        ShipRecords();
        Enter();
        Game.RunSeconds(5);
        var all = Host.Scenes.Active.FindAll<BotController>();
        Assert.NotEmpty(all);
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
