using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Bots.Spawning;

namespace Trelk.Content.Configs;

public static class BotSettings
{
    private const int FirstCourse = 2;
    private const int BikeCourse = 4;
    private const int LavaRun = 13;
    private const int HideAndSeek = 14;

    /// <summary>
    /// The first entry serves every course that has records, so a new one needs no line here. The bicycle course and Hide
    /// and Seek get no spawner of recorded bots: the bike has no records, and the seekers and hiders are a game's own.
    /// </summary>
    public static FakeMultiplayerConfig Create() => new()
    {
        ForceEnableBots = true,
        SceneConfigs =
        {
            [FirstCourse] = Race(),
            [BikeCourse] = new() { ControllerType = ControllerType.Bike },
            [LavaRun] = Climb(),
            [HideAndSeek] = new() { ControllerType = ControllerType.HideNSeek },
        },
    };

    private static FakeMultiplayerSceneConfig Race() => new()
    {
        BotBehavioursList = [new(BotBehaviourType.Normal, 4), new(BotBehaviourType.Noob, 3), new(BotBehaviourType.Pro, 3)],
        MaxBotsCountRange = (6, 6),
        InitialBotSpawnCount = (5, 7),
        InitialBotSpawnStagesPositionOffset = (0, 2),
        BotSpawnStagesPositionOffset = (-1, 3),
        InitialBotSpawnOnPlayerStage = true,
        DestroyBotStageDistance = (-1, 3),
        MinMaxNewBotTime = (0.2f, 1),
        MinMaxDestroyBotTime = (90, 180),
        ReduceNewBotTimeOnDestroy = (0.5f, 1),
        InitialBotDelayOnSpawn = (0.4f, 2),
        BotDelayOnNewRecordPlay = (0, 0.5f),
    };

    /// <summary>The whole set sets off while the player is counted in, some late enough to be caught by the lava.</summary>
    private static FakeMultiplayerSceneConfig Climb() => new()
    {
        ControllerType = ControllerType.LavaRun,
        MaxBotsCountRange = (3, 6),
        InitialBotDelayOnSpawn = (5.5f, 21),
    };
}
