/*
 * Builds the head teacher boss from simple shapes and animates it with three clips. It uses the
 * two-legged joints of BossRig: Body carries Chest, which carries the arms and Head, and the ruler
 * is a child of the right arm and follows it. Unlike a rig that rests with hanging arms, Idle
 * holds the arms up in front, so Attack and Death have to start from Idle's arm angles. Build
 * creates the joints by name before adding the Animator that plays the shared graph.
 */
using Trelk.Content.Art;
using Trelk.Engine.Animation;
using Trelk.Engine.Rendering;
using static Trelk.Content.Courses.Bosses.BossRig;

namespace Trelk.Content.Courses.Bosses;

/// <summary>
/// A giant, chunky head teacher in a tweed suit and round glasses, a long ruler in the right fist. It lifts the ruler high and
/// whacks the floor to attack, and sits down hard and topples back at its death.
/// </summary>
public static class HeadTeacherModel
{
    public const float Height = 7.8f;

    private static readonly Clip Idle = new("Idle", 2.8f, static (pose, phase) =>
    {
        pose[Chest].Position.Y = 0.06f * phase.Wave();
        pose[Head].Yaw = 10 * phase.Wave(lag: 0.25f);
        pose[Head].Pitch = 3 * phase.Wave(lag: 0.1f);

        // The ruler taps the left palm, as if counting the seconds.
        pose[RightArm].Pitch = -40 + (12 * phase.Wave());
        // These fixed angles, and the -40 above, reappear as the first keys of the arms' tracks in
        // Attack. Change them together, or the arms will jerk between clips.
        pose[RightArm].Yaw = -25;
        pose[LeftArm].Pitch = -35;
        pose[LeftArm].Yaw = 20;
    });

    /// <summary>
    /// The clip lasts 1 s, so phases read as seconds.
    /// </summary>
    private static readonly Clip Attack = new("Attack", 1.0f, static (pose, phase) =>
    {
        // The ruler goes up to -180 by 0.42 and whacks down to 15 by 0.55: 195 degrees in 0.13 s.
        // The last key is Idle's middle angle, not 0.
        pose[RightArm].Pitch = phase.Keys((0, -40), (0.3f, -175), (0.42f, -180), (0.55f, 15), (0.8f, 5), (1, -40));
        // The arm turns to 0 for the whole blow, so the ruler lands straight ahead, and then
        // swings back across the chest.
        pose[RightArm].Yaw = phase.Keys((0, -25), (0.3f, 0), (0.8f, 0), (1, -25));
        pose[LeftArm].Pitch = phase.Keys((0, -35), (0.3f, -60), (0.55f, 10), (1, -35));
        pose[Chest].Pitch = phase.Keys((0, 0), (0.3f, -12), (0.55f, 20), (0.8f, 10), (1, 0));
        // The lowest point, at 0.52, comes just before the ruler's at 0.55.
        pose[Body].Position.Y = phase.Keys((0, 0), (0.3f, 0.5f), (0.52f, -0.35f), (0.75f, 0), (1, 0));
        pose[Head].Pitch = phase.Keys((0, 0), (0.3f, -10), (0.55f, 12), (1, 0));
    });

    private static readonly Clip Death = new("Death", 1.8f, static (pose, phase) =>
    {
        // The body drops by 0.8 in the first 0.45 s, which is the sitting down. The backward fall
        // in the next track starts from there.
        pose[Body].Position.Y = phase.Keys((0, 0), (0.25f, -0.8f), (1, -0.9f));
        // It tips 6 degrees forward while sitting, falls to -84, bounces to -76 and rests at -82.
        pose[Body].Pitch = phase.Keys((0, 0), (0.25f, 6), (0.8f, -84), (0.88f, -76), (1, -82));
        // The arms start at their idle angles and are flung up as the body falls.
        pose[RightArm].Pitch = phase.Keys((0, -40), (0.5f, -150), (1, -160));
        pose[LeftArm].Pitch = phase.Keys((0, -35), (0.5f, -140), (1, -155));
        // The head lolls only after the fall has ended at 0.8.
        pose[Head].Roll = phase.Keys((0, 0), (0.8f, 0), (1, 20));
    });

