namespace Trelk.Content.Courses.Routes;

public enum Move
{
    /// <summary>Along the ground, hopping over whatever sweeps low across the way.</summary>
    Walk,

    /// <summary>Up to the edge, then over a gap or an obstacle, or onto a ledge.</summary>
    Jump,

    /// <summary>Through the air, thrown by whatever the last leg ended on.</summary>
    Launch,

    /// <summary>Along the ground, then the interaction key.</summary>
    Use,
}

/// <summary>A point on a floor. It travels with its frame, so it can lie on a moving platform.</summary>
public readonly record struct Spot(Transform Frame, Vector3 Offset = default)
{
    public Vector3 Position => Frame.TransformPoint(Offset);
}

/// <summary>One straight stretch of a <see cref="Route"/>.</summary>
public sealed record Leg(Move Move, Spot To)
{
    /// <summary>How far from the spot, in metres, the footing is just as good.</summary>
    public float Leeway { get; init; } = 0.5f;

    /// <summary>False where one must keep going: the floor gives way there, or something sweeps over it.</summary>
    public bool CanRest { get; init; } = true;

    /// <summary>
    /// Whoever follows waits at the leg's start until this holds: for something that cannot be foreseen, such as a boss's
    /// next attack. It asks only what a player can see.
    /// </summary>
    public Func<bool>? Awaits { get; init; }
}
