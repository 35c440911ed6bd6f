using Trelk.Game.Character.Controls;
using Trelk.Game.Character.Movement;

namespace Trelk.Game.Character.Cameras;

/// <summary>
/// Swings the camera's pivot round behind a body that is carried along, so that the view looks where it goes. It leaves
/// the view alone while the player turns it, and for a moment after; and it never swings round to a body that backs away.
/// </summary>
public sealed class ChaseHeading : Component
{
    public required Controller controller;
    public required CameraController orbit;

    /// <summary>Degrees per second for each degree between the view and the heading, at full speed.</summary>
    public float swingRate = 2.5f;

    /// <summary>The speed at which it swings at its full rate; slower, it swings in proportion.</summary>
    public float fullSpeed = 8;

    /// <summary>Below this speed it does not swing at all.</summary>
    public float slowest = 1.5f;

    /// <summary>How long the view stays where the player turned it.</summary>
    public float heldSeconds = 1.2f;

    /// <summary>A heading further round than this from the view is taken for backing away.</summary>
    public float widestAngle = 110;

    [Inject(Optional = true)] private readonly CharacterInput? _characterInput = null;

    private double _lookedAt = double.NegativeInfinity;

    // After the player's own turn of the view, and before the camera is kept clear of walls.
    protected override int Order => CameraOrder.Chase;

    /// <summary>The degrees that the pivot turns in a frame of <paramref name="delta"/> seconds.</summary>
    /// <param name="gap">From the view round to the heading.</param>
    public float Swing(float gap, float speed, float delta) => speed < slowest || MathF.Abs(gap) > widestAngle
        ? 0
        : gap * MathF.Min(swingRate * MathF.Min(speed / fullSpeed, 1) * delta, 1);

    protected override void OnLateFrame()
    {
        if (_characterInput is not null
            && (_characterInput.GetHorizontalCameraInput() != 0 || _characterInput.GetVerticalCameraInput() != 0))
        {
            _lookedAt = Time.Now;
        }

        var heading = controller.GetVelocity().Flat;
        if (Time.Now - _lookedAt < heldSeconds || heading == Vector3.Zero)
        {
            return;
        }

        var turn = Swing(Scalar.DeltaAngle(orbit.GetFacingDirection().Yaw, heading.Yaw), heading.Length(), Time.Delta);
        if (turn != 0)
        {
            orbit.SetRotationAngles(orbit.GetCurrentXAngle(), orbit.GetCurrentYAngle() + turn);
        }
    }
}
