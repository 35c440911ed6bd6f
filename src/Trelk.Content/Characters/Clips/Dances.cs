/*
 * Poses the menu's dances, each as a function from phase to joint angles that keeps no state of
 * its own. Dance wraps such a function in a clip, which first moves the loose parts and then runs
 * the steps. Within the steps order matters: Crouch writes both legs and lowers the hips, so a
 * dance that refines a leg or shifts the hips does so after it.
 */
using Trelk.Content.Characters.Rig;
using Trelk.Engine.Animation;

namespace Trelk.Content.Characters.Clips;

/// <summary>The ten dances of the menu, each one bar of four beats.</summary>
public static class Dances
{
    private const float BarSeconds = 2;

    public static IReadOnlyList<Clip> All { get; } =
    [
        Dance("01", Cheer), Dance("02-01", Disco), Dance("03", Twist), Dance("04", Robot), Dance("05", StarJumps),
        Dance("06", Chicken), Dance("07", Pirouette), Dance("08", SquatKicks), Dance("09", Hula), Dance("10", Flip),
    ];

    private static Clip Dance(string number, Action<Pose, Phase> steps) => new($"DancePack@Dance{number}", BarSeconds,
        (pose, phase) =>
        {
            // Turns are whole numbers per bar, here two, so the topper ends the bar facing as it
            // began.
            pose.Trail(16 * phase.Wave(4, lag: 0.2f), 28 * phase.Wave(2), 2 * phase.Value);
            steps(pose, phase);
        });

    /// <summary>In -1..1, resting at each end and snapping across.</summary>
    private static float Snap(float wave) => MathF.Tanh(4 * wave);

    private static void Cheer(Pose pose, Phase phase)
    {
        var (sway, hop) = (phase.Wave(2), phase.Hops(4));
        pose.Crouch(30 * (1 - hop), spread: 9);
        // Squaring the hop keeps the feet low while the legs are still unbending: half a hop lifts
        // 0.025, not 0.05.
        pose.Body.Position = new Vector3(-0.16f * sway, 0.1f * hop * hop, 0);
        (pose.Spine.Roll, pose.Head.Roll) = (12 * sway, 9 * phase.Wave(2, lag: 0.1f));
        foreach (var side in Side.Both)
        {
            // Arm mirrors by Sign, so multiplying by Sign here cancels that and both arms sway the
            // same way: at full sway one is raised 136 and the other 104.
            pose.Arm(side, forward: -15, raise: 120 + (16 * sway * side.Sign), curl: 25 * side.Sign * phase.Wave(2, lag: 0.12f));
        }
    }

    private static void Disco(Pose pose, Phase phase)
    {
        var point = Snap(phase.Wave(2));
        pose.Crouch(14 + (10 * phase.Wave(4)), spread: 15);
        (pose.Hips.Position.X, pose.Spine.Roll, pose.Spine.Yaw) = (0.07f * point, 11 * point, 16 * (point - 0.5f));
        // Swings from 135 up and out, just short of the head, to -25 across the body.
        pose.Arm(Side.Right, forward: 22 - (30 * point), raise: 55 + (80 * point));
        pose.Arm(Side.Left, forward: -10, raise: 55, curl: -105);
        (pose.Head.Pitch, pose.Head.Yaw) = (-13 * point, 16 * point);
    }

    private static void Twist(Pose pose, Phase phase)
    {
        var (twist, low) = (phase.Wave(4), phase.Hops());
        pose.Crouch(12 + (40 * low), spread: 8);
        (pose.Hips.Yaw, pose.Spine.Yaw, pose.Head.Yaw) = (38 * twist, -62 * twist, 20 * twist);
        (pose.Spine.Pitch, pose.Head.Pitch) = (18 * low, -20 * low);
        pose.Arm(Side.Left, forward: 15 - (20 * twist), raise: 48, elbow: 80);
        pose.Arm(Side.Right, forward: 15 + (20 * twist), raise: 48, elbow: 80);
    }

    private static void Robot(Pose pose, Phase phase)
    {
        // Doubling the wave before Snap makes the turn sharper than the tick, and its lag keeps
        // the two from moving together.
        var (tick, turn) = (Snap(phase.Wave(2)), Snap(2 * phase.Wave(lag: 0.125f)));
        pose.Crouch(14 + (12 * Snap(phase.Wave(2, lag: 0.25f))), spread: 12);
        pose.Arm(Side.Left, raise: 88, curl: 5 - (70 * tick));
        pose.Arm(Side.Right, raise: 88, curl: 5 + (70 * tick));
        (pose.Spine.Yaw, pose.Head.Yaw) = (28 * turn, (-28 * turn) + (22 * tick));
    }

    private static void StarJumps(Pose pose, Phase phase)
    {
        var (open, air) = (0.5f + (0.5f * phase.Wave(2, lag: 0.25f)), phase.Hops(4));
        pose.Crouch(26 * (1 - air), spread: 2 + (32 * open));
        pose.Body.Position.Y = 0.3f * air;
        pose.Body.Stretch(0.92f + (0.14f * air));
        // The widest raise is 138, which stays under the 145 where hands enter the head.
        pose.Arms(raise: 14 + (124 * open), curl: 14 * open);
    }

