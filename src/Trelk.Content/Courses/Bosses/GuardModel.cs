/*
 * Builds the guard boss from simple shapes and animates it with three clips. The joints and their
 * names come from BossRig: Body carries Chest, and Chest carries both arms and Head, so a lean of
 * the chest takes the batons and the cap along. Build makes the joints under those names, and the
 * clips pose them through the same names. The Animator, added last, runs the shared graph of idle,
 * attack and death.
 */
using Trelk.Content.Art;
using Trelk.Engine.Animation;
using Trelk.Engine.Rendering;
using static Trelk.Content.Courses.Bosses.BossRig;

namespace Trelk.Content.Courses.Bosses;

/// <summary>A big chunky guard: cap, moustache, a baton in each fist. It slams its batons down to attack and topples at its death.</summary>
public static class GuardModel
{
    public const float Height = 7.5f;

    private static readonly Clip Idle = new("Idle", 2.4f, static (pose, phase) =>
    {
        pose[Chest].Position.Y = 0.08f * phase.Wave();
        pose[Head].Pitch = 4 * phase.Wave(lag: 0.15f);
        // The arms mirror each other: at a wave of 1 they roll to 12 and -12, at -1 to 4 and -4.
        pose[LeftArm].Roll = 8 + (4 * phase.Wave());
        pose[RightArm].Roll = -8 - (4 * phase.Wave());
    });

    /// <summary>
    /// Each track returns to 0 at phase 1, from where the graph blends back to Idle.
    /// </summary>
    private static readonly Clip Attack = new("Attack", 0.9f, static (pose, phase) =>
    {
        // The arms wind up to -160 by 0.45 and come down to 20 by 0.6: 180 degrees in 0.135 s of
        // this 0.9 s clip.
        var swing = phase.Keys((0, 0), (0.3f, -150), (0.45f, -160), (0.6f, 20), (0.8f, 10), (1, 0));
        pose[LeftArm].Pitch = pose[RightArm].Pitch = swing;
        pose[Chest].Pitch = phase.Keys((0, 0), (0.3f, -10), (0.6f, 18), (1, 0));
        // The body rises with the wind-up and dips just before the batons reach their lowest
        // point, which adds weight to the blow.
        pose[Body].Position.Y = phase.Keys((0, 0), (0.3f, 0.4f), (0.55f, -0.3f), (0.75f, 0), (1, 0));
    });

    private static readonly Clip Death = new("Death", 1.6f, static (pose, phase) =>
    {
        // It staggers 8 degrees forward, falls back to -88, bounces to -80 and comes to rest at
        // -86.
        pose[Body].Pitch = phase.Keys((0, 0), (0.2f, 8), (0.75f, -88), (0.85f, -80), (1, -86));
        pose[LeftArm].Roll = phase.Keys((0, 0), (0.6f, 70), (1, 60));
        // This reads the left arm's roll, so it must come after the line that sets it.
        pose[RightArm].Roll = -pose[LeftArm].Roll;
        // The head turns after 0.8, once the fall has ended at 0.75.
        pose[Head].Yaw = phase.Keys((0, 0), (0.8f, 0), (1, 25));
    });

    /// <summary>
    /// This must stay below the clips: static fields are set from top to bottom, and Graph reads
    /// the clips' names.
    /// </summary>
    private static readonly AnimatorGraph Graph = BossRig.Graph(Humanoid, Idle, Attack, Death);

    private static readonly Color Uniform = Color.Hex(0x2E4A7A);
    private static readonly Color Skin = Color.Hex(0xF2B48A);
    private static readonly Color Leather = Color.Hex(0x2A2230);

