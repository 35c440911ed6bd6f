using Trelk.Game.Course.Boosters.Configs;
using Trelk.Game.Course.Checkpoints;

namespace Trelk.Game.Course.Stages;

/// <summary>The parent of the stages. It numbers their checkpoints from 1, until the checkpoint controller starts.</summary>
public sealed class StagesRoot : Component
{
    [Inject] private readonly BoosterSettings _boosterSettings = null!;

    public BoosterAssignment? BoosterAssignment { get; set; }

    /// <summary>For the checkpoints that the assignment gives nothing.</summary>
    public IReadOnlyList<BoosterConfigBase?> DefaultBoosterConfigs { get; init; } = [];

    protected override int Order => StartOrder.StagesRoot;

    protected override void OnCreate()
    {
        var number = 1;
        foreach (var stage in SceneObject.GetAllInChildren<Stage>())
        {
            if (stage is { SceneObject.IsActive: true, trelkCheckpoint: not null })
            {
                stage.Initialize(number++);
            }
        }
    }

    // After the controller has numbered the checkpoints, and before the far stages are hidden.
    protected override void OnStart()
    {
        if (_boosterSettings.ActivateType != ActivateType.WorldPickup)
        {
            return;
        }

        foreach (var stage in SceneObject.GetAllInChildren<Stage>())
        {
            if (stage is { SceneObject.IsActive: true, trelkCheckpoint: { } checkpoint })
            {
                AssignBoosters(checkpoint);
            }
        }
    }

    private void AssignBoosters(TrelkCheckpoint checkpoint)
    {
        var pair = BoosterAssignment?.boosterCheckpointPairs.Find(pair => pair.checkpointNumber == checkpoint.Number);
        var configs = pair is { boosterConfigs.Count: > 0 } ? pair.boosterConfigs : DefaultBoosterConfigs;
        if (configs.Count == 0)
        {
            return;
        }

        checkpoint.boosterConfigs = configs;
        if (!_boosterSettings.SpawnsOnDeath)
        {
            checkpoint.SpawnBoostersImmediately();
        }
    }
}
