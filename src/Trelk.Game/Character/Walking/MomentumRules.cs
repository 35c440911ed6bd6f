using static Trelk.Game.Character.Movement.VectorMath;

namespace Trelk.Game.Character.Walking;

/// <summary>How the momentum changes in one physics step. It holds all motion that is not direct input.</summary>
public static class MomentumRules
{
    private const float Step = Time.PhysicsStep;
    private const float OverspeedControl = 0.25f;

    /// <summary>Keeps the walking speed when the feet leave the ground, adding only what the momentum lacks of it.</summary>
    public static Vector3 HandOver(Vector3 momentum, Vector3 walk)
    {
        var carried = Math.Clamp(GetDotProduct(momentum, walk), 0, walk.Length());
        return momentum + walk - (walk.Normalized * carried);
    }

    /// <summary>Air control. Input turns a momentum that is faster than walking, but adds nothing to it.</summary>
    public static Vector3 Steer(Vector3 horizontal, Vector3 walk, in WalkerTuning tuning)
    {
        if (walk.Normalized == Vector3.Zero)
        {
            return horizontal * (1 - Scalar.Clamp01(Step * tuning.DampingFactor));
        }

        if (horizontal.Length() <= tuning.MovementSpeed)
        {
            return (horizontal + (walk * Step * tuning.AirControlRate)).ClampLength(tuning.MovementSpeed);
        }

        var turn = Vector3.Dot(walk, horizontal) > 0 ? RemoveDotVector(walk, horizontal) : walk;
        return horizontal + (turn * Step * tuning.AirControlRate * OverspeedControl);
    }

    /// <summary>What the input adds during a slide: nothing up or down the slope.</summary>
    public static Vector3 AcrossSlope(Vector3 walk, Vector3 groundNormal, Vector3 up) =>
        RemoveDotVector(walk, groundNormal.ProjectOnPlane(up)) * Step;

    public static Vector3 Slide(Vector3 momentum, Vector3 groundNormal, Vector3 up, float slideGravity)
    {
        var along = momentum.ProjectOnPlane(groundNormal);
        var downhill = (-up).ProjectOnPlane(groundNormal).Normalized;
        return (Vector3.Dot(along, up) > 0 ? RemoveDotVector(along, up) : along) + (downhill * slideGravity * Step);
    }
}
