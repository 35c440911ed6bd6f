using Trelk.Engine.Rendering.Particles;
using Trelk.Game.Course.Bots.Records;

namespace Trelk.Game.Course.Bots.Spawning;

public enum ControllerType
{
    Trelk = 0,
    Bike = 1,
    LavaRun = 2,
    HideNSeek = 3,
}

/// <param name="ChanceValue">Its weight in the draw.</param>
public sealed record FakeMultiplayerBotsBehaviourData(BotBehaviourType Type, float ChanceValue)
    : IComparable<FakeMultiplayerBotsBehaviourData>
{
    public float Chance { get; set; }

    /// <summary>The larger weight comes first; any entry comes before a missing one.</summary>
    public int CompareTo(FakeMultiplayerBotsBehaviourData? other) => other is null ? -1 : other.ChanceValue.CompareTo(ChanceValue);

    public static bool operator <(FakeMultiplayerBotsBehaviourData? left, FakeMultiplayerBotsBehaviourData? right) =>
        Compare(left, right) < 0;

    public static bool operator <=(FakeMultiplayerBotsBehaviourData? left, FakeMultiplayerBotsBehaviourData? right) =>
        Compare(left, right) <= 0;

    public static bool operator >(FakeMultiplayerBotsBehaviourData? left, FakeMultiplayerBotsBehaviourData? right) =>
        Compare(left, right) > 0;

    public static bool operator >=(FakeMultiplayerBotsBehaviourData? left, FakeMultiplayerBotsBehaviourData? right) =>
        Compare(left, right) >= 0;

    private static int Compare(FakeMultiplayerBotsBehaviourData? left, FakeMultiplayerBotsBehaviourData? right) =>
        left is null ? (right is null ? 0 : 1) : left.CompareTo(right);
}

/// <summary>The bots of one scene. Times are in seconds, and a draw of a whole number leaves out the upper bound.</summary>
public sealed class FakeMultiplayerSceneConfig
{
    public ControllerType ControllerType { get; init; }

    public List<FakeMultiplayerBotsBehaviourData> BotBehavioursList { get; init; } = [];

    public (int Min, int Max) MaxBotsCountRange { get; init; } = (2, 4);

    /// <summary>The limit does not apply to these first bots.</summary>
    public (int Min, int Max) InitialBotSpawnCount { get; init; } = (2, 4);

    /// <summary>In checkpoints from the player's, as are the next two.</summary>
    public (int Min, int Max) InitialBotSpawnStagesPositionOffset { get; init; } = (-2, 2);

    public (int Min, int Max) BotSpawnStagesPositionOffset { get; init; } = (-2, 2);

    /// <summary>A bot that arrives this far from the player takes no further record.</summary>
    public (int Behind, int Ahead) DestroyBotStageDistance { get; init; } = (-3, 3);

    /// <summary>Holds for later bots too.</summary>
    public bool InitialBotSpawnOnPlayerStage { get; init; }

    public FloatRange MinMaxNewBotTime { get; init; } = (2, 15);

    public FloatRange MinMaxDestroyBotTime { get; init; } = (30, 180);

    public FloatRange ReduceNewBotTimeOnDestroy { get; init; } = (3, 7);

    public FloatRange InitialBotDelayOnSpawn { get; init; } = (0.5f, 2);

    public FloatRange BotDelayOnNewRecordPlay { get; init; } = (0, 1);

    public BotBehaviourType GetRandomBotBehaviour(RandomSource random)
    {
        var total = BotBehavioursList.Sum(behaviour => behaviour.ChanceValue);
        foreach (var (type, weight) in BotBehavioursList)
        {
            if (random.Range(0, total) <= weight)
            {
                return type;
            }

            total -= weight;
        }

        return BotBehaviourType.None;
    }
}
