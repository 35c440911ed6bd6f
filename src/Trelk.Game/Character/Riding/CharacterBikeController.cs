/*
 * Runs a two-wheeled body from two callbacks. The physics step reads the input, sets brake and
 * motor, and then steers, leans, corrects the pitch, and updates the model, rider, camera and
 * sound. The order matters: the steering limit must be known before Steer, Steer may overrule the
 * motor and brake just set, and the camera-relative direction it stores is used by the later
 * turning and air control. The frame callback handles the jump key and continues the direct turn
 * toward the input between steps. The two callbacks share timestamps, so the time that has passed
 * is split between them.
 */
using Trelk.Engine.Animation;
using Trelk.Engine.Audio;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Character.Animation;
using Trelk.Game.Character.Controls;
using Trelk.Game.Character.Movement;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Framework.Extensions;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Character.Riding;

/// <summary>
/// The player on a bicycle: drives its wheels toward where the input points as the camera sees it, pushes it up slopes,
/// keeps its pitch along ramps, jumps, and poses the bike and its rider. The lean into a turn tips the model only; the
/// body stays upright, or its wheels would roll it over.
/// </summary>
public sealed class CharacterBikeController : Component, ISteered
{
    /// <summary>
    /// Not an acceleration by itself: BikeRules.ExtraGravity turns 25 into about 28.6 metres per
    /// second squared, which comes on top of the world's gravity.
    /// </summary>
    public float gravity = 25;
    public float jumpForce = 10;
    /// <summary>
    /// Besides the motor's torque, this scales the slope push, and it is the speed at which the
    /// camera reaches its widest view, so changing it affects those too.
    /// </summary>
    public float motorForce = 12;
    /// <summary>
    /// The blend between maxSteeringAngle2 (at 0) and the speed curve capped by maxSteeringAngle3
    /// (at 1). At 1 the curve alone decides: 35 degrees at rest, about 21.7 at a speed of 10.
    /// </summary>
    public float speedSteerControlTime = 1;
    public float maxSteeringAngle2 = 30;
    public float maxSteeringAngle3 = 35;
    public float turnSmoothing = 0.3f;
    public float stopTurnSpeed = 0.1f;
    public float maxLayingAngle = 45;
    public float leanSmoothing = 0.1f;
    /// <summary>
    /// A cosine: with 0.95 the bike stops steering once its heading is within about 18 degrees of
    /// the input.
    /// </summary>
    public float maxDotSteer = 0.95f;
    public float brakeForce = 400;
    public float fastRotationSpeed = 4;
    public float fastRotationMaxVelocity = 6;
    /// <summary>
    /// A cosine: with -0.5 an input more than 120 degrees off the heading brakes the bike instead
    /// of steering it.
    /// </summary>
    public float stopMoveMaxDot = -0.5f;
    /// <summary>
    /// Added to the speed before it is divided by fastRotationMaxVelocity, so with 2 and 6 the
    /// direct turn has already faded to nothing at a speed of 4.
    /// </summary>
    public float fastRotationVelocityOffset = 2;
    /// <summary>
    /// Degrees per second. It also limits how fast the bike levels its pitch on ground without
    /// ramps.
    /// </summary>
    public float rotationSpeedInAir = 20;
    public float forceInAir = 5;
    public Vector2 minMaxCameraFov = new(60, 90);
    public float verticalRotationSpeed = 10;
    public float fovSpeed = 5;
    public float audioVolumeChangeSpeed = 5;
    public float minAudioVolume = 0.25f;

    /// <summary>
    /// Tuning overrides for trying the bike out: while set, the motor's torque is <see cref="_testForce"/> and the steering
    /// angle <see cref="_testSteer"/>.
    /// </summary>
    public bool _test;

    public float _testSteer;
    /// <summary>
    /// Multiplied by motorTorquePerForce like the normal force, so 10 gives a torque of 80. An
    /// input far behind the heading still cuts it to 0.
    /// </summary>
    public float _testForce;

    /// <summary>Turns the motor's torque per unit of <see cref="motorForce"/> into newton metres for the rear wheel.</summary>
    public float motorTorquePerForce = 8;

    public required RigidBody body;
    public required Transform cameraTransform;
    public Camera? cam;
    public Transform? cameraHolder;
    public required Wheel forwardWheel;
    public required Wheel backwardWheel;
    public required BikeWheelCollisionIndicator forwardIndicator;
    public required BikeWheelCollisionIndicator backwardIndicator;

