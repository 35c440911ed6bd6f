/*
 * Defines the clips of play as static properties, each pairing a name and a length in seconds with
 * a function that poses the body for a phase. The functions keep no state, so a pose depends only
 * on the phase and on the pose handed in. Clip names come from nameof, so renaming a property also
 * renames its clip and must be matched by its trigger. Crouch overwrites both legs, while Leg and
 * Arm overwrite one limb each.
 */
using Trelk.Content.Characters.Rig;
using Trelk.Engine.Animation;

namespace Trelk.Content.Characters.Clips;

/// <summary>The clips of play. Each is named after its trigger.</summary>
public static class Moves
{
    public static Clip Idle { get; } = new(nameof(Idle), 4, (pose, phase) =>
    {
        var breath = phase.Wave(2);
        pose.Crouch(9 - (5 * breath), spread: 6);
        pose.Body.Stretch(1 + (0.012f * breath));
        pose.Arms(forward: -4, raise: 19 + (3 * phase.Wave(2, lag: 0.15f)), elbow: 22);
        // Looks one way, then the other, and is back at 0 at both ends so that the clip can repeat
        // without a jerk.
        pose.Head.Yaw = phase.Keys((0, 0), (0.3f, 0), (0.38f, 16), (0.55f, 16), (0.66f, -12), (0.85f, -12), (1, 0));
        pose.Head.Roll = 3 * phase.Wave();
        // A blink: from open to nearly shut and back between 0.58 and 0.63, which is 0.2 of the
        // clip's 4 seconds.
        pose[Joints.Eyes].Scale.Y = phase.Keys((0.58f, 1), (0.6f, 0.1f), (0.63f, 1));
        pose.Trail(5 * phase.Wave(2, lag: 0.25f), 14 * breath, phase.Value);
    });

    /// <summary>Paced for 8 m/s. The left foot is down at 0.4 and the right at 0.85, where the footsteps sound.</summary>
    public static Clip Running { get; } = new(nameof(Running), 0.46f, (pose, phase) =>
    {
        foreach (var side in Side.Both)
        {
            // The right side runs half a cycle behind, so one set of curves drives both legs.
            var stride = side == Side.Left ? phase : phase.Lagged(0.5f);
            var swing = stride.Wave();
            // The first and last keys must agree, or the knee would jerk once in every stride.
            var knee = stride.Keys((0, 115), (0.3f, 14), (0.48f, 30), (0.66f, 18), (0.88f, 100), (1, 115));
            pose.Leg(side, forward: 12 + (56 * swing), knee, spread: 3, toe: 8 - (20 * swing));
            // Swings against the leg of the same side: when the thigh is at its foremost, 68, the
            // arm is at -62.
            pose.Arm(side, forward: -62 * swing, raise: 24, elbow: 72 - (22 * swing));
        }

        var bounce = phase.Wave(2, lag: 0.15f);
        // Two bounces a cycle, one for each foot, between -0.02 and 0.12.
        pose.Body.Position.Y = 0.05f + (0.07f * bounce);
        pose.Body.Stretch(1 + (0.035f * bounce));
        pose.Body.Roll = 2.5f * phase.Wave(lag: 0.2f);
        (pose.Hips.Pitch, pose.Hips.Yaw) = (8, 9 * phase.Wave());
        (pose.Spine.Pitch, pose.Spine.Yaw) = (8, -22 * phase.Wave());
        (pose.Head.Pitch, pose.Head.Yaw) = (-11 + (3 * phase.Wave(2, lag: 0.35f)), 10 * phase.Wave());
        pose.Trail(24 + (14 * phase.Wave(2, lag: 0.4f)), 22 * phase.Wave(lag: 0.2f), phase.Value);
    });

    public static Clip Jumping { get; } = new(nameof(Jumping), 0.4f, (pose, phase) =>
    {
        // Starts at 0.2, so the legs are already parting in the first frame, and stays tucked from
        // 0.55 on.
        var tuck = phase.Keys((0, 0.2f), (0.55f, 1));
        pose.Body.Stretch(phase.Keys((0, 1.1f), (0.2f, 1.2f), (0.9f, 0.98f)));
        pose.Leg(Side.Left, forward: 78 * tuck, knee: 100 * tuck, spread: 8, toe: 15);
        pose.Leg(Side.Right, forward: -22 * tuck, knee: 45 * tuck, spread: 6, toe: 40);
        // Ends at 138, under the 145 where the hand would enter the head.
        pose.Arm(Side.Right, forward: -12, raise: 60 + (78 * tuck), curl: 12);
        pose.Arm(Side.Left, forward: -40 * tuck, raise: 48, elbow: 45);
        (pose.Spine.Yaw, pose.Spine.Roll, pose.Head.Pitch) = (-10 * tuck, 7 * tuck, -12);
        pose.Trail(45 - (25 * tuck), 0, phase.Value);
    });