    /// <summary>Builds the guard standing on its parent's origin, facing +Z.</summary>
    public static Animator Build(SceneObject parent)
    {
        var body = parent.AddChild(Body);
        foreach (var side in (int[])[-1, 1])
        {
            // The legs have no joints of their own and move with Body. They span 0 to 2.4, where
            // the chest's joint sits.
            body.Part(Shapes.RoundedBox, Uniform.Darken(0.15f), new(side * 0.8f, 1.2f, 0), new(1.2f, 2.4f, 1.3f));
            body.Part(Shapes.RoundedBox, Leather, new(side * 0.8f, 0.3f, 0.25f), new(1.4f, 0.6f, 1.9f));
        }

        var chest = body.AddChild(Chest, Vector3.Up * 2.4f);
        // The torso fills 0 to 3.2 above the chest's joint, so the head's joint rests on its top.
        chest.Part(Shapes.RoundedBox, Uniform, Vector3.Up * 1.6f, new(3.6f, 3.2f, 2.3f));
        // The belt is 0.1 wider and deeper than the torso, so it stands out by 0.05 all round.
        chest.Part(Shapes.Box, Leather, Vector3.Up * 0.4f, new(3.7f, 0.45f, 2.4f));
        chest.Part(Shapes.Box, Palette.Yellow, new(0, 0.4f, 1.2f), new(0.6f, 0.4f, 0.1f));
        chest.Part(Shapes.Star, new Material(Palette.Yellow) { Gloss = 0.8f }, new(-0.9f, 2.4f, 1.17f), new(0.7f, 0.7f, 0.1f));
        chest.Part(Shapes.Box, Uniform.Darken(0.2f), new(0, 1.8f, 1.16f), new(0.12f, 2.6f, 0.06f));
        // The side passed on must match the sign of the shoulder's x, as AddArm uses it to push
        // the arm outwards.
        AddArm(chest.AddChild(LeftArm, new Vector3(-2.1f, 2.9f, 0)), -1);
        AddArm(chest.AddChild(RightArm, new Vector3(2.1f, 2.9f, 0)), 1);
        AddHead(chest.AddChild(Head, Vector3.Up * 3.2f));
        return parent.Add(new Animator(Graph));
    }

    private static void AddArm(SceneObject shoulder, int side)
    {
        shoulder.Part(Shapes.Sphere, Uniform, default, new(1.3f));
        shoulder.Part(Shapes.RoundedBox, Uniform, new(side * 0.15f, -1.2f, 0), new(1, 2.4f, 1));
        shoulder.Part(Shapes.Sphere, Skin, new(side * 0.15f, -2.6f, 0), new(1.05f));
        var baton = new Material(Leather) { Gloss = 0.6f };
        // The pitch of 90 lays the baton along Z. It runs from -0.1 to 2.3, so its near end is
        // inside the fist and the rest points ahead while the arm hangs.
        shoulder.Part(Shapes.Cylinder, baton, new(side * 0.15f, -2.6f, 1.1f), new(0.35f, 2.4f, 0.35f), new(90, 0, 0));
    }

    private static void AddHead(SceneObject neck)
    {
        neck.Part(Shapes.Sphere, Skin, Vector3.Up * 1.1f, new(2.3f, 2.2f, 2.1f));
        neck.Part(Shapes.Cylinder, Uniform, Vector3.Up * 2.15f, new(2.4f, 0.7f, 2.4f));
        neck.Part(Shapes.Box, Leather, new(0, 1.85f, 1.05f), new(2.2f, 0.15f, 1));
        neck.Part(Shapes.Box, Palette.Yellow, new(0, 2.2f, 1.2f), new(0.5f, 0.35f, 0.08f));
        var ink = new Material(Palette.Ink);
        foreach (var side in (int[])[-1, 1])
        {
            neck.Part(Shapes.Sphere, ink, new(side * 0.45f, 1.3f, 1.0f), new(0.3f, 0.38f, 0.2f));
            // Multiplying the roll by side mirrors the tilt of brows and moustache about the nose.
            neck.Part(Shapes.Box, ink, new(side * 0.45f, 1.62f, 1.0f), new(0.55f, 0.12f, 0.1f), new(0, 0, side * -14));
            neck.Part(Shapes.RoundedBox, Leather, new(side * 0.32f, 0.78f, 1.03f), new(0.6f, 0.22f, 0.2f), new(0, 0, side * 12));
        }

        neck.Part(Shapes.Sphere, Skin.Darken(0.08f), new(0, 1.05f, 1.12f), new(0.45f, 0.4f, 0.35f));
    }
}
