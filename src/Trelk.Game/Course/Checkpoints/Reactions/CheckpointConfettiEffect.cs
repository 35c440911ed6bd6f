/*
 * Creates the effect at this object's own position and rotation when the checkpoint is first
 * touched, and stops listening once destroyed.
 */
namespace Trelk.Game.Course.Checkpoints.Reactions;

public sealed class CheckpointConfettiEffect : Component
{
    public required CheckpointBase checkpointBase;
    public required Template effect;

    protected override void OnCreate() => checkpointBase.OnTouch += Burst;

    protected override void OnDestroy() => checkpointBase.OnTouch -= Burst;

    private void Burst(CheckpointBase checkpoint) => effect.Create(Transform.Position, Transform.Rotation, SceneObject);
}
