using Trelk.Tools.Autopilot.Foresight;

namespace Trelk.Tools.Autopilot.Following;

/// <summary>Something that runs and jumps, as a <see cref="RouteFollower"/> sees it.</summary>
public interface IWalkingBody
{
    BodyState State { get; }

    Physique Physique { get; }
}

/// <param name="Position">Of the feet.</param>
/// <param name="Velocity">Its own, without that of the floor.</param>
public record struct BodyState(Vector3 Position, Vector3 Velocity, bool IsGrounded);

/// <summary>The size of a body and what it can do, in metres and seconds.</summary>
public readonly record struct Physique
{
    public required float Speed { get; init; }

    public required float JumpSpeed { get; init; }

    /// <summary>How long a held jump keeps its speed.</summary>
    public required float JumpSeconds { get; init; }

    public required float Gravity { get; init; }

    /// <summary>How many times its speed the body can gain in a second in the air.</summary>
    public required float AirControl { get; init; }

    /// <summary>The rate per second at which it slows in the air when left alone.</summary>
    public required float AirDamping { get; init; }

    /// <summary>For a body that glides on the ground as in the air: how fast it slows there, in m/s². Null for one that walks.</summary>
    public float? GroundFriction { get; init; }

    public required float Radius { get; init; }

    public required float Height { get; init; }

    /// <summary>The body floats this far above its feet, and so climbs anything lower.</summary>
    public required float StepHeight { get; init; }

    /// <summary>The shortest line from a feature to the axis of the body. They touch if it is under the radius.</summary>
    public Vector3 Separation(Feature feature, Vector3 feet, double time)
    {
        var (low, high) = (feet.Y + StepHeight + Radius, feet.Y + Height - Radius);
        var level = feature.Nearest(feet with { Y = (low + high) / 2 }, time).Y;
        var onAxis = feet with { Y = MathF.Max(low, MathF.Min(level, high)) };
        return onAxis - feature.Nearest(onAxis, time);
    }

    /// <summary>How long a body in the air takes to come down to a height, or to its peak if that is lower.</summary>
    public float SecondsToLand(float upwardSpeed, float rise) =>
        MathF.Max(upwardSpeed + MathF.Sqrt(MathF.Max((upwardSpeed * upwardSpeed) - (2 * Gravity * rise), 0)), 0) / Gravity;
}
