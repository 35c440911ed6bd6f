using Trelk.Engine.Physics;

namespace Trelk.Game.Course.Stages;

// Both answer to any collider, not only the player's.

public sealed class StageEnterTrigger : Component, ITriggerEnter
{
    public event Action? OnStageEnter;

    public void OnTriggerEnter(Collider other) => OnStageEnter?.Invoke();
}

public sealed class StageLeaveTrigger : Component, ITriggerEnter
{
    public event Action? OnStageLeave;

    public void OnTriggerEnter(Collider other) => OnStageLeave?.Invoke();
}
