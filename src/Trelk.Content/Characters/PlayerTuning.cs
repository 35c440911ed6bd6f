using Trelk.Game.Character.Walking;

namespace Trelk.Content.Characters;

/// <summary>How the player and the course bots move, and the distances that follow from it. Courses are built to these.</summary>
public static class PlayerTuning
{
    public const float MovementSpeed = 8;
    public const float AirControlRate = 15;
    public const float JumpSpeed = 10;
    public const float JumpDuration = 0.1f;
    public const float Gravity = 30;

    public const float Height = 2;
    public const float Radius = 0.4f;

    /// <summary>A ledge lower than this is walked onto.</summary>
    public const float StepHeight = 0.5f;

    /// <summary>Of a held jump.</summary>
    public static float JumpHeight => HeightOf(JumpSpeed);

    /// <summary>Of a held jump at full speed, on the level.</summary>
    public static float Reach => ReachAt(0);

    /// <param name="launchSpeed">Upwards: <see cref="JumpSpeed"/>, or a jump pad's multiple of it.</param>
    public static float HeightOf(float launchSpeed) => (launchSpeed * HoldTime) + (launchSpeed * launchSpeed / (2 * Gravity));

    /// <summary>From take-off to a landing <paramref name="rise"/> metres higher; 0 when that is out of reach.</summary>
    public static float AirTime(float rise, float launchSpeed = JumpSpeed) =>
        HeightOf(launchSpeed) - rise is var drop and >= 0
            ? HoldTime + (launchSpeed / Gravity) + MathF.Sqrt(2 * drop / Gravity)
            : 0;

    /// <summary>How far the body's centre flies in that time.</summary>
    public static float ReachAt(float rise, float launchSpeed = JumpSpeed) => MovementSpeed * AirTime(rise, launchSpeed);

    public static T Apply<T>(T walker)
        where T : WalkerController
    {
        walker.movementSpeed = MovementSpeed;
        walker.airControlRate = AirControlRate;
        walker.jumpSpeed = JumpSpeed;
        walker.jumpDuration = JumpDuration;
        walker.gravity = Gravity;
        return walker;
    }

    // The take-off step comes on top of the duration, and stepwise gravity takes half a step back.
    private static float HoldTime => JumpDuration + (Time.PhysicsStep / 2);
}
