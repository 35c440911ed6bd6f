using Trelk.Game.Character.Movement;

namespace Trelk.Game.Character.Cameras;

/// <summary>
/// Turns a model to face the way its controller moves. At a standstill it keeps turning to the last heading, or, for a bot,
/// stops where it is.
/// </summary>
public class TurnRootTowardControllerVelocity : Component
{
    public Controller? controller;

    /// <summary>Degrees per second.</summary>
    public float turnSpeed = 500;

    /// <summary>Within this angle of the heading, turning slows down in proportion.</summary>
    public float fallOffAngle = 90;

    public bool ignoreControllerMomentum;

    /// <summary>Faces where the input points, whatever the velocity.</summary>
    public bool TurnTowardMovementDirection;

    private const float SlowestMove = 0.001f;

    private Vector3 horizontalVelocity;
    private float currentYRotation;

    /// <summary>What is turned; the component's own object, unless another is given.</summary>
    public Transform Root { get => field ?? Transform; init; }

    /// <summary>In degrees, to the right.</summary>
    public float CurrentTurnStep { get; private set; }

    /// <summary>
    /// The last turn, in degrees per second to the right. It is worked out with the turn, as the next frame may be longer
    /// or shorter.
    /// </summary>
    public float CurrentTurnRate { get; private set; }

    /// <summary>At a standstill the model stays as it is, rather than finishing its turn to the last heading.</summary>
    protected virtual bool StopsAtStandstill => false;

    protected override void OnEnable() => currentYRotation = Root.LocalEulerAngles.Y;

    /// <summary>Faces along its parent, as at its creation, with no heading to turn to.</summary>
    protected void FaceForward()
    {
        Root.LocalRotation = Quaternion.Identity;
        (currentYRotation, horizontalVelocity, CurrentTurnStep, CurrentTurnRate) = (0, Vector3.Zero, 0, 0);
    }

    protected override void OnStart()
    {
        if (controller is null)
        {
            Log.Warning("No controller script has been assigned to this 'TurnTowardControllerVelocity' component!");
            Enabled = false;
        }
    }

    protected override void OnLateFrame()
    {
        var up = Root.Parent?.Up ?? Vector3.Up;
        var velocity = Velocity(controller!).ProjectOnPlane(up);
        if (velocity.Length() >= SlowestMove)
        {
            horizontalVelocity = velocity.Normalized;
        }
        else if (StopsAtStandstill)
        {
            CurrentTurnStep = CurrentTurnRate = 0;
            return;
        }

        var angle = VectorMath.GetAngle(Root.Forward, horizontalVelocity, up);
        var speed = turnSpeed * Scalar.InverseLerp(0, fallOffAngle, MathF.Abs(angle));
        CurrentTurnStep = Scalar.MoveTowards(0, angle, speed * Time.Delta);
        CurrentTurnRate = Time.Delta > 0 ? CurrentTurnStep / Time.Delta : 0;
        currentYRotation = (currentYRotation + CurrentTurnStep) % 360;
        Root.LocalRotation = Quaternion.Euler(0, currentYRotation, 0);
    }

    // The movement velocity points along the input, and only its direction matters here.
    private Vector3 Velocity(Controller source) =>
        TurnTowardMovementDirection || ignoreControllerMomentum ? source.GetMovementVelocity() : source.GetVelocity();
}
