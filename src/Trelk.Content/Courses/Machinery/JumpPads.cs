/*
 * Builds a round pad that throws a character. JumpPad lays the disc and its layers, hangs a
 * cushion under it as a child object, then adds an Animator and the component that does the
 * throwing. Graph and component share one Bounce clip, so what the component asks for is a motion
 * the graph holds.
 */
using Trelk.Content.Art;
using Trelk.Engine.Animation;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Platforms;

namespace Trelk.Content.Courses.Machinery;

public static class JumpPads
{
    /// <summary>Throws a character about 8 m up and 11 m along.</summary>
    private const int Power = 2;
    /// <summary>
    /// The child object, the graph's joint and the pose key must all carry this same name.
    /// </summary>
    private const string Cushion = "Cushion";

    private static readonly Clip Bounce = new("Bounce", 0.55f, static (pose, phase) =>
    {
        // Starts squashed at -0.25 m and stretch 0.825, peaks at 0.5 m and 1.35, and ends on 0,
        // the rest pose, so nothing snaps afterwards.
        var spring = phase.Keys((0, -0.5f), (0.18f, 1), (0.42f, -0.35f), (0.68f, 0.2f), (1, 0));
        pose[Cushion].Position.Y = 0.5f * spring;
        pose[Cushion].Stretch(1 + (0.35f * spring));
    });

    private static readonly AnimatorGraph Graph = new(
        [Cushion], [new(new Clip("Rest", 1, static (_, _) => { })), new(Bounce, Loops: false)]);

    /// <summary>A round green floor that throws whoever touches it.</summary>
    public static Slab JumpPad(this Site site, Vector3 at, float diameter)
    {
        var pad = site.Disc(at, diameter, material: site.Theme.Paint(site.Theme.Trim)).WithRiders(Movers.StandingRoom);
        pad.Layer(site.Theme.Launching, top: -0.6f, thickness: 0.45f, inset: 0.35f);
        pad.Layer(site.Theme.Paint(site.Theme.Machinery), top: -1, thickness: 0.4f, inset: 0.8f);

        var cushion = pad.SceneObject.AddChild(Cushion);
        cushion.Part(Shapes.Cylinder, site.Theme.Launching, Vector3.Zero, new(diameter - 0.4f, 0.36f, diameter - 0.4f));
        cushion.Part(Shapes.Torus, Color.White, Vector3.Up * 0.18f, new(diameter * 0.5f, 0.08f, diameter * 0.5f));
        pad.SceneObject.With(new Animator(Graph)).With(new JumpPad { jumpPower = Power, jumpPadAnimation = Bounce });
        return pad;
    }
}
