/*
 * Builds the capybara boss from simple shapes and animates it with three clips. Build hangs the
 * named joints under Body, with Jaw under Head, and then adds an Animator that runs the shared
 * boss graph. The clips write to joints by the same name constants that Build gives to the
 * objects, so a joint has to be renamed in both places, which the constants ensure. Clip keys are
 * pairs of phase and value, with the phase running from 0 to 1 over the clip's seconds.
 */
using Trelk.Content.Art;
using Trelk.Engine.Animation;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses.Bosses;

/// <summary>
/// A giant capybara: a round brown barrel of a body, a blunt square snout, small ears and stumpy legs, with an orange on its
/// head. It rears up and stamps to attack, and rolls over onto its side at its death.
/// </summary>
public static class CapybaraModel
{
    /// <summary>
    /// The orange tops out at 4.1 + 2.2 + 0.65 = 6.95, which this rounds up.
    /// </summary>
    public const float Height = 7;

    private const string Body = "Body";
    private const string Head = "Head";
    private const string Jaw = "Jaw";
    private const string FrontLegs = "FrontLegs";
    private const string HindLegs = "HindLegs";

    /// <summary>
    /// The lags and differing rates keep body, head and jaw from moving in step.
    /// </summary>
    private static readonly Clip Idle = new("Idle", 3.2f, static (pose, phase) =>
    {
        pose[Body].Position.Y = 0.1f * phase.Wave();
        pose[Body].Roll = 1.5f * phase.Wave(lag: 0.25f);
        pose[Head].Pitch = 3 * phase.Wave(2);
        pose[Head].Yaw = 6 * phase.Wave(lag: 0.4f);
        pose[Jaw].Pitch = 6 * phase.Hops(4);
    });

    /// <summary>
    /// Each track starts and ends at 0, so the clip can hand back to Idle without a jump. The clip
    /// lasts 1 s, so phases read as seconds: it rears until 0.45 and is down again at 0.6.
    /// </summary>
    private static readonly Clip Attack = new("Attack", 1, static (pose, phase) =>
    {
        pose[Body].Pitch = phase.Keys((0, 0), (0.35f, -24), (0.45f, -26), (0.6f, 6), (0.8f, 2), (1, 0));
        // The dip below 0 at 0.55 gives the stamp its weight before the body settles.
        pose[Body].Position.Y = phase.Keys((0, 0), (0.35f, 1.1f), (0.55f, -0.25f), (0.75f, 0), (1, 0));
        pose[FrontLegs].Pitch = phase.Keys((0, 0), (0.35f, -40), (0.55f, 10), (1, 0));
        pose[Head].Pitch = phase.Keys((0, 0), (0.35f, -10), (0.6f, 12), (1, 0));
        pose[Jaw].Pitch = phase.Keys((0, 0), (0.4f, 22), (0.7f, 18), (1, 0));
    });

    /// <summary>
    /// The tracks end away from 0 because the boss stays down: the graph has no transition at the
    /// end of this clip.
    /// </summary>
    private static readonly Clip Death = new("Death", 1.8f, static (pose, phase) =>
    {
        // It leans 8 degrees the other way first, falls to 84, bounces back to 76 and rests at 80.
        pose[Body].Roll = phase.Keys((0, 0), (0.2f, -8), (0.7f, 84), (0.82f, 76), (1, 80));
        pose[Body].Position.Y = phase.Keys((0, 0), (0.2f, 0.3f), (0.7f, -0.6f), (1, -0.5f));
        pose[FrontLegs].Pitch = phase.Keys((0, 0), (0.7f, -30), (1, -25));
        pose[HindLegs].Pitch = phase.Keys((0, 0), (0.7f, 30), (1, 25));
        // Head and jaw hold still until 0.8, or 1.44 s, so they go limp after the body has landed
        // at 0.7.
        pose[Head].Roll = phase.Keys((0, 0), (0.8f, 0), (1, -15));
        pose[Jaw].Pitch = phase.Keys((0, 0), (0.8f, 0), (1, 14));
    });

    /// <summary>
    /// This must stay below the three clips: static fields are set from top to bottom, and Graph
    /// reads the clips' names.
    /// </summary>
    private static readonly AnimatorGraph Graph = BossRig.Graph([Body, Head, Jaw, FrontLegs, HindLegs], Idle, Attack, Death);

