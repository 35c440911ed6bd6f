using Trelk.Game.Character.Walking;

namespace Trelk.Content.Characters;

/// <summary>How the board moves: it gathers speed over a second and coasts for several.</summary>
public static class BoardTuning
{
    public const float MovementSpeed = 10;
    public const float AirControlRate = 1.6f;
    public const float JumpSpeed = 10;
    public const float JumpDuration = 0.12f;
    public const float Gravity = 30;

    /// <summary>Per second, the share of its speed that the board loses when the stick is let go.</summary>
    public const float DampingFactor = 0.7f;

    // In m/s². On the ground it should glide, so this is far below a walker's.
    public const float GroundFriction = 1.2f;
    public const float AirFriction = 0.5f;

    public const float SlopeLimit = 50;

    /// <summary>Degrees per second at which the rider turns to the way the board goes.</summary>
    public const float TurnSpeed = 360;

    public static T Apply<T>(T board)
        where T : WalkerController
    {
        board.movementSpeed = MovementSpeed;
        board.airControlRate = AirControlRate;
        board.jumpSpeed = JumpSpeed;
        board.jumpDuration = JumpDuration;
        board.gravity = Gravity;
        board.dampingFactor = DampingFactor;
        board.groundFriction = GroundFriction;
        board.airFriction = AirFriction;
        board.slopeLimit = SlopeLimit;
        return board;
    }
}