    /// <summary>
    /// This must stay below the clips: static fields are set from top to bottom, and Graph reads
    /// the clips' names.
    /// </summary>
    private static readonly AnimatorGraph Graph = BossRig.Graph(Humanoid, Idle, Attack, Death);

    private static readonly Color Tweed = Color.Hex(0x9A6B3F);
    private static readonly Color Waistcoat = Color.Hex(0x6E8B3D);
    private static readonly Color Shirt = Palette.Cream;
    private static readonly Color Tie = Color.Hex(0xC8323C);
    private static readonly Color Skin = Color.Hex(0xF3BE96);
    private static readonly Color Hair = Color.Hex(0xD8D8E0);
    private static readonly Color Shoe = Color.Hex(0x3A2A22);
    private static readonly Color RulerWood = Color.Hex(0xF2C85B);

    /// <summary>Builds the head teacher standing on its parent's origin, facing +Z.</summary>
    public static Animator Build(SceneObject parent)
    {
        var body = parent.AddChild(Body);
        foreach (var side in (int[])[-1, 1])
        {
            body.Part(Shapes.RoundedBox, Tweed.Darken(0.2f), new(side * 0.75f, 1.2f, 0), new(1.2f, 2.4f, 1.3f));
            body.Part(Shapes.RoundedBox, Shoe, new(side * 0.75f, 0.3f, 0.3f), new(1.35f, 0.6f, 2));
        }

        var chest = body.AddChild(Chest, Vector3.Up * 2.4f);
        chest.Part(Shapes.RoundedBox, Tweed, Vector3.Up * 1.7f, new(3.9f, 3.4f, 2.6f));
        // The layers of clothing step forward so that no two fronts share a plane and flicker: the
        // jacket ends at 1.3, the shirt at 1.37, the waistcoat at 1.4 and the tie at 1.47.
        chest.Part(Shapes.RoundedBox, Waistcoat, new(0, 1.6f, 1.0f), new(2.4f, 2.8f, 0.8f));
        chest.Part(Shapes.Box, Shirt, new(0, 2.7f, 1.32f), new(1.1f, 1.0f, 0.1f));
        chest.Part(Shapes.Box, Tie, new(0, 2.1f, 1.42f), new(0.45f, 1.9f, 0.1f));
        for (var button = 0; button < 3; button++)
        {
            // The buttons sit at heights 0.7, 1.4 and 2.1, beside the tie, whose edge is at 0.225.
            chest.Part(Shapes.Sphere, Palette.Yellow, new(0.65f, 0.7f + (button * 0.7f), 1.42f), new(0.22f));
        }

        chest.Part(Shapes.Box, Palette.Blue, new(-1.3f, 2.6f, 1.33f), new(0.55f, 0.6f, 0.1f));
        // The pen reaches 3.25 and the pocket 2.9, so 0.35 of it sticks out.
        chest.Part(Shapes.Cylinder, Palette.Red, new(-1.2f, 3.0f, 1.36f), new(0.1f, 0.5f, 0.1f));
        AddArm(chest.AddChild(LeftArm, new Vector3(-2.25f, 3.1f, 0)), -1, holdsRuler: false);
        AddArm(chest.AddChild(RightArm, new Vector3(2.25f, 3.1f, 0)), 1, holdsRuler: true);
        AddHead(chest.AddChild(Head, Vector3.Up * 3.4f));
        return parent.Add(new Animator(Graph));
    }

