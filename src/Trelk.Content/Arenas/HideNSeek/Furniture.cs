/*
 * Defines the props as data: a name, a box size and a builder that assembles the look from
 * primitive shapes. PropKind wraps the builder in a Template once, and Furniture holds one
 * PropKind per piece and gathers them in All. The builders take their materials from the palette's
 * Paint, which hands the same material to equal paints, so changing a material on one part would
 * change other furniture too. Positions give a part's centre, so a part that stands on the floor
 * has a y of half its height.
 */
using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using static Trelk.Content.Arenas.HideNSeek.CottagePalette;

namespace Trelk.Content.Arenas.HideNSeek;

/// <summary>A kind of prop that a hider can turn into: its look, and the box that it fills, standing on its origin.</summary>
internal sealed record PropKind(string Name, Vector3 Size, Action<SceneObject> Build)
{
    /// <summary>
    /// Made once, when the kind is constructed. A copy made using "with" would keep this template,
    /// even if its Name or Build were changed.
    /// </summary>
    public Template Template { get; } = new(Name, Build);
}

/// <summary>The cottage's movable furniture. Each is built standing on its origin, facing +Z.</summary>
internal static class Furniture
{
    /// <summary>
    /// The back spans 0.6 to 1.5 in height, which gives the box its 1.5, and sits at negative z so
    /// that the chair faces +Z. The legs reach 0.5 and the seat starts at 0.48, so no gap shows.
    /// </summary>
    public static PropKind Chair { get; } = new("Chair", new(0.8f, 1.5f, 0.8f), chair =>
    {
        var wood = Paint(Oak);
        chair.Part(Shapes.Box, Paint(Cherry), new(0, 0.55f, 0), new(0.8f, 0.14f, 0.8f));
        chair.Part(Shapes.Box, wood, new(0, 1.05f, -0.34f), new(0.8f, 0.9f, 0.12f));
        foreach (var (x, z) in Corners(0.32f))
        {
            chair.Part(Shapes.Cylinder, wood, new(x, 0.25f, z), new(0.1f, 0.5f, 0.1f));
        }
    });

    public static PropKind Stool { get; } = new("Stool", new(0.7f, 0.8f, 0.7f), stool =>
    {
        stool.Part(Shapes.Cylinder, Paint(Teal, 0.5f), new(0, 0.7f, 0), new(0.7f, 0.16f, 0.7f)).Bevel = 0.06f;
        foreach (var (x, z) in Corners(0.2f))
        {
            // The tilt comes from the leg's own corner: 0.2 * 20 = 4 degrees, with signs that
            // follow x and z, so the four legs lean symmetrically.
            stool.Part(Shapes.Cylinder, Paint(Walnut), new(x, 0.32f, z), new(0.09f, 0.64f, 0.09f), new(z * 20, 0, -x * 20));
        }
    });

    public static PropKind Armchair { get; } = new("Armchair", new(1.3f, 1.2f, 1.2f), chair =>
    {
        var cloth = Paint(Lilac, 0.15f);
        chair.Part(Shapes.RoundedBox, cloth, new(0, 0.35f, 0.05f), new(1.3f, 0.5f, 1.1f));
        chair.Part(Shapes.RoundedBox, cloth, new(0, 0.85f, -0.45f), new(1.3f, 0.8f, 0.3f));
        // The cushion reaches 0.45 to each side and the arms begin at 0.44, so its edges tuck just
        // under them. A lighter cloth sets it apart from the frame.
        chair.Part(Shapes.RoundedBox, Paint(Lilac.Lighten(0.2f), 0.15f), new(0, 0.66f, 0.1f), new(0.9f, 0.16f, 0.9f));
        foreach (var side in (int[])[-1, 1])
        {
            chair.Part(Shapes.RoundedBox, cloth, new(side * 0.55f, 0.72f, 0.05f), new(0.22f, 0.5f, 1.1f));
        }
    });

    public static PropKind Sofa { get; } = new("Sofa", new(2.4f, 1.2f, 1.1f), sofa =>
    {
        var cloth = Paint(Teal, 0.15f);
        sofa.Part(Shapes.RoundedBox, cloth, new(0, 0.32f, 0.05f), new(2.4f, 0.45f, 1.0f));
        sofa.Part(Shapes.RoundedBox, cloth, new(0, 0.85f, -0.4f), new(2.4f, 0.75f, 0.3f));
        foreach (var side in (int[])[-1, 1])
        {
            sofa.Part(Shapes.RoundedBox, cloth, new(side * 1.08f, 0.7f, 0.05f), new(0.26f, 0.5f, 1.0f));
            // Each seat cushion runs from 0.03 to 0.89 off the middle, which leaves a 0.06 seam
            // between the two and stops short of the arm at 0.95.
            sofa.Part(Shapes.RoundedBox, Paint(Mint, 0.15f), new(side * 0.46f, 0.62f, 0.1f), new(0.86f, 0.16f, 0.8f));
        }

        sofa.Part(Shapes.RoundedBox, Paint(Lemon, 0.1f), new(-0.6f, 0.95f, -0.18f), new(0.5f, 0.45f, 0.16f), new(8, 0, 10));
    });