    /// <summary>Holds the bike's model and rider, and takes the lean into turns.</summary>
    public required Transform leanRoot;

    public required BikeParts parts;
    public required CharacterViewRootBase characterViewRoot;
    public AudioSource? audioSource;
    public AudioClip? activeRideClip;
    public AudioClip? passiveRideClip;

    [Inject] private readonly CharacterInput _characterInput = null!;
    [Inject] private readonly PopupService _popupService = null!;

    /// <summary>
    /// The limit for the current speed, worked out again in each physics step; UpdateIKAnchors also
    /// uses it as the full range of the handlebar pose.
    /// </summary>
    private float maxSteeringAngle1;
    private float currentSteeringAngle;
    private float _layingAmount;
    private float _targetLayingAngle;
    private bool _canJump = true;
    private Vector3 _moveInput;
    private Vector3 _moveInputRelativeCamera;
    /// <summary>
    /// The heading on the ground as (x, z), in the same layout as the input it is compared with.
    /// </summary>
    private Vector2 _bikeRotationCoord;
    private Vector3 _velocity;
    private Vector3 _startCameraOffset;
    /// <summary>
    /// The holder's place as UpdateFov last left it. A different place at the next step means that
    /// something else has moved the holder.
    /// </summary>
    private Vector3 _placedCameraOffset;
    private float _absDeltaTime;
    private double _lastFrameTime;
    private double _lastPhysicsStepTime;
    private bool _lastWasPhysicsStep;
    private CharacterView? _character;
    /// <summary>
    /// Starts as passive, so the first input switches the clip to the active one.
    /// </summary>
    private RideType _rideType = RideType.Passive;

    private enum RideType
    {
        Passive,
        Active,
    }

    /// <summary>Degrees; positive turns the front wheel right.</summary>
    public float SteeringAngle => currentSteeringAngle;

    /// <summary>Degrees of roll given to the model.</summary>
    public float LeanAngle => _layingAmount;

    public Vector3 Direction => _moveInputRelativeCamera;

    private bool IsPopupOpen => _popupService.PopupsCount > 0;

    private bool HasInput => !BikeRules.IsNearlyZero(_moveInput.Length());

    /// <summary>
    /// One wheel is enough, so the bike can still jump and lean while the other is off the ground.
    /// </summary>
    private bool IsGrounded => forwardWheel.IsGrounded || backwardWheel.IsGrounded;

    protected override void OnCreate()
    {
        _startCameraOffset = _placedCameraOffset = cameraHolder?.LocalPosition ?? Vector3.Zero;
        characterViewRoot.OnSkinChanged += OnSkinChanged;
        // A skin that was there before the subscription raises no event for this bike, so it is
        // taken up here.
        if (characterViewRoot.CurrentSkin is not null)
        {
            OnSkinChanged();
        }
    }

    protected override void OnDestroy() => characterViewRoot.OnSkinChanged -= OnSkinChanged;

    protected override void OnPhysicsStep()
    {
        var step = Time.PhysicsStep;
        // Changes the velocity directly, so the pull does not depend on the body's mass.
        body.Velocity += Vector3.Down * (BikeRules.ExtraGravity(gravity) * step);

        // An open popup counts as a released stick, so the bike also brakes.
        _moveInput = IsPopupOpen
            ? Vector3.Zero
            : new Vector3(_characterInput.GetHorizontalMovementInput(), 0, _characterInput.GetVerticalMovementInput());
        var brake = HasInput ? 0 : brakeForce;
        forwardWheel.BrakeTorque = backwardWheel.BrakeTorque = brake;
        // Only the stick's length counts here: a length of 1 gives 12 * 8 = 96. Its direction is
        // left to Steer, which may set this torque back to 0.
        backwardWheel.MotorTorque = (_test ? _testForce : MathF.Abs(_moveInput.Length() * motorForce)) * motorTorquePerForce;

        AdjustSlopeVelocity(step);
        var speed = body.Velocity.Length();
        maxSteeringAngle1 = BikeRules.SteeringLimit(speed, maxSteeringAngle2, maxSteeringAngle3, speedSteerControlTime);
        Steer();
        LayOnTurn(speed);
        // Motor, steering and lean are already applied by now; an early return skips the direct
        // turn, the poses, the camera and the sound.
        if (!HoldAttitude(step))
        {
            return;
        }

        // The time since TurnTowardInput's turn last came, in a step or a frame. With steps at
        // 1.00 and 1.02 and a frame at 1.01, the frame and the second step each turn for 0.01 s;
        // using their full lengths would count the time twice.
        _absDeltaTime = _lastWasPhysicsStep ? step : (float)(Time.Now - _lastFrameTime);
        _lastWasPhysicsStep = true;
        _lastPhysicsStepTime = Time.Now;
        TurnTowardInput(speed);

        _velocity = body.Velocity;
        AnimateMesh(step);
        UpdateIKAnchors();
        UpdateCharacter();
        UpdateFov(step);
        UpdateSound(step);
    }

