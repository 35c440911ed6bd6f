/*
 * Follows the bots through round starts, level changes, lava and being switched off, with Tune
 * fixing their number, their delays and the way their records load before the scene starts. Rounds
 * are started either by entering and clicking on, or by publishing the state event, which replaces
 * the bots present. The waits are chosen around the start delays of 0.5 to 2 seconds.
 */
using Trelk.Content.Arenas.LavaRun;
using Trelk.Game.Course;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Course.Bots.Spawning;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Loading;
using Trelk.Game.MiniGames.LavaRun;
using Trelk.Game.UI.LevelEnd;

namespace Trelk.Game.Tests.MiniGames.LavaRun;

/// <summary>The recorded bots of the crater, on its real records.</summary>
public sealed class LavaRunBotTests : LavaRunTest
{
    /// <summary>
    /// The key under which Tune stores the bot settings for this scene.
    /// </summary>
    private const int BuildIndex = 13;

    private List<BotController> Bots => FindInPlay<BotController>();

    [Fact]
    public void EachRoundStartsAFreshSetOnDifferentRecordsOfItsLevelThatSetOffAfterTheirDelaysAndStayUpOnceTheyAreUp()
    {
        Config = Short(lavaDuration: 20);
        Enter(adjustProject: project => Tune(project, bots: 3, asKeyedAssets: false));
        Assert.Equal(3, Bots.Count);
        var starts = Bots.ConvertAll(bot => bot.Transform.Position);
        // Shorter than the least delay of 0.5 s, so no bot may have moved yet.
        Game.RunSeconds(0.4f);
        Assert.All(Bots, bot => Assert.True(Vector3.Distance(starts[Bots.IndexOf(bot)], bot.Transform.Position) < 0.05f));

        // Brings the time to 2.4 s, past the longest delay of 2 s, so each bot must be playing by
        // now.
        Game.RunSeconds(2);
        var played = Bots.ConvertAll(bot => bot.PlayingId!);
        Assert.Equal(3, played.Distinct().Count());
        // The number in the id is the level: 0 in the first round and 1 after the next button.
        Assert.All(played, id => Assert.StartsWith("LavaRun_0_", id, StringComparison.Ordinal));
        Assert.All(Bots, bot => Assert.True(Vector3.Distance(starts[Bots.IndexOf(bot)], bot.Transform.Position) > 0.5f));

        // A climb that ends while the lava rises is not followed by another from the pad, which is under the lava by then.
        Climb();
        Game.RunUntil(() => Game.Find<WinPopup>() is not null, 30);
        Game.RunSeconds(8);
        Assert.NotEmpty(Bots);
        // Having finished, the bots must stand still and above the highest level the lava reaches.
        Assert.All(Bots, bot => Assert.True(!bot.IsPlaying && bot.Transform.Position.Y > LavaLevels.LavaEnd));

        // Keeps the old instances, as Bots searches again on each use and would return only the
        // new ones.
        var old = Bots;
        Game.Click("NextButton");
        Game.RunFrames(3);
        Assert.All(old, bot => Assert.True(bot.IsDestroyed));
        Game.RunSeconds(2.5f);
        Assert.Equal(3, Bots.Count);
        Assert.All(Bots, bot => Assert.StartsWith("LavaRun_1_", bot.PlayingId!, StringComparison.Ordinal));
    }

    [Fact]
    public void LoadsThatArriveAfterTheirRoundIsOverSpawnNothingAndTheLavaTakesTheBotsThatItReaches()
    {
        Config = Short(lavaDuration: 20);
        Enter(adjustProject: project => Tune(project, bots: 4, asKeyedAssets: true));
        Game.RunSeconds(3);
        Assert.Equal(4, Bots.Count);

        // Two round starts in one frame: the first one's records are still loading when the second replaces its bots.
        Publish(new LavaRunStateChangedEvent(LavaRunState.PlayersConnecting));
        Publish(new LavaRunStateChangedEvent(LavaRunState.PlayersConnecting));
        Game.RunSeconds(3);
        // Had the late loads of the replaced round still spawned their bots, there would be more
        // than four.
        Assert.Equal(4, Bots.Count);

        var caught = Bots[0];
        // Puts one bot slightly under the lava's surface, so that it is caught regardless of its
        // record.
        caught.Base.PutAt(Game.Find<LavaBehavior>()!.view.Position + new Vector3(-7, -0.3f, 0));
        // The catcher takes SinkSeconds to sink a bot, and only after that is it gone from both
        // the crowd and the scene.
        Game.RunSeconds(LavaBotCatcher.SinkSeconds + 0.3f);
        Assert.DoesNotContain(caught, Game.Resolve<IFakeMultiplayerController>().Crowd.Bots);
        Assert.Equal(3, Bots.Count);
    }

    [Fact]
    public void SwitchedOffBotsHoldNoDownloadedRecordAndTheNextRoundBringsNewOnes()
    {
        Config = Short(lavaDuration: 20);
        Enter(adjustProject: project => Tune(project, bots: 3, asKeyedAssets: true));
        Game.RunSeconds(3);
        Assert.Equal(3, Bots.Count);

        Publish(new SetFakeMultiplayerEvent(Enable: false));
        Game.RunFrames(3);
        Assert.Empty(Bots);
        // The records were loaded as keyed assets, so each handle must be released along with its
        // bot, or the count stays above nought.
        Assert.Equal(0, Host.Assets.LoadedCount);

        Publish(new LavaRunStateChangedEvent(LavaRunState.PlayersConnecting));
        Game.RunSeconds(3);
        Assert.Equal(3, Bots.Count);
    }

    [Fact]
    public void BotsReplacedBeforeTheySetOffLeaveTheirRecordsFreeForLaterRounds()
    {
        Config = Short(lavaDuration: 20);
        Enter(adjustProject: project => Tune(project, bots: 3, asKeyedAssets: false));

        // The level has six climbs: three taken by bots that never set off, then three by bots that do.
        Publish(new LavaRunStateChangedEvent(LavaRunState.PlayersConnecting));
        Game.RunSeconds(2.5f);
        Assert.Equal(3, Bots.Count(bot => bot.IsPlaying));

        // If the three bots that never set off had kept their records, the round before would have
        // used up the other three and none would be left for this one.
        Publish(new LavaRunStateChangedEvent(LavaRunState.PlayersConnecting));
        Game.RunSeconds(2.5f);
        Assert.Equal(3, Bots.Count(bot => bot.IsPlaying));
    }

    /// <summary>
    /// Has to run on the project scene before the game reads its configuration, which is why it is
    /// passed to Enter as a callback.
    /// </summary>
    private static void Tune(Scene project, int bots, bool asKeyedAssets)
    {
        var configs = project.Find<ConfigRepository>()!.configs;
        // Any existing setting goes first, so the one added below is the only one to be found.
        configs.RemoveAll(config => config is RemoteAssetsConfig);
        configs.Add(new RemoteAssetsConfig { RemoteRecordsOnAndroid = asKeyedAssets });
        var scenes = configs.OfType<FakeMultiplayerConfig>().Single().SceneConfigs;
        // The upper end of the range is exclusive, so (3, 4) yields exactly three bots and the
        // tests can compare exact counts.
        scenes[BuildIndex] = new FakeMultiplayerSceneConfig
        {
            ControllerType = ControllerType.LavaRun,
            MaxBotsCountRange = (bots, bots + 1),
            InitialBotDelayOnSpawn = (0.5f, 2),
        };
    }
}