    public static PropKind FloorLamp { get; } = new("FloorLamp", new(0.7f, 2.0f, 0.7f), lamp =>
    {
        lamp.Part(Shapes.Cylinder, Paint(Brass, 0.6f), new(0, 0.05f, 0), new(0.55f, 0.1f, 0.55f));
        lamp.Part(Shapes.Cylinder, Paint(Brass, 0.6f), new(0, 0.85f, 0), new(0.08f, 1.6f, 0.08f));
        // Paint fixes the emission at 0.08, so the glowing shade needs a material of its own. It
        // spans 1.5 to 2.0 in height and hides the top of the pole, which ends at 1.65.
        lamp.Part(Shapes.Cone, new Material(Lemon) { Emission = 0.55f, Gloss = 0.1f }, new(0, 1.75f, 0), new(0.7f, 0.5f, 0.7f));
    });

    public static PropKind Plant { get; } = new("Plant", new(0.9f, 1.6f, 0.9f), plant =>
    {
        plant.Part(Shapes.Cylinder, Paint(Terracotta), new(0, 0.3f, 0), new(0.6f, 0.6f, 0.6f)).Bevel = 0.08f;
        var leaves = Paint(Leaf, 0.2f);
        // The big ball of leaves starts at 0.6, right at the rim of the pot. The smaller, lighter
        // one sits off centre to break up the round outline.
        plant.Part(Shapes.Sphere, leaves, new(0, 1.05f, 0), new(0.9f, 0.9f, 0.9f));
        plant.Part(Shapes.Sphere, Paint(Leaf.Lighten(0.15f), 0.2f), new(0.18f, 1.4f, 0.05f), new(0.5f));
    });

    public static PropKind Barrel { get; } = new("Barrel", new(0.9f, 1.2f, 0.9f), barrel =>
    {
        barrel.Part(Shapes.Cylinder, Paint(Oak), new(0, 0.6f, 0), new(0.9f, 1.2f, 0.9f)).Bevel = 0.15f;
        // The hoops lie 0.35 below and above the barrel's middle at 0.6. At 0.94 across they stand
        // 0.02 out from the wood, without which they would be lost inside it.
        foreach (var height in (float[])[0.25f, 0.95f])
        {
            barrel.Part(Shapes.Cylinder, Paint(Walnut.Darken(0.2f), 0.5f), new(0, height, 0), new(0.94f, 0.08f, 0.94f));
        }
    });

    public static PropKind Crate { get; } = new("Crate", new(1.0f, 1.0f, 1.0f), crate =>
    {
        crate.Part(Shapes.Box, Paint(Honey), new(0, 0.5f, 0), new(1, 1, 1));
        foreach (var side in (int[])[-1, 1])
        {
            // The planks stand 0.03 out from the faces. Those on the front and back turn about Z
            // and those on the sides about X, so each stays flat against its face while it runs
            // diagonally.
            crate.Part(Shapes.Box, Paint(Oak), new(0, 0.5f, side * 0.5f), new(1.04f, 0.16f, 0.06f), new(0, 0, 45));
            crate.Part(Shapes.Box, Paint(Oak), new(side * 0.5f, 0.5f, 0), new(0.06f, 0.16f, 1.04f), new(45, 0, 0));
        }
    });

    public static PropKind Clock { get; } = new("Clock", new(0.8f, 2.2f, 0.6f), clock =>
    {
        clock.Part(Shapes.Box, Paint(Walnut), new(0, 1.0f, 0), new(0.7f, 2.0f, 0.5f));
        clock.Part(Shapes.Prism(3), Paint(Walnut.Darken(0.1f)), new(0, 2.12f, 0), new(0.8f, 0.3f, 0.55f), new(-90, 0, 0));
        // A cylinder stands upright by default, so it is turned 90 degrees to make a dial that
        // faces +Z. Its face lies at z = 0.29, and the hands are centred at 0.3 to show in front
        // of it.
        clock.Part(Shapes.Cylinder, Paint(Cream, 0.5f), new(0, 1.6f, 0.26f), new(0.5f, 0.06f, 0.5f), new(90, 0, 0));
        clock.Part(Shapes.Box, Paint(Walnut.Darken(0.3f)), new(0.08f, 1.64f, 0.3f), new(0.04f, 0.2f, 0.03f), new(0, 0, -35));
        clock.Part(Shapes.Box, Paint(Walnut.Darken(0.3f)), new(0, 1.56f, 0.3f), new(0.04f, 0.14f, 0.03f));
        // The group is the pivot and the ball hangs 0.55 below it, so turning the group swings the
        // ball in an arc. At 18 degrees the ball moves about 0.17 sideways and stays within the
        // case's width.
        clock.Group("Pendulum", new(0, 1.3f, 0.26f)).With(new Sway(1.6f) { Angles = Vector3.Forward * 18 })
            .Part(Shapes.Sphere, Paint(Brass, 0.7f), new(0, -0.55f, 0), new(0.22f, 0.22f, 0.08f));
    });