    private static readonly Color Fur = Color.Hex(0xA8693E);
    private static readonly Color DarkFur = Color.Hex(0x7E4A2A);
    private static readonly Color Muzzle = Color.Hex(0x6A3E24);
    private static readonly Color Belly = Color.Hex(0xC98B5A);

    /// <summary>Builds the capybara standing on its parent's origin, facing +Z.</summary>
    public static Animator Build(SceneObject parent)
    {
        var fur = new Material(Fur) { Gloss = 0.1f };
        var body = parent.AddChild(Body);
        body.Part(Shapes.Sphere, fur, new(0, 3.1f, -0.4f), new(5.6f, 4.6f, 7.6f));
        // The belly reaches down to 0.7 and the barrel to 0.8, so the lighter fur shows
        // underneath. The dark back likewise rises just above the barrel.
        body.Part(Shapes.Sphere, new Material(Belly) { Gloss = 0.05f }, new(0, 2.3f, 0.1f), new(4.6f, 3.2f, 6));
        body.Part(Shapes.Sphere, new Material(DarkFur) { Gloss = 0.1f }, new(0, 4.6f, -1.4f), new(3.6f, 1.6f, 4.4f));
        // Each pair of legs shares one joint at hip height, so its two legs swing together.
        AddLegs(body.AddChild(FrontLegs, new Vector3(0, 1.6f, 2)));
        AddLegs(body.AddChild(HindLegs, new Vector3(0, 1.6f, -2.6f)));
        AddHead(body.AddChild(Head, new Vector3(0, 4.1f, 3.2f)));
        return parent.Add(new Animator(Graph));
    }

    private static void AddLegs(SceneObject hip)
    {
        foreach (var side in (int[])[-1, 1])
        {
            hip.Part(Shapes.Capsule, DarkFur, new(side * 1.7f, -0.6f, 0), new(1.3f, 2.2f, 1.3f));
            // The soles end at 1.6 - 1.45 - 0.175 = -0.025, a touch under the floor, so no gap
            // shows.
            hip.Part(Shapes.RoundedBox, Muzzle, new(side * 1.7f, -1.45f, 0.25f), new(1.4f, 0.35f, 1.6f));
        }
    }

    private static void AddHead(SceneObject neck)
    {
        var fur = new Material(Fur) { Gloss = 0.1f };
        neck.Part(Shapes.RoundedBox, fur, new(0, 0.4f, 0.9f), new(3.2f, 2.7f, 3.4f));
        // The joint lies towards the back of the jaw's block, so that pitching it swings the front
        // and opens the mouth.
        var snout = neck.AddChild(Jaw, new Vector3(0, -0.4f, 2.2f));
        snout.Part(Shapes.RoundedBox, new Material(Muzzle) { Gloss = 0.15f }, new(0, 0, 0.4f), new(2.5f, 1.4f, 1.6f));
        // This fixed upper half is wider than the jaw (2.7 against 2.5) and reaches further (3.45
        // against 3.4), which hides the jaw where the two overlap.
        neck.Part(Shapes.RoundedBox, new Material(Muzzle) { Gloss = 0.15f }, new(0, 0.25f, 2.7f), new(2.7f, 1.5f, 1.5f));
        var ink = new Material(Palette.Ink) { Gloss = 0.7f };
        foreach (var side in (int[])[-1, 1])
        {
            neck.Part(Shapes.Sphere, DarkFur, new(side * 1.2f, 2, -0.2f), new(0.8f, 0.7f, 0.5f));
            neck.Part(Shapes.Sphere, ink, new(side * 1.45f, 1.05f, 1.5f), new(0.42f, 0.5f, 0.42f));
            neck.Part(Shapes.Sphere, Palette.Cream, new(side * 1.55f, 1.15f, 1.62f), new(0.14f));
            // The nostrils reach 3.51, just proud of the muzzle's front at 3.45.
            neck.Part(Shapes.Sphere, ink, new(side * 0.55f, 0.6f, 3.44f), new(0.42f, 0.26f, 0.14f));
        }

        // An orange balanced on its head, which it never notices.
        neck.Part(Shapes.Sphere, new Material(Palette.Orange) { Gloss = 0.4f }, new(0, 2.2f, 0.6f), new(1.3f));
        // The leaf's height is the orange's centre plus its radius: 2.2 + 0.65.
        neck.Part(Shapes.Sphere, Palette.Pine, new(0.25f, 2.85f, 0.6f), new(0.5f, 0.18f, 0.3f));
    }
}
