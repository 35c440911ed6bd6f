using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;

namespace Trelk.Game.Course.Stages;

// Both answer to the player alone: a bot that walks in must not show the player what belongs to their own visit.

public sealed class StageEnterTrigger : Component, ITriggerEnter
{
    public event Action? OnStageEnter;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<PlayerReference>() is not null)
        {
            OnStageEnter?.Invoke();
        }
    }
}

public sealed class StageLeaveTrigger : Component, ITriggerEnter
{
    public event Action? OnStageLeave;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<PlayerReference>() is not null)
        {
            OnStageLeave?.Invoke();
        }
    }
}