    protected override void OnFrame()
    {
        if (_characterInput.IsJumpKeyPressed() && _canJump && !IsPopupOpen)
        {
            // A press in the air does nothing but is still used up: the key must be released
            // before the next jump.
            TryJump();
            _canJump = false;
            StartStep(RearmJump());
        }

        _absDeltaTime = _lastWasPhysicsStep ? (float)(Time.Now - _lastPhysicsStepTime) : Time.Delta;
        _lastWasPhysicsStep = false;
        _lastFrameTime = Time.Now;
        TurnTowardInput(body.Velocity.Length());
    }

    private static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Quaternion.Angle(from, to);
        // Slerp takes a share, so the limit is divided by the whole angle: 0.4 of 50 degrees is
        // 0.008. Equal rotations return above, which keeps a zero angle out of the division.
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>The impulse is a change of velocity of <see cref="jumpForce"/>, whatever the body's mass.</summary>
    private void TryJump()
    {
        if (IsGrounded)
        {
            body.AddImpulse(Vector3.Up * jumpForce * body.Mass);
        }
    }

    /// <summary>
    /// Ends once the key is up, so holding it gives one jump rather than another at each landing.
    /// </summary>
    private IEnumerator<Wait> RearmJump()
    {
        yield return Wait.Until(() => !_characterInput.IsJumpKeyPressed());
        _canJump = true;
    }

    private void OnSkinChanged()
    {
        // Null when there is no skin or it has no CharacterView; UpdateCharacter then leaves the
        // rider alone.
        _character = characterViewRoot.CurrentSkin?.Get<CharacterView>();
        if (_character is null)
        {
            return;
        }

        _character.BicycleRig.Weight = 1;
        characterViewRoot.CurrentSkin?.Get<Animator>()?.SetTrigger("Ride");
    }

    private void AdjustSlopeVelocity(float step)
    {
        if (!Host.Physics.Raycast(body.Position, -body.Transform.Up, BikeRules.RaycastDistance, out var hit))
        {
            return;
        }

        var push = BikeRules.SlopePush(Vector3.Angle(hit.Normal, Vector3.Up));
        if (push > 0)
        {
            // Right crossed with the normal points ahead along the surface, uphill or downhill. A
            // 30 degree slope gives a push of 0.33, which is 4 metres per second squared with a
            // motorForce of 12.
            var along = Vector3.Cross(body.Transform.Right, hit.Normal).Normalized;
            body.Velocity += along * (push * step * motorForce);
        }
    }