    public static PropKind SideTable { get; } = new("SideTable", new(0.9f, 0.8f, 0.9f), table =>
    {
        table.Part(Shapes.Cylinder, Paint(Mint, 0.4f), new(0, 0.72f, 0), new(0.9f, 0.1f, 0.9f)).Bevel = 0.04f;
        table.Part(Shapes.Cylinder, Paint(Oak), new(0, 0.36f, 0), new(0.14f, 0.7f, 0.14f));
        table.Part(Shapes.Cylinder, Paint(Oak), new(0, 0.04f, 0), new(0.5f, 0.08f, 0.5f));
        table.Part(Shapes.Sphere, Paint(Cherry, 0.6f), new(0.15f, 0.86f, 0.1f), new(0.2f));
    });

    public static PropKind ToyBlocks { get; } = new("ToyBlocks", new(0.9f, 1.3f, 0.9f), blocks =>
    {
        Color[] colors = [Cherry, Sky, Lemon, Leaf];
        // For levels 0, 1 and 2 the sizes are 0.6, 0.5 and 0.4, the centres 0.3, 0.75 and 1.2
        // high, and the twists 0, 25 and 50 degrees. The fourth colour is left for the ball.
        for (var level = 0; level < 3; level++)
        {
            var size = 0.6f - (level * 0.1f);
            blocks.Part(Shapes.Box, Paint(colors[level], 0.5f), new(level * 0.05f, 0.3f + (level * 0.45f), 0), new(size), new(0, level * 25, 0));
        }

        blocks.Part(Shapes.Sphere, Paint(colors[3], 0.6f), new(0.05f, 1.2f, 0), new(0.25f));
    });

    public static PropKind Vase { get; } = new("Vase", new(0.7f, 1.3f, 0.7f), vase =>
    {
        vase.Part(Shapes.Sphere, Paint(Sky, 0.7f), new(0, 0.45f, 0), new(0.7f, 0.9f, 0.7f));
        vase.Part(Shapes.Cylinder, Paint(Sky, 0.7f), new(0, 0.95f, 0), new(0.3f, 0.3f, 0.3f));
        vase.Part(Shapes.Torus, Paint(Brass, 0.7f), new(0, 1.1f, 0), new(0.42f, 0.1f, 0.42f));
        for (var stem = 0; stem < 3; stem++)
        {
            // Three blossoms, 120 degrees apart, sit 0.12 from the axis at a height of 1.25, just
            // above the brass rim.
            vase.Part(Shapes.Sphere, Paint(Color.Hex(0xFF7FB6), 0.3f), Modelling.Around(stem * 120, 0.12f, 1.25f), new(0.18f));
        }
    });

    public static PropKind Bucket { get; } = new("Bucket", new(0.7f, 0.75f, 0.7f), bucket =>
    {
        bucket.Part(Shapes.Cylinder, Paint(Cherry, 0.6f), new(0, 0.3f, 0), new(0.65f, 0.6f, 0.65f)).Bevel = 0.06f;
        bucket.Part(Shapes.Torus, Paint(Cream, 0.6f), new(0, 0.62f, 0), new(0.7f, 0.1f, 0.7f));
        bucket.Part(Shapes.Torus, Paint(Brass, 0.6f), new(0, 0.66f, 0), new(0.5f, 0.5f, 0.06f), new(0, 90, 0));
    });

    /// <summary>
    /// Must stay below the kinds it lists: static initialisers run from top to bottom, so a kind
    /// declared further down would still be null here.
    /// </summary>
    public static IReadOnlyList<PropKind> All { get; } =
        [Chair, Stool, Armchair, Sofa, FloorLamp, Plant, Barrel, Crate, Clock, SideTable, ToyBlocks, Vase, Bucket];

    /// <summary>
    /// Leg positions as offsets from the middle. A half of 0.32 with chair legs 0.1 thick reaches
    /// 0.37, inside the seat's edge at 0.4.
    /// </summary>
    private static (float X, float Z)[] Corners(float half) => [(-half, -half), (half, -half), (-half, half), (half, half)];
}
