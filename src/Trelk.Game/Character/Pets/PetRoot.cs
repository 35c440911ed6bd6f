using Trelk.Game.Character.Cameras;
using Trelk.Game.Character.Movement;

namespace Trelk.Game.Character.Pets;

public enum PetMode
{
    Follow = 0,
    Preview = 1,
}

/// <summary>Carries a pet after its target, or poses it beside one. The pet is seen only while the target is.</summary>
public sealed class PetRoot : Component
{
    public PetMode currentMode;
    public CustomTransform previewOffset = new();

    /// <summary>The parent of the pet's model.</summary>
    public required Transform view;

    private Transform? _targetPosition;
    private ISteered? _playerWalkerController;
    private SceneObject? _currentPet;
    private Vector3 _petPositionW;
    private Quaternion _petRotationW;
    private Quaternion _petTargetRotationW;
    private float _speed;
    private bool _stopMoving = true;

    /// <summary>What is moved and turned.</summary>
    public required Transform PetAnchor { get; init; }

    public float MaxSpeed { get; init; }

    public float SpeedGainingMultiplier { get; init; }

    /// <summary>The deceleration at rest.</summary>
    public float SpeedLosingMultiplier { get; init; }

    public float RotationSpeedMultiplier { get; init; }

    /// <summary>A resting pet sets off when the target is farther than this.</summary>
    public float TargetPositionTriggerRadius { get; init; }

    /// <summary>A following pet rests when the target is nearer than this.</summary>
    public float TargetPositionStopMoveRadius { get; init; }

    /// <summary>Nearer than this, the pet brakes while the player is not steering.</summary>
    public float StartLoseSpeedAtDistance { get; init; }

    /// <summary>The deceleration for each metre inside that distance.</summary>
    public float SpeedLosingAtDistanceMultiplier { get; init; }

    /// <param name="model">Null leaves no pet.</param>
    public void UpdateView(Template? model)
    {
        _currentPet?.SetActive(false);
        _currentPet?.Destroy();
        _currentPet = model?.Create(view.SceneObject);
    }

    public void SetTargetPosition(Transform? target) => _targetPosition = target;

    /// <param name="player">
    /// Whose steering turns the pet: the walker, the board or the bicycle. A pet that knew only the walker would stay
    /// behind wherever the player rides.
    /// </param>
    public void SetPlayerController(ISteered? player) => _playerWalkerController = player;

    /// <summary>
    /// Puts a following pet at its target at once, at rest and facing the same way. After a respawn it would otherwise
    /// fly across the level, through walls, from where the player fell.
    /// </summary>
    public void JumpToTarget()
    {
        if (currentMode == PetMode.Follow && _targetPosition is { } target)
        {
            PetAnchor.Position = _petPositionW = target.Position;
            PetAnchor.Rotation = _petRotationW = _petTargetRotationW = Quaternion.Euler(0, target.Forward.Yaw, 0);
            (_speed, _stopMoving) = (0, true);
            view.SceneObject.Get<SmoothPosition>()?.ResetCurrentPosition();
        }
    }

    protected override void OnCreate()
    {
        _petPositionW = PetAnchor.Position;
        _petRotationW = _petTargetRotationW = PetAnchor.Rotation;
    }

    protected override void OnLateFrame()
    {
        if (_targetPosition is not { } target)
        {
            return;
        }

        // A pet beside a character that is put away or hidden would float there by itself.
        _currentPet?.SetActive(target.SceneObject.IsActive);
        switch (currentMode)
        {
            case PetMode.Preview:
                previewOffset.ApplyTo(PetAnchor);
                PetAnchor.Position = target.Position + previewOffset.position;
                break;
            case PetMode.Follow when _playerWalkerController is { } player:
                Move(target.Position, isSteered: player.Direction != Vector3.Zero);
                Turn(player.Direction);
                break;
            case PetMode.Follow:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(currentMode), currentMode, "There is no such mode.");
        }
    }

    private void Move(Vector3 target, bool isSteered)
    {
        var distance = Vector3.Distance(_petPositionW, target);
        if (_stopMoving && distance <= TargetPositionTriggerRadius)
        {
            Accelerate(-SpeedLosingMultiplier);
        }
        else
        {
            var brake = isSteered ? 0 : SpeedLosingAtDistanceMultiplier * MathF.Max(StartLoseSpeedAtDistance - distance, 0);
            Accelerate(brake != 0 ? -brake : SpeedGainingMultiplier);
            _petPositionW = Vector3.MoveTowards(_petPositionW, target, _speed * Time.Delta);
            _stopMoving = Vector3.Distance(_petPositionW, target) < TargetPositionStopMoveRadius;
        }

        PetAnchor.Position = _petPositionW;
    }

    private void Accelerate(float rate) => _speed = Math.Clamp(_speed + (rate * Time.Delta), 0, MaxSpeed);

    private void Turn(Vector3 direction)
    {
        if (direction != Vector3.Zero)
        {
            _petTargetRotationW = Quaternion.LookRotation(direction);
        }

        var share = Scalar.Clamp01(RotationSpeedMultiplier * Time.Delta);
        PetAnchor.Rotation = _petRotationW = Quaternion.Slerp(_petRotationW, _petTargetRotationW, share);
    }
}
