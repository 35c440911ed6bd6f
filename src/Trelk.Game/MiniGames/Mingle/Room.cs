using System.Globalization;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.Mingle;

/// <summary>
/// A numbered room. It counts who comes in and shuts its door the moment the count reaches the round's group size; it opens
/// again as soon as someone leaves.
/// </summary>
public sealed class Room : Component
{
    public const float DoorOpenRotation = 150;
    public const float DoorClosedRotation = 0;

    public required TriggerListener triggerListener;
    public required Transform door;
    public required Transform positionTransform;
    public WorldText? numberLabel;

    /// <summary>Seconds of a swing.</summary>
    public float animationSpeed = 1.25f;
    public Ease ease = Ease.OutBounce;

    private readonly List<MinglePlayer> _playersInRoom = [];
    private Tween? _doorTween;

    /// <summary>Raised whenever the door starts to swing, with true for opening.</summary>
    public event Action<bool>? DoorTurned;

    /// <summary>The round's group size.</summary>
    public int MaxOccupancy { get; private set; }

    /// <summary>Entries of participants' colliders minus their exits.</summary>
    public int CurrentOccupancy { get; private set; }

    /// <summary>The player's last contact with the room was an entry.</summary>
    public bool HasPlayerInside { get; private set; }

    public int Number { get; private set; }

    /// <summary>Each participant at most once.</summary>
    public IReadOnlyList<MinglePlayer> PlayersInRoom => _playersInRoom;

    public bool IsFull => _playersInRoom.Count == MaxOccupancy;

    public bool IsFullyOccupied => CurrentOccupancy == MaxOccupancy;

    /// <summary>Whether the door was last sent open.</summary>
    public bool IsDoorOpen { get; private set; }

    public Vector3 Position => positionTransform.Position;

    public void HandleTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<MinglePlayer>() is not { } participant)
        {
            return;
        }

        HasPlayerInside |= participant.IsPlayer;
        CurrentOccupancy++;
        AddPlayer(participant);
        if (MaxOccupancy == CurrentOccupancy)
        {
            CloseDoor();
        }
    }

    public void HandleTriggerExit(Collider other)
    {
        if (other.SceneObject.Get<MinglePlayer>() is not { } participant)
        {
            return;
        }

        HasPlayerInside &= !participant.IsPlayer;
        CurrentOccupancy--;
        RemovePlayer(participant);
        if (MaxOccupancy != CurrentOccupancy)
        {
            OpenDoor();
        }
    }

    public void AddPlayer(MinglePlayer participant)
    {
        if (!_playersInRoom.Contains(participant))
        {
            _playersInRoom.Add(participant);
            participant.CurrentRoom = this;
        }
    }

    public void RemovePlayer(MinglePlayer participant)
    {
        if (_playersInRoom.Remove(participant))
        {
            participant.CurrentRoom = null;
        }
    }

    public void SetMaxOccupancy(int count) => MaxOccupancy = count;

    public void SetNumber(int number)
    {
        Number = number;
        numberLabel?.Text = number.ToString(CultureInfo.InvariantCulture);
    }

    public void OpenDoor() => RotateDoor(DoorOpenRotation);

    public void CloseDoor() => RotateDoor(DoorClosedRotation);

    public void OnRoomEnter(MinglePlayer participant)
    {
        if (MaxOccupancy == CurrentOccupancy)
        {
            CloseDoor();
        }
    }

    public void OnRoomLeave(MinglePlayer participant)
    {
        if (MaxOccupancy != CurrentOccupancy)
        {
            OpenDoor();
        }
    }

    /// <summary>Swings the door about its own vertical axis, keeping its other angles.</summary>
    public void RotateDoor(float angle)
    {
        // Two swings at once would fight over the door, so the later one takes it from where it is.
        _doorTween?.Kill();
        var angles = door.LocalEulerAngles;
        var to = Quaternion.Euler(angles.X, angle, angles.Z);
        // On the physics clock: the leaves are colliders, and swung by frames they would stand elsewhere in a physics step
        // at each frame rate.
        _doorTween = door.TweenLocalRotation(to, animationSpeed).Eased(ease).On(Clock.Physics);
        IsDoorOpen = angle != DoorClosedRotation;
        DoorTurned?.Invoke(IsDoorOpen);
    }

    protected override void OnCreate()
    {
        triggerListener.OnTriggerEntered += HandleTriggerEnter;
        triggerListener.OnTriggerExited += HandleTriggerExit;
    }

    protected override void OnDestroy()
    {
        triggerListener.OnTriggerEntered -= HandleTriggerEnter;
        triggerListener.OnTriggerExited -= HandleTriggerExit;
    }
}
