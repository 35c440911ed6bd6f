using Trelk.Game.Course.Interaction;
using Trelk.Game.Course.Pickups;
using Trelk.Game.Course.Stages;

namespace Trelk.Game.Course.Gates;

/// <summary>
/// A way that opens once enough of one kind of pickup has been taken. Entering its stage shows the bar with the count so far;
/// a gate that is open shows none.
/// </summary>
public abstract class PickupGate : Component, IPickup, IWayLock
{
    public required StageEnterTrigger stageEnterTrigger;
    public required PickupProgressBar pickupProgressBar;
    public required Sprite icon;
    public List<InteractAnimation> animations = [];
    public List<InteractCollider> colliders = [];

    public abstract int TotalPickups { get; }

    public int CollectedPickups { get; private set; }

    public bool IsOpen => CollectedPickups >= TotalPickups;

    public void PickupCollected()
    {
        CollectedPickups++;
        if (CollectedPickups > TotalPickups)
        {
            return;
        }

        pickupProgressBar.AddProgress();
        if (CollectedPickups == TotalPickups)
        {
            Interact();
            pickupProgressBar.Hide();
        }
    }

    public void OnStageEnter()
    {
        if (IsOpen)
        {
            return;
        }

        pickupProgressBar.SceneObject.SetActive(true);
        pickupProgressBar.Initialize(TotalPickups, icon);
        for (var taken = 0; taken < CollectedPickups; taken++)
        {
            pickupProgressBar.AddProgress();
        }
    }

    protected override void OnCreate() => stageEnterTrigger.OnStageEnter += OnStageEnter;

    private void Interact() => InteractActions.Run(animations, colliders, []);
}