    private static void AddArm(SceneObject shoulder, int side, bool holdsRuler)
    {
        shoulder.Part(Shapes.Sphere, Tweed, default, new(1.4f));
        shoulder.Part(Shapes.RoundedBox, Tweed, new(side * 0.15f, -1.2f, 0), new(1.1f, 2.5f, 1.1f));
        // The cuff is centred on the sleeve's end at -2.45 and is narrower than the sleeve, so its
        // lower half shows above the fist.
        shoulder.Part(Shapes.Cylinder, Shirt, new(side * 0.15f, -2.45f, 0), new(1.0f, 0.25f, 1.0f));
        shoulder.Part(Shapes.Sphere, Skin, new(side * 0.15f, -2.75f, 0), new(1.05f));
        if (holdsRuler)
        {
            // Held like a sword, pointing ahead when the arm hangs and straight up when it is raised.
            var ruler = shoulder.Group("Ruler", new Vector3(side * 0.15f, -2.75f, 0));
            // The ruler runs from 0.1 to 4.7. The fist's radius of 0.525 hides the near end.
            ruler.Part(Shapes.Box, new Material(RulerWood) { Gloss = 0.5f }, new(0, 0, 2.4f), new(0.7f, 0.16f, 4.6f));
            for (var mark = 0; mark < 9; mark++)
            {
                // Even marks are long and odd ones short, which makes five long and four short,
                // from 0.6 to 4.2 along the ruler.
                var length = mark % 2 == 0 ? 0.3f : 0.18f;
                // Taking half the length from 0.35 lines up the outer ends on the ruler's edge: a
                // long mark spans 0.05 to 0.35, a short one 0.17 to 0.35. At 0.09 high, marks lie
                // on the top face, which is at 0.08.
                ruler.Part(Shapes.Box, Palette.Ink, new(0.35f - (length / 2), 0.09f, 0.6f + (mark * 0.45f)), new(length, 0.03f, 0.06f));
            }
        }
    }

    private static void AddHead(SceneObject neck)
    {
        neck.Part(Shapes.Sphere, Skin, Vector3.Up * 1.2f, new(2.5f, 2.4f, 2.3f));
        foreach (var side in (int[])[-1, 1])
        {
            neck.Part(Shapes.Sphere, Hair, new(side * 1.1f, 1.5f, -0.2f), new(0.8f, 1.0f, 1.3f));
            neck.Part(Shapes.Sphere, Skin, new(side * 1.25f, 1.2f, 0), new(0.4f, 0.6f, 0.4f));
        }

        neck.Part(Shapes.Sphere, Hair, new(0, 1.3f, -1.0f), new(1.9f, 1.2f, 0.6f));
        var ink = new Material(Palette.Ink);
        var rim = new Material(Palette.Ink.Lighten(0.1f)) { Gloss = 0.7f };
        var glass = new Material(Palette.Mist) { Gloss = 0.9f, Emission = 0.15f };
        foreach (var side in (int[])[-1, 1])
        {
            // A pitch of 90 stands the ring and the lens upright, to face forwards.
            neck.Part(Shapes.Torus, rim, new(side * 0.5f, 1.4f, 1.1f), new(0.75f, 0.14f, 0.75f), new(90, 0, 0));
            neck.Part(Shapes.Cylinder, glass, new(side * 0.5f, 1.4f, 1.08f), new(0.62f, 0.04f, 0.62f), new(90, 0, 0));
            // The eye is centred 0.06 ahead of the lens, so the lens does not cover it.
            neck.Part(Shapes.Sphere, ink, new(side * 0.5f, 1.38f, 1.14f), new(0.22f, 0.26f, 0.1f));

            // Stern eyebrows, knitted towards the nose.
            neck.Part(Shapes.Box, Hair.Darken(0.25f), new(side * 0.5f, 1.9f, 1.1f), new(0.6f, 0.16f, 0.12f), new(0, 0, side * -16));
            neck.Part(Shapes.RoundedBox, Hair, new(side * 0.33f, 0.7f, 1.1f), new(0.65f, 0.25f, 0.25f), new(0, 0, side * 10));
        }

        // The rims' inner edges are at 0.125 either side and the bridge reaches 0.15, so the three
        // join up.
        neck.Part(Shapes.Box, rim, new(0, 1.45f, 1.13f), new(0.3f, 0.08f, 0.06f));
        neck.Part(Shapes.Sphere, Skin.Darken(0.08f), new(0, 1.05f, 1.22f), new(0.45f, 0.45f, 0.4f));
        neck.Part(Shapes.Box, ink, new(0, 0.45f, 1.1f), new(0.6f, 0.1f, 0.1f));
    }
}