    private void Steer()
    {
        var flat = cameraTransform.TransformDirection(_moveInput).Flat;
        // Flattening shortens the vector when the camera looks down, so it is normalized and only
        // the direction is kept. Too short a vector becomes zero instead of being divided by
        // almost nothing.
        _moveInputRelativeCamera = flat.Length() > 1e-5f ? flat.Normalized : Vector3.Zero;
        var yaw = body.Rotation.EulerAngles.Y * Scalar.ToRadians;
        _bikeRotationCoord = Vector2.Normalize(new Vector2(MathF.Sin(yaw), MathF.Cos(yaw)));
        var input = new Vector2(_moveInputRelativeCamera.X, _moveInputRelativeCamera.Z);
        var alignment = Vector2.Dot(_bikeRotationCoord, input);

        if (alignment < stopMoveMaxDot)
        {
            // Overrules the torque and brake set earlier in the step. Once the bike is slow
            // enough, TurnTowardInput swings it round.
            backwardWheel.MotorTorque = 0;
            forwardWheel.BrakeTorque = backwardWheel.BrakeTorque = brakeForce;
        }
        else if (alignment < maxDotSteer)
        {
            // Without input the alignment is 0, which lands here with side 0, so both the steering
            // and the target lean head back to zero.
            var side = BikeRules.SteerSide(_bikeRotationCoord, input);
            // The further off the input, the larger the share per step: 60 degrees off gives 0.5 *
            // 0.3 = 0.15, so from 0 toward a limit of 35 the first step reaches 5.25.
            currentSteeringAngle +=
                ((maxSteeringAngle1 * side) - currentSteeringAngle) * Scalar.Clamp01(MathF.Abs(alignment - 1) * turnSmoothing);
            forwardWheel.SteerAngle = currentSteeringAngle;
            _targetLayingAngle = maxLayingAngle * -side;
        }
        else
        {
            // Takes a tenth off per step, so 10 degrees needs 29 steps to fall below the half
            // degree at which LayOnTurn drops the lean.
            currentSteeringAngle -= currentSteeringAngle * Scalar.Clamp01(stopTurnSpeed);
        }

        if (_test)
        {
            currentSteeringAngle = _testSteer;
        }
    }

    private void LayOnTurn(float speed)
    {
        if (speed < 1 || !IsGrounded)
        {
            _layingAmount = BikeRules.LerpAngle(_layingAmount, 0, 0.05f);
        }
        else
        {
            var target = currentSteeringAngle is > -0.5f and < 0.5f ? 0 : _targetLayingAngle;
            _layingAmount = BikeRules.LerpAngle(_layingAmount, target, leanSmoothing);
        }

        // The roll stays out of the body: what would tip it over is taken away in every step.
        var forward = body.Transform.Forward;
        body.AngularVelocity -= forward * Vector3.Dot(body.AngularVelocity, forward);
        var angles = body.Rotation.EulerAngles;
        // Removing the roll rate only stops further tipping; setting the roll to 0 also undoes any
        // that is already there.
        body.Rotation = Quaternion.Euler(angles.X, angles.Y, 0);
        leanRoot.LocalRotation = Quaternion.Euler(0, 0, _layingAmount);
    }

    /// <summary>False when the bike is pitched so far off its ramp that the rest of the step is left out.</summary>
    private bool HoldAttitude(float step)
    {
        var angles = body.Rotation.EulerAngles;
        // Ramps come first, even with both wheels off the ground, because the probes reach further
        // down than contact.
        if (forwardIndicator.Hit && backwardIndicator.Hit)
        {
            var gap = body.Transform.InverseTransformDirection(forwardIndicator.Contact - backwardIndicator.Contact);
            var error = BikeRules.PitchError(gap);
            // True exactly when the front contact is not ahead of the back one in the bike's
            // space, including when both are the same point; such a line gives no usable pitch.
            if (error is <= -90 or >= 90)
            {
                return false;
            }

            // Closes part of the error per step: with a step of 0.02 s and a speed of 10, a fifth
            // of it.
            body.Rotation = Quaternion.AngleAxis(error * step * verticalRotationSpeed, body.Transform.Right) * body.Rotation;
        }
        else if (IsGrounded)
        {
            body.Rotation = RotateTowards(body.Rotation, Quaternion.Euler(0, angles.Y, angles.Z), rotationSpeedInAir * step);
        }
        else
        {
            body.AngularVelocity = Vector3.Zero;
            // In the air the bike levels out and turns to face where the camera looks, not where
            // the input points.
            var level = Quaternion.Euler(0, cameraTransform.Forward.Yaw, 0);
            body.Rotation = RotateTowards(body.Rotation, level, rotationSpeedInAir * step);
            body.AddForce(_moveInputRelativeCamera.Normalized * forceInAir);
        }

        return true;
    }

    private void TurnTowardInput(float speed)
    {
        // A camera looking straight down can leave no ground direction even with input, and a zero
        // vector has no yaw to turn to.
        if (!HasInput || _moveInputRelativeCamera == Vector3.Zero)
        {
            return;
        }

        var angles = body.Rotation.EulerAngles;
        var target = Quaternion.Euler(angles.X, _moveInputRelativeCamera.Yaw, angles.Z);
        var share = BikeRules.DirectTurn(speed, fastRotationSpeed, fastRotationVelocityOffset, fastRotationMaxVelocity, _absDeltaTime);
        body.Rotation = Quaternion.Slerp(body.Rotation, target, share);
    }

