using Trelk.Game.Character.Controls;
using Trelk.Game.Character.Movement;
using Trelk.Game.Character.Walking;

namespace Trelk.Game.Character.Riding;

/// <summary>
/// The player on a gliding board. All its motion is momentum, so it gathers speed and coasts; it jumps only from the
/// ground, and it keeps hearing the input while a popup is open.
/// </summary>
public sealed class HoverboardMovementController() : WalkerController(Gait.Glide), ICourseRunner
{
    /// <summary>Without it the input follows the body's own axes.</summary>
    public Transform? cameraTransform;

    [Inject(Optional = true)] private readonly CharacterInput? _characterInput = null;

    /// <summary>Jumps at once, wherever the board is, as a jump pad throws it.</summary>
    public void DoJump() => Walker.JumpAloud(Tuning);

    /// <summary>Stops the body for this one step; the next step moves it by the momentum again.</summary>
    public void StopMoving() => SceneObject.Require<Mover>().SetVelocity(Vector3.Zero);

    /// <summary>Does nothing: the board moves again by itself at the next step after <see cref="StopMoving"/>.</summary>
    public void StartMoving()
    {
    }

    /// <summary>Does nothing: the board needs no preparation before its first ride.</summary>
    public static void Setup()
    {
    }

    protected override void OnEnable() => Walker.RestartMomentum(CalculateMovementDirection(), Tuning);

    protected override Vector3 CalculateMovementDirection()
    {
        if (_characterInput is null)
        {
            return Vector3.Zero;
        }

        var input = new Vector2(_characterInput.GetHorizontalMovementInput(), _characterInput.GetVerticalMovementInput());
        return Steering.AlongView(input, cameraTransform ?? Transform, Transform.Up);
    }

    protected override void HandleJumpKeyInput() => Walker.JumpKey.Sample(_characterInput?.IsJumpKeyPressed() ?? false);
}
