namespace Trelk.Game.Character.Riding;

/// <summary>The moving parts of a bike's model, and the places on it that its rider holds on to.</summary>
public sealed class BikeParts
{
    public required Transform handle;
    public required Transform fork;

    /// <summary>Each wheel turns about its own X axis, its axle.</summary>
    public required Transform forwardWheelMesh;

    public required Transform backwardWheelMesh;

    /// <summary>The crank, which turns about its X axis and carries the two pedals.</summary>
    public required Transform pedals;

    public required Transform rightPedalStep;
    public required Transform leftPedalStep;
    public required Transform rightPedalStepAnchor;
    public required Transform leftPedalStepAnchor;
    public required Transform rightForeArmTarget;
    public required Transform leftForeArmTarget;

    /// <summary>The steering anchors, the spine target and the forearm targets, each between its two poses.</summary>
    public required RiderAnchor[] Anchors { get; init; }

    public Transform[] PedalSteps => field ??= [leftPedalStep, rightPedalStep];
}

/// <summary>A rider's anchor on the bike, which follows the handlebar from its full left pose to its full right one.</summary>
public sealed record RiderAnchor(Transform Target, AnchorPose From, AnchorPose To);

/// <summary>A place and Euler angles, in the space of the anchor's parent.</summary>
public readonly record struct AnchorPose(Vector3 Position, Vector3 Angles);
