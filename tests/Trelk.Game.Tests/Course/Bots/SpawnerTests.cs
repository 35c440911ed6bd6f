using Trelk.Content.Characters;
using Trelk.Content.Courses;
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

        Dictionary<BotController, HashSet<string>> played = [];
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
                played.TryAdd(bot, []);
                played[bot].Add(bot.PlayingId!);
            }
        }

        Assert.True(played.Count > 6, "Bots that leave are replaced.");
        Assert.True(models.Count <= characters);
        Assert.Contains(played.Values, ids => ids.Count >= 3);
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
