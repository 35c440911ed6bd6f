/*
 * Builds two barred ways, a sliding door and a drawbridge, as pieces that place nothing until they
 * are handed a site. Each lays a porch, a landing and two named leaves, and hangs the changes on a
 * button or lever: an animation of the leaves, and the barrier colliders to switch off. The leaves
 * are for show, while plain box colliders decide where a player can pass, so the two must be kept
 * in step. Each piece ends by adding its route over the landing.
 */
using Trelk.Content.Art;
using Trelk.Content.Courses.Machinery;
using Trelk.Engine.Animation;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Framework.Audio;

namespace Trelk.Content.Courses.Pieces;

/// <summary>Ways that are shut until somebody works them with E, and then stay open.</summary>
public static class Gates
{
    /// <summary>
    /// The leaves' scene objects carry these names, and the clips and Animate calls look them up by
    /// the same ones, so both sides must change together.
    /// </summary>
    private const string First = "FirstLeaf";
    private const string Second = "SecondLeaf";
    private const float PorchLength = 7;
    private const float RaisedAngle = 62;

    /// <summary>
    /// Pitch counts from the rest pose: a leaf is built at -62 degrees, so a key of 1 brings it
    /// level. It falls in the first half, then bounces up by 0.07 * 62, about 4 degrees, and by
    /// about 1 degree. One clip serves bridges of any size, since the angle does not depend on the
    /// gap.
    /// </summary>
    private static readonly Clip Lower = new("Lower", 0.9f, static (pose, phase) => pose[First].Pitch = pose[Second].Pitch =
        RaisedAngle * phase.Keys((0, 0), (0.5f, 1), (0.66f, 0.93f), (0.82f, 1), (0.91f, 0.985f), (1, 1)));

    /// <summary>A sliding door in a wall, opened by a big button.</summary>
    /// <param name="wing">How far the wall reaches to either side. Under 4 m it can be jumped round, unless walls adjoin.</param>
    /// <param name="wall">The wall's colour, if not the theme's trim.</param>
    public static Piece Door(float width = 5, float wing = 4, float height = 6, Color? wall = null) => site =>
    {
        const float Thickness = 1.2f;
        const float Footing = 1.2f;
        var porch = site.Slab(Vector3.Forward * PorchLength / 2, width, PorchLength);
        var landing = site.Slab(Vector3.Forward * (PorchLength + 3), width, 6);
        var frame = site.Root.Group("Door", Vector3.Forward * (PorchLength + (Thickness / 2)));
        var accent = site.Theme.Paint(site.Color);
        foreach (var (name, side) in ((string, int)[])[(First, -1), (Second, 1)])
        {
            var foot = new Vector3(side * (width + wing) / 2, -Footing, 0);
            var block = site.Block(foot, new(wing, height + Footing, Thickness), wall, on: frame);
            block.Layer(accent, top: 0.3f, thickness: 0.6f, inset: -0.2f);
            // Measured from the wall's top, this skirting starts 0.6 m over the floor and ends 0.1
            // m below the wall's foot, so it wraps the buried footing too.
            block.Layer(accent, top: 0.6f - height, thickness: 0.7f + Footing, inset: -0.2f);
            var porthole = frame.Group("Porthole", foot with { Y = height * 0.58f });
            porthole.Part(Shapes.Cylinder, accent, default, new(2.2f, Thickness + 0.2f, 2.2f), new(90, 0, 0));
            porthole.Part(Shapes.Cylinder, site.Theme.Machinery, default, new(1.6f, Thickness + 0.3f, 1.6f), new(90, 0, 0));
            AddDoorLeaf(site, frame.Group(name, Vector3.Right * side * width / 4), new Vector2(width / 2, height - 0.4f), side);
        }

        // Built per door because the slide depends on the width. The leaves overshoot to 0.97,
        // rebound and rest at 0.93: with a width of 5 each moves 2.325 m of its 2.5 m, leaving a
        // 17.5 cm edge in view. A wing shorter than the slide would let the leaf stick out of its
        // far end.
        var open = new Clip("Open", 0.55f, (pose, phase) =>
        {
            var slide = width / 2 * phase.Keys((0, 0), (0.65f, 0.97f), (0.82f, 0.88f), (1, 0.93f));
            (pose[First].Position.X, pose[Second].Position.X) = (-slide, slide);
        });
        var button = site.Button(porch, new Vector3((width / 2) - 0.8f, 0, 0.5f), SoundNames.DoorOpen, Switches.OpenDoorTerm);
        button.animations.Add(frame.Animate(open, First, Second));
        // One still collider fills the whole doorway, and false is the state that the button gives
        // it.
        button.colliders.Add(new(AddBarrier(frame, new Vector3(width, height, 0.5f)), false));
        site.Walk(landing.At(0, 1));
        site.Exit(landing);
    };

