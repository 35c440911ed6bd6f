namespace Trelk.Game.Course.Stages;

/// <summary>The parent of the stages. It numbers their checkpoints from 1, until the checkpoint controller starts.</summary>
public sealed class StagesRoot : Component
{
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
}
