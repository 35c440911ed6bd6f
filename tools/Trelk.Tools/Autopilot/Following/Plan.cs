namespace Trelk.Tools.Autopilot.Following;

/// <summary>When and how to make the run from one resting spot to the next.</summary>
/// <param name="Start">In game time.</param>
/// <param name="Hops">The game times at which to jump over something that sweeps across the way.</param>
internal readonly record struct Plan(double Start, Jumping Jumping, double[] Hops);

/// <param name="Clearance">How far before an obstacle to take off, in metres.</param>
/// <param name="IsHeld">False lets go at once, for a low jump.</param>
internal readonly record struct Jumping(float Clearance, bool IsHeld)
{
    /// <summary>In the order of preference.</summary>
    public static readonly Jumping[] Ways = [new(1.1f, true), new(0.5f, true), new(1.9f, true), new(0.9f, false)];
}