    /// <summary>Two raised leaves over a gap, let down by a lever.</summary>
    /// <param name="gap">Under 11 m it can be jumped.</param>
    /// <param name="deck">The planks' colour, if not that of wood.</param>
    public static Piece Drawbridge(float gap = 12, float width = 3.6f, Color? deck = null) => site =>
    {
        var bank = width + 3;
        var porch = site.Slab(Vector3.Forward * PorchLength / 2, bank, PorchLength);
        var landing = site.Slab(Vector3.Forward * (PorchLength + gap + 2), bank, 4);
        var lever = site.Lever(porch, new Vector3((bank / 2) - 1.2f, 0, -0.3f), SoundNames.BridgeLower, Switches.LowerBridgeTerm);
        var bridge = site.Root.Group("Bridge", Vector3.Forward * PorchLength);
        // The far hinge is turned by 180 degrees, so both leaves reach towards the middle of the
        // gap and the same pitch lowers either one.
        foreach (var (name, z, yaw) in ((string, float, float)[])[(First, 0, 0), (Second, gap, 180)])
        {
            var hinge = bridge.Group("Hinge", Vector3.Forward * z, yaw);
            AddBridgeLeaf(site, hinge, name, new Vector2(width, gap / 2), deck ?? Palette.Soil);
            // A 5 m high stop stands just past each hinge, so the gap is shut from both banks
            // until the lever is worked.
            lever.colliders.Add(new(AddBarrier(hinge.Group("Stop", Vector3.Forward * 0.4f), new(width, 5, 0.4f)), false));
        }

        // A single flat box carries players over the whole gap, its top at 0, flush with the
        // lowered planks. It stays inactive until the lever, or the open gap could be walked
        // across.
        var floor = bridge.Group("Deck", new Vector3(0, -0.25f, gap / 2)).With(new BoxCollider { Size = new(width, 0.5f, gap) });
        floor.SetActive(false);
        lever.objects.Add(new(floor, true));
        lever.animations.Add(bridge.Animate(Lower, First, Second));
        site.Walk(porch.At(0, (PorchLength / 2) - 1.2f));
        site.Walk(landing);
        site.Exit(landing);
    };

    private static BoxCollider AddBarrier(SceneObject foot, Vector3 size) =>
        foot.AddChild("Barrier", Vector3.Up * size.Y / 2).Add(new BoxCollider { Size = size });

    private static void AddDoorLeaf(Site site, SceneObject leaf, Vector2 size, int side)
    {
        var middle = Vector3.Up * size.Y / 2;
        leaf.Part(Shapes.Box, site.Theme.Paint(site.Theme.Machinery), middle, new(size, 0.45f));
        foreach (var share in (float[])[0.27f, 0.73f])
        {
            var panel = new Vector3(size.X - 1, size.Y * 0.36f, 0.6f);
            leaf.Part(Shapes.Box, site.Theme.Paint(site.Color), new(side * 0.1f, size.Y * share, 0), panel);
        }

        // The strip reaches 1 cm past the leaf's inner edge, so the two strips overlap when shut
        // and no crack shows between the leaves.
        var seam = middle with { X = side * (0.13f - (size.X / 2)) };
        leaf.Part(Shapes.Box, Palette.Yellow, seam, new(0.28f, size.Y + 0.04f, 0.62f));
    }

    /// <param name="size">Width and length.</param>
    private static void AddBridgeLeaf(Site site, SceneObject hinge, string name, Vector2 size, Color color)
    {
        var leaf = hinge.AddChild(name);
        leaf.Transform.LocalEulerAngles = Vector3.Right * -RaisedAngle;
        // Rounding up keeps planks at most 1 m long while they fill the leaf exactly: 5.5 m gives
        // 6 planks of about 0.92 m.
        var planks = (int)MathF.Ceiling(size.Y);
        var pitch = size.Y / planks;
        for (var index = 0; index < planks; index++)
        {
            var paint = site.Theme.Paint(index % 2 == 0 ? color : color.Darken(0.1f));
            leaf.Part(Shapes.Box, paint, new(0, -0.15f, (index + 0.5f) * pitch), new(size.X, 0.3f, pitch - 0.03f));
        }

        foreach (var side in (int[])[-1, 1])
        {
            var edge = new Vector3(side * size.X / 2, -0.12f, 0);
            site.Strut(edge, edge with { Z = size.Y }, 0.42f, site.Color, leaf);
            // Posts hang on the hinge and not on the leaf, so they stay upright on the bank while
            // the leaf swings.
            var post = new Vector3(side * ((size.X / 2) + 0.8f), 0, -0.6f);
            var tower = site.Block(post, new(0.9f, 3.2f, 0.9f), on: hinge).SceneObject;
            tower.Part(Shapes.Cone, site.Theme.Paint(site.Color), Vector3.Up * 0.6f, new(1.5f, 1.2f, 1.5f));
            var hub = edge with { X = edge.X + (side * 0.2f) };
            leaf.Part(Shapes.Prism(8), site.Theme.Paint(site.Theme.Machinery), hub, new(1.3f, 0.3f, 1.3f), new(0, 0, 90));
        }
    }
}