    private void AnimateMesh(float step)
    {
        var steering = Quaternion.Euler(0, currentSteeringAngle, 0);
        parts.fork.LocalRotation = steering;
        parts.handle.LocalRotation = steering;
        parts.forwardWheelMesh.Rotate(new Vector3(forwardWheel.RotationSpeed * step, 0, 0));
        parts.backwardWheelMesh.Rotate(new Vector3(backwardWheel.RotationSpeed * step, 0, 0));
        // The crank turns once for two turns of the front wheel. It must have a parent, whose
        // rotation the pedal steps take below.
        parts.pedals.Rotate(new Vector3(forwardWheel.RotationSpeed * 0.5f * step, 0, 0));
        foreach (var pedal in parts.PedalSteps)
        {
            // Level on the crank, whichever way it points.
            pedal.Rotation = parts.pedals.Parent!.Rotation;
        }
    }

    private void UpdateIKAnchors()
    {
        // Maps full left to 0, straight to 0.5 and full right to 1: 17.5 degrees with a limit of
        // 35 gives 0.75. The clamp matters when the limit shrinks with speed faster than the
        // steering follows.
        var t = maxSteeringAngle1 > 0
            ? Scalar.Clamp01((currentSteeringAngle + maxSteeringAngle1) / (2 * maxSteeringAngle1))
            : 0.5f;
        foreach (var anchor in parts.Anchors)
        {
            anchor.Target.LocalPosition = Vector3.Lerp(anchor.From.Position, anchor.To.Position, t);
            anchor.Target.LocalEulerAngles = anchor.From.Angles.LerpAngles(anchor.To.Angles, t);
        }
    }

    /// <summary>
    /// Must follow AnimateMesh, so that the feet are placed on the pedals as turned in this step.
    /// </summary>
    private void UpdateCharacter()
    {
        if (_character is null)
        {
            return;
        }

        _character.LeftFoot.Position = parts.leftPedalStepAnchor.Position;
        _character.RightFoot.Position = parts.rightPedalStepAnchor.Position;
        _character.LeftForeArmTarget.Position = parts.leftForeArmTarget.Position;
        _character.LeftForeArmTarget.Rotation = parts.leftForeArmTarget.Rotation;
        _character.RightForeArmTarget.Position = parts.rightForeArmTarget.Position;
        _character.RightForeArmTarget.Rotation = parts.rightForeArmTarget.Rotation;
    }

    private void UpdateFov(float step)
    {
        var target = BikeRules.FieldOfView(body.Velocity.Flat.Length(), motorForce, minMaxCameraFov);
        var share = Scalar.Clamp01(fovSpeed * step);
        if (cam is not null)
        {
            cam.FieldOfView += (target - cam.FieldOfView) * share;
        }

        if (cameraHolder is not null)
        {
            // A placement given after the bike was made, such as the remote choice of camera, is the one to widen from.
            if (cameraHolder.LocalPosition != _placedCameraOffset)
            {
                _startCameraOffset = cameraHolder.LocalPosition;
            }

            // Uses the target view, not the camera's current one, so the holder moves even without
            // a camera. At a speed of 6 the target is 75 degrees, and the offset shrinks to 60 /
            // 75 = 0.8 of its start.
            var offset = BikeRules.CameraOffset(_startCameraOffset, target, minMaxCameraFov.X);
            cameraHolder.LocalPosition += (offset - cameraHolder.LocalPosition) * share;
            _placedCameraOffset = cameraHolder.LocalPosition;
        }
    }

    private void UpdateSound(float step)
    {
        if (audioSource is null)
        {
            return;
        }

        // The clip is changed only when input starts or stops, because calling Play in each step
        // would keep restarting it.
        if (_rideType == RideType.Active && !HasInput)
        {
            (_rideType, audioSource.Clip) = (RideType.Passive, passiveRideClip);
            audioSource.Play();
        }
        else if (_rideType == RideType.Passive && HasInput)
        {
            (_rideType, audioSource.Clip) = (RideType.Active, activeRideClip);
            audioSource.Play();
        }

        var speed = _velocity.Length();
        audioSource.Volume = speed < 1
            ? 0
            : Scalar.Lerp(audioSource.Volume + minAudioVolume, speed / motorForce, audioVolumeChangeSpeed * step);
    }
}