    private static void Chicken(Pose pose, Phase phase)
    {
        var peck = phase.Wave(4);
        pose.Crouch(30, spread: 8);
        foreach (var side in Side.Both)
        {
            // Cutting off the negative half lifts one leg at a time; the other stays at 0.
            var step = MathF.Max(side.Sign * phase.Wave(2), 0);
            // At step 0 these are the very angles that Crouch(30) gave, so the standing leg keeps
            // its sole flat.
            pose.Leg(side, forward: 30 + (50 * step), knee: 60 + (45 * step), spread: 8, toe: -30 + (40 * step));
        }

        pose.Body.Yaw = 40 * phase.Wave();
        pose.Arms(forward: -20, raise: 68 + (28 * phase.Wave(8)), curl: -130);
        (pose.Spine.Pitch, pose.Head.Pitch, pose.Head.Position.Z) = (22 + (8 * peck), -26, 0.07f * peck);
    }

    private static void Pirouette(Pose pose, Phase phase)
    {
        var rise = phase.Keys((0, 0), (0.2f, 1), (0.62f, 1), (0.78f, 0), (1, 0));
        var bow = phase.Keys((0.7f, 0), (0.85f, 1), (1, 0));
        pose.Crouch(22 * (1 - rise));
        // Starts from the crouched leg (22, 44, -22) and lifts it behind as the right leg
        // straightens.
        pose.Leg(Side.Left, forward: 22 - (50 * rise), knee: 44 + (20 * rise), spread: 4 + (50 * rise), toe: -22 + (60 * rise));
        // Two full turns, so the jump back to 0 at the next bar can't be seen.
        pose.Body.Yaw = phase.Keys((0.08f, 0), (0.72f, 720));
        pose.Body.Position.Y = 0.08f * rise;
        pose.Arms(forward: -20 * bow, raise: 55 + (65 * rise), curl: 35 * rise);
        (pose.Spine.Pitch, pose.Head.Pitch) = (30 * bow, -10 * rise);
    }

    private static void SquatKicks(Pose pose, Phase phase)
    {
        pose.Crouch(52);
        foreach (var side in Side.Both)
        {
            var kick = MathF.Max(side.Sign * phase.Wave(2), 0);
            // Unkicked, the leg keeps the 52 and 104 of the crouch; at full kick the knee is
            // straight.
            pose.Leg(side, forward: 52 + (42 * kick), knee: 104 * (1 - kick), spread: 10 + (20 * kick), toe: -52 + (40 * kick));
        }

        pose.Body.Position.Y = 0.14f * phase.Hops(4);
        pose.Arms(forward: 72, raise: 8, curl: -95);
        (pose.Spine.Pitch, pose.Head.Roll) = (-6, 10 * phase.Wave(2));
    }

    private static void Hula(Pose pose, Phase phase)
    {
        var (across, along) = (phase.Wave(2), phase.Wave(2, lag: 0.25f));
        pose.Crouch(18, spread: 7);
        // Added rather than assigned, to keep the drop in height that Crouch has just made.
        pose.Hips.Position += new Vector3(across, 0, along) * 0.11f;
        (pose.Spine.Roll, pose.Spine.Pitch, pose.Head.Roll) = (17 * across, -11 * along, -13 * across);
        foreach (var side in Side.Both)
        {
            var lag = 0.2f * side.Sign;
            // Has no Sign, so both thighs lean the same way on top of their mirrored spread.
            pose[side.Thigh].Roll -= 12 * across;
            pose.Arm(side, raise: 84 + (22 * phase.Wave(2, lag)), curl: 42 * phase.Wave(2, lag + 0.22f));
        }
    }

    private static void Flip(Pose pose, Phase phase)
    {
        var dip = phase.Keys((0, 0), (0.17f, 1), (0.25f, 0), (0.56f, 0), (0.63f, 1), (0.75f, 0));
        var flight = Scalar.InverseLerp(0.22f, 0.58f, phase.Value);
        // A parabola for the height: 0 at phases 0.22 and 0.58, and 1 midway at 0.4. The hips make
        // their full turn between the same two phases, so both must change together.
        var (air, triumph) = (4 * flight * (1 - flight), phase.Keys((0.64f, 0), (0.74f, 1), (0.92f, 1), (1, 0)));
        // One crouch serves three ends: the dip before take-off and after landing, and the tuck in
        // the air, which reaches 68 degrees at the top.
        pose.Crouch(6 + (42 * dip) + (62 * air), spread: 8 + (8 * triumph));
        pose.Body.Position.Y = 1.15f * air;
        pose.Body.Stretch(1 - (0.12f * dip));
        (pose.Hips.Pitch, pose.Spine.Pitch) = (phase.Keys((0.22f, 0), (0.58f, -360)), (22 * (dip + air)) - (8 * triumph));
        pose.Arms(forward: (60 * air) - (45 * dip), raise: 22 + (110 * triumph), elbow: 50 * air);
    }
}
