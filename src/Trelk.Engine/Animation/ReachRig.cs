namespace Trelk.Engine.Animation;

/// <summary>
/// Bends two-joint limbs after the animation has posed them, so that their ends reach targets, and tips a spine. With a
/// <see cref="Weight"/> between 0 and 1 the result is that share of the way from the animated pose.
/// </summary>
public sealed class ReachRig : Component
{
    /// <summary>Keeps a limb from snapping straight, where the bend would flip from side to side.</summary>
    private const float Slack = 0.999f;

    private readonly List<Limb> _limbs = [];

    public float Weight { get; set => field = Scalar.Clamp01(value); }

    /// <summary>A joint that tips forward by <see cref="Lean"/> degrees, times the weight.</summary>
    public Transform? Spine { get; set; }

    public float Lean { get; set; }

    /// <summary>After the animator, which poses the joints afresh in each frame.</summary>
    protected internal override int Order => 1100;

    /// <summary>
    /// Adds a limb whose <paramref name="upper"/> joint turns the <paramref name="lower"/>, which carries an end at
    /// <paramref name="end"/> in its own space. The bend points toward <paramref name="hint"/>.
    /// </summary>
    public void AddLimb(Transform upper, Transform lower, Vector3 end, Transform target, Transform hint) =>
        _limbs.Add(new Limb(upper, lower, end, target, hint));

    /// <summary>Where a limb's end is now, in the world.</summary>
    public static Vector3 EndOf(Transform lower, Vector3 end) => lower.TransformPoint(end);

    protected override void OnLateFrame()
    {
        if (Weight <= 0)
        {
            return;
        }

        if (Spine is { } spine)
        {
            spine.Rotation = Quaternion.AngleAxis(Lean * Weight, spine.Right) * spine.Rotation;
        }

        foreach (var limb in _limbs)
        {
            Reach(limb, Weight);
        }
    }

    private static void Reach(Limb limb, float weight)
    {
        var (upper, lower) = (limb.Upper, limb.Lower);
        var root = upper.Position;
        var upperLength = Vector3.Distance(root, lower.Position);
        var lowerLength = Vector3.Distance(lower.Position, EndOf(lower, limb.End));
        var toTarget = limb.Target.Position - root;
        var aim = toTarget.Normalized;
        if (aim == Vector3.Zero || upperLength <= 0 || lowerLength <= 0)
        {
            return;
        }

        var span = Math.Clamp(toTarget.Length(), MathF.Abs(upperLength - lowerLength) + 1e-4f, (upperLength + lowerLength) * Slack);
        var toHint = limb.Hint.Position - root;
        var bend = (toHint - (aim * Vector3.Dot(toHint, aim))).Normalized;
        if (bend == Vector3.Zero)
        {
            var toJoint = lower.Position - root;
            bend = (toJoint - (aim * Vector3.Dot(toJoint, aim))).Normalized;
        }

        // The triangle of the two segments and the span gives the angle at the root.
        var cosine = Math.Clamp(
            ((upperLength * upperLength) + (span * span) - (lowerLength * lowerLength)) / (2 * upperLength * span), -1, 1);
        var joint = root + (aim * (upperLength * cosine)) + (bend * (upperLength * MathF.Sqrt(1 - (cosine * cosine))));

        var upperStart = upper.Rotation;
        var upperSolved = Quaternion.FromTo(lower.Position - root, joint - root) * upperStart;
        upper.Rotation = Quaternion.Slerp(upperStart, upperSolved, weight);

        var lowerStart = lower.Rotation;
        var end = root + (aim * span);
        var lowerSolved = Quaternion.FromTo(EndOf(lower, limb.End) - lower.Position, end - lower.Position) * lowerStart;
        lower.Rotation = Quaternion.Slerp(lowerStart, lowerSolved, weight);
    }

    private sealed record Limb(Transform Upper, Transform Lower, Vector3 End, Transform Target, Transform Hint);
}
