using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Course.Boosters.Configs;

/// <summary>Which boosters stand at which checkpoints of a course.</summary>
public sealed class BoosterAssignment : ConfigBase
{
    public List<BoosterCheckpointPair> boosterCheckpointPairs = [];
}

public sealed class BoosterCheckpointPair
{
    public int checkpointNumber;
    public IReadOnlyList<BoosterConfigBase?> boosterConfigs = [];
}
