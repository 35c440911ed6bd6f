/*
 * Keeps a pitch and a yaw for the pivot and turns both into its local rotation. Look input in the
 * late frame and RotateTowardDirection both go through Turn, which limits the pitch, and then
 * SetRotationAngles, which stores the angles and writes the rotation. Other components may call
 * SetRotationAngles themselves. It also refreshes the facing and up directions, so these stay as
 * they were until the next call.
 */
using Trelk.Engine.Rendering;
using Trelk.Game.Character.Controls;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Character.Cameras;

/// <summary>Turns the camera's pivot by the look input.</summary>
public sealed class CameraController : Component
{
    /// <summary>The pitch; positive looks down.</summary>
    public float currentXAngle;

    /// <summary>The yaw.</summary>
    public float currentYAngle;

    /// <summary>
    /// Both limits are positive sizes. Since positive pitch looks down, this one is negated in
    /// Turn: 60 and 60 allow pitches from -60 to 60.
    /// </summary>
    public float upperVerticalLimit = 60;
    public float lowerVerticalLimit = 60;

    /// <summary>Degrees per second for each unit of input.</summary>
    public float cameraSpeed = 250;

    public bool smoothCameraRotation;
    public float cameraSmoothingFactor = 25;

    /// <summary>
    /// Without an input source the late frame does nothing, and the pivot moves only when other
    /// code turns it.
    /// </summary>
    [Inject(Optional = true)] private readonly CharacterInput? characterInput = null;
    [Inject] private readonly GameSettingsConfig _gameSettingsConfig = null!;

    private Camera? cam;
    private float oldHorizontalInput;
    private float oldVerticalInput;
    private Vector3 facingDirection;
    private Vector3 upwardsDirection;

    protected override int Order => CameraOrder.Orbit;

    public float GetCurrentXAngle() => currentXAngle;

    public float GetCurrentYAngle() => currentYAngle;

    /// <summary>The pivot's forward without its pitch.</summary>
    public Vector3 GetFacingDirection() => facingDirection;

    public Vector3 GetAimingDirection() => Transform.Forward;

    public Vector3 GetStrafeDirection() => Transform.Right;

    /// <summary>The pivot's up without its pitch.</summary>
    public Vector3 GetUpDirection() => upwardsDirection;

    public void SetFOV(float fieldOfView) => cam?.FieldOfView = fieldOfView;

    /// <summary>
    /// Takes the angles as given; the pitch limits apply only in Turn.
    /// </summary>
    public void SetRotationAngles(float x, float y)
    {
        (currentXAngle, currentYAngle) = (x, y);
        // The yaw is applied alone first so that the two directions can be read without pitch; the
        // full rotation must come last, as it is the one that stays.
        Transform.LocalRotation = Quaternion.Euler(0, y, 0);
        (facingDirection, upwardsDirection) = (Transform.Forward, Transform.Up);
        Transform.LocalRotation = Quaternion.Euler(x, y, 0);
    }

    /// <inheritdoc cref="RotateTowardDirection"/>
    public void RotateTowardPosition(Vector3 position, float lookSpeed) =>
        RotateTowardDirection(position - Transform.Position, lookSpeed);

    /// <summary>Makes this frame's share of a turn at <paramref name="lookSpeed"/> degrees per second.</summary>
    public void RotateTowardDirection(Vector3 direction, float lookSpeed)
    {
        // The angles are local to the parent, so the direction is brought into the parent's space
        // before the two are compared.
        var wanted = (Transform.Parent?.InverseTransformDirection(direction) ?? direction).Normalized;
        var forward = Transform.LocalRotation.Rotate(Vector3.Forward);
        // A direction straight up or down has no yaw, so only the pitch changes then. The pitch
        // difference is forward minus wanted because looking down is positive.
        var gap = new Vector2(
            wanted.Flat == Vector3.Zero ? 0 : Scalar.DeltaAngle(forward.Yaw, wanted.Yaw),
            (MathF.Atan(forward.Y) - MathF.Atan(wanted.Y)) * Scalar.ToDegrees);
        if (gap != Vector2.Zero)
        {
            // The cap at 1 prevents overshooting. At 300 degrees per second and 0.02 seconds a
            // step is 6 degrees: a gap of 10 is closed by 0.6 of itself, a gap of 4 entirely.
            Turn(gap * MathF.Min(lookSpeed * Time.Delta / gap.Length(), 1));
        }
    }

    protected override void OnCreate()
    {
        cam = SceneObject.GetInChildren<Camera>();
        var angles = Transform.LocalEulerAngles;
        (currentXAngle, currentYAngle) = (angles.X, angles.Y);
        // A turn of zero brings the starting pitch within the limits and fills the two directions
        // before anyone asks for them.
        Turn(Vector2.Zero);
    }

    protected override void OnLateFrame()
    {
        if (characterInput is null)
        {
            return;
        }

        // The input has the sensitivity in it already, so it counts twice.
        if (!smoothCameraRotation)
        {
            var sensitivity = _gameSettingsConfig.LookSensitivity;
            (oldHorizontalInput, oldVerticalInput) =
                (characterInput.GetHorizontalCameraInput() * sensitivity, characterInput.GetVerticalCameraInput() * sensitivity);
            // GetCameraTurn already covers the frame's length, so there is no Time.Delta here,
            // unlike in the smoothed branch, which works with rates.
            Turn(characterInput.GetCameraTurn() * sensitivity * cameraSpeed);
            return;
        }

        var input = new Vector2(characterInput.GetHorizontalCameraInput(), characterInput.GetVerticalCameraInput())
            * _gameSettingsConfig.LookSensitivity;
        var share = ReferenceFrame.Share(cameraSmoothingFactor, Time.Delta);
        oldHorizontalInput = Scalar.Lerp(oldHorizontalInput, input.X, share);
        oldVerticalInput = Scalar.Lerp(oldVerticalInput, input.Y, share);
        Turn(new Vector2(oldHorizontalInput, oldVerticalInput) * cameraSpeed * Time.Delta);
    }

    /// <param name="degrees">X to the right, Y downwards.</param>
    private void Turn(Vector2 degrees) => SetRotationAngles(
        Math.Clamp(currentXAngle + degrees.Y, -upperVerticalLimit, lowerVerticalLimit),
        currentYAngle + degrees.X);
}