    public static Clip Falling { get; } = new(nameof(Falling), 0.5f, (pose, phase) =>
    {
        foreach (var side in Side.Both)
        {
            var paddle = phase.Wave() * side.Sign;
            pose.Leg(side, forward: 22 + (24 * paddle), knee: 42 + (20 * paddle), spread: 13, toe: 15);
            // The swing forward alternates through paddle, but the raise has no Sign, so both arms
            // flap up and down together.
            pose.Arm(side, forward: 16 * paddle, raise: 108 + (16 * phase.Wave(2)), curl: 20 * phase.Wave(2, lag: 0.2f));
        }

        pose.Body.Stretch(1.04f);
        (pose.Spine.Pitch, pose.Head.Pitch) = (5, 8);
        pose.Trail(-8 + (9 * phase.Wave(2)), 12 * phase.Wave(2), phase.Value);
    });

    public static Clip Landing { get; } = new(nameof(Landing), 0.3f, (pose, phase) =>
    {
        // Starts at 0.7 because the blow has already landed, peaks after 0.06 seconds and springs
        // past rest to -0.1, where the body stretches to 1.022 before it settles.
        var impact = phase.Keys((0, 0.7f), (0.2f, 1), (0.8f, -0.1f), (1, 0));
        pose.Body.Stretch(1 - (0.22f * impact));
        pose.Crouch(8 + (36 * impact), spread: 12);
        pose.Arms(forward: 15 * impact, raise: 20 + (40 * impact), elbow: 25);
        (pose.Spine.Pitch, pose.Head.Pitch) = (16 * impact, -6 * impact);
        pose.Trail(-38 * impact, 0);
    });

    public static Clip Attack { get; } = new(nameof(Attack), 0.5f, (pose, phase) =>
    {
        // Negative is the wind-up: the fist draws back to -0.8 by 0.1 seconds, is fully out at
        // 0.19 and holds until 0.65 of the clip.
        var punch = phase.Keys((0, 0), (0.2f, -0.8f), (0.38f, 1), (0.65f, 1), (1, 0));
        // Leaves out the wind-up, so that the elbow stays bent at 95 and the forearm keeps its
        // size until the fist goes forward.
        var reach = MathF.Max(punch, 0);
        pose.Crouch(16 + (10 * reach), spread: 16);
        pose.Body.Position.Z = 0.26f * punch;
        (pose.Spine.Yaw, pose.Spine.Pitch, pose.Head.Yaw, pose.Head.Pitch) = (-48 * punch, 14 * punch, 40 * punch, -12 * punch);
        pose.Arm(Side.Right, forward: 100 * punch, raise: 25 + (20 * reach), elbow: 95 * (1 - reach));
        pose.Arm(Side.Left, forward: -40 * punch, raise: 30, elbow: 95);
        // Multiplies the scale already in the pose, up to 1.7 times at full reach.
        pose[Side.Right.Forearm].Scale *= 1 + (0.7f * reach);
        pose.Trail(30 * punch, 35 * punch);
    });

    public static Clip Stunned { get; } = new(nameof(Stunned), 1.2f, (pose, phase) =>
    {
        // Sat down hard, with the head going round.
        pose.Hips.Position.Y = -0.48f;
        foreach (var side in Side.Both)
        {
            // Uses Leg rather than Crouch, which would lower the hips again and flatten the soles.
            // Sign makes the toes waggle in turn.
            pose.Leg(side, forward: 88, knee: 6, spread: 26, toe: -12 + (10 * side.Sign * phase.Wave()));
        }

        pose.Arms(forward: -18, raise: 42, elbow: 8);
        (pose.Spine.Pitch, pose.Spine.Roll) = (11 * phase.Wave(lag: 0.25f), 13 * phase.Wave());
        (pose.Head.Pitch, pose.Head.Roll) = (4 + (13 * phase.Wave(lag: 0.37f)), 17 * phase.Wave(lag: 0.12f));
        pose[Joints.Eyes].Scale.Y = 0.55f;
        pose[Joints.Mouth].Scale.X = 0.5f;
        // Turns the topper backwards, one whole turn per clip.
        pose.Trail(-42, 0, -phase.Value);
    });

    public static Clip Skateboarding { get; } = new(nameof(Skateboarding), 1.8f, (pose, phase) =>
    {
        // Side-on stance: the yaws of 65, -20 and -42 set below add up to 3, so the head looks
        // nearly straight ahead.
        pose.Crouch(27 + (5 * phase.Wave(2)), spread: 20);
        (pose.Body.Yaw, pose.Spine.Yaw, pose.Spine.Pitch, pose.Head.Yaw) = (65, -20, 10, -42);
        pose.Arm(Side.Left, raise: 72 + (10 * phase.Wave()), elbow: 18);
        pose.Arm(Side.Right, raise: 62 - (10 * phase.Wave()), elbow: 28);
        pose.Trail(25 + (6 * phase.Wave(6)), 15 * phase.Wave(2), 4 * phase.Value);
    });

    /// <summary>Seated on a saddle, reaching forward for the bars; the rider's rig then puts hands and feet in place.</summary>
    public static Clip Ride { get; } = new(nameof(Ride), 1.2f, (pose, phase) =>
    {
        foreach (var side in Side.Both)
        {
            // Set without Crouch, so the hips stay at the height of the saddle.
            pose.Leg(side, forward: 70, knee: 75, spread: 6, toe: -10);
        }

        pose.Arms(forward: 55, raise: 16, elbow: 15);
        (pose.Spine.Pitch, pose.Head.Pitch) = (3 * phase.Wave(), -14 + (3 * phase.Wave(lag: 0.3f)));
    });
}
