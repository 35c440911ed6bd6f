using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;

namespace Trelk.Game.Course.Checkpoints;

/// <summary>A place to come back to, facing the way on. The player claims it by entering the trigger on its object.</summary>
public abstract class CheckpointBase : Component, ITriggerEnter
{
    private bool _wasClaimed;

    /// <summary>Raised once, when the player first enters.</summary>
    public event Action<CheckpointBase>? OnTouch;

    /// <summary>Raised whenever a number is given.</summary>
    public event Action<CheckpointBase>? OnInitialize;

    /// <summary>Its index in the controller's list, once the controller has started.</summary>
    public int Number { get; private set; }

    /// <summary>A point on its floor.</summary>
    public Vector3 Position => Transform.Position;

    public void Initialize(int checkpointNumber)
    {
        Number = checkpointNumber;
        OnInitialize?.Invoke(this);
    }

    public void TeleportPlayer() => SceneObject.Scene.Find<PlayerRespawn>()?.TeleportPlayer(this);

    public void OnTriggerEnter(Collider other)
    {
        if (!_wasClaimed && other.SceneObject.Get<PlayerReference>() is not null)
        {
            OnTouch?.Invoke(this);
            _wasClaimed = true;
            OnCheckpointReached();
        }
    }

    /// <summary>Runs after the listeners of <see cref="OnTouch"/>, whether or not the touch was progress.</summary>
    protected virtual void OnCheckpointReached()
    {
    }
}
