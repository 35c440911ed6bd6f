using Trelk.Content.Art;
using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Pieces;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Platforms;

namespace Trelk.Content.Courses.BlockWorld;

/// <summary>The pieces of the land of cubes.</summary>
public static class CubePieces
{
    /// <summary>Cube steps that pop up one after another and sink back, so the stair rolls like a wave. A negative rise leads down.</summary>
    public static Piece PopStairs(int count = 4, float rise = 0.7f, float size = 3.2f, float gap = 1.2f, float beat = 4) => site =>
    {
        const float Sink = 1.4f, Depth = 2.2f;
        for (var index = 0; index < count; index++)
        {
            var top = Rows.Middle(index, size, gap) with { Y = (index + 1) * rise };
            var socket = site.Root.Part(Shapes.Box, CubeTheme.Stone, top + (Vector3.Down * (Sink + Depth + 0.3f)), new(size + 0.3f, 0.6f, size + 0.3f));
            socket.SceneObject.Name = "Socket";
            var popper = site.Slider(top + (Vector3.Down * Sink), Vector3.Up * Sink, beat, lag: (float)index / count, Ease.OutBack)
                .With(new MovingTrigger());
            var step = site.Slab(Vector3.Zero, size, size, site.Tint(index), thickness: Depth, on: popper).WithRiders();
            CubeTheme.Sod(step, thickness: 0.3f, overhang: 0.05f);
            site.Jump(step, leeway: size / 4);
        }

        site.Coin(Rows.Middle(count / 2, size, gap) with { Y = ((count / 2) + 1) * rise });
        site.Exit(Rows.End(count, size, gap) with { Y = count * rise }, by: Move.Jump);
    };

    /// <summary>A stone cave lit by glowing cubes, where heavy cubes drop from the roof onto the way and rise again.</summary>
    public static Piece CaveDrops(int count = 3, float width = 4, float spacing = 5.5f, float beat = 4) => site =>
    {
        // A raised cube hangs over the camera's height, so that it never stands between the camera and a player who
        // waits past it, and crosses the sight line only as it falls.
        const float Drop = 7, Roof = 10, Wall = 1.4f;
        var length = (count * spacing) + 2;
        Gauntlets.Gauntlet(count, width, spacing, (site, index, z) =>
        {
            var dropper = site.Slider(new Vector3(0, Drop, z), Vector3.Down * Drop, beat, lag: index / 3f, Ease.InCubic);
            site.DeadlyBox(Vector3.Up * 0.35f, new Vector3(width - 0.3f, 0.7f, 1.8f), dropper);
            dropper.Part(Shapes.Box, CubeTheme.Stone, Vector3.Up * 1, new(width - 0.1f, 0.6f, 2));
            site.Strut(new Vector3(0, Drop + 1.3f, z), new Vector3(0, Roof, z), 0.3f, site.Theme.Machinery, site.Root);
        })(site);

        // Walls of stone cubes either side, and a roof of them overhead, which only the eye meets.
        for (var z = 0f; z < length; z += CubeTheme.Tile * 2)
        {
            var depth = MathF.Min(CubeTheme.Tile * 2, length - z);
            var middle = z + (depth / 2);
            foreach (var side in (int[])[-1, 1])
            {
                var x = side * ((width / 2) + (Wall / 2));
                site.Block(new Vector3(x, -0.7f, middle), new Vector3(Wall, Roof + 0.7f, depth), CubeTheme.Cobble);
                if ((int)(z / (CubeTheme.Tile * 2)) % 2 == (side > 0 ? 0 : 1))
                {
                    site.Root.Part(Shapes.Box, CubeTheme.Lamp(CubeTheme.Glow), new Vector3(x - (side * Wall / 2), 3.2f, middle), new(0.5f, 0.7f, 0.7f));
                }
            }

            site.Root.Part(Shapes.Box, CubeTheme.Stone, new Vector3(0, Roof + 0.6f, middle), new(width + (2 * Wall) + 0.4f, 1.2f, depth));
            site.Root.Part(Shapes.Box, CubeTheme.Grass, new Vector3(0, Roof + 1.35f, middle), new(width + (2 * Wall) + 0.5f, 0.3f, depth));
        }

        foreach (var crystal in (Vector3[])[new(-1.2f, 0.05f, 0.4f), new(1.1f, 0.3f, 0.6f), new(0.2f, -0.3f, 0.5f)])
        {
            var at = new Vector3(crystal.X * width / 2.4f, Roof - 0.3f + crystal.Y, length * crystal.Z);
            site.Root.Part(Shapes.Box, CubeTheme.Lamp(Color.Hex(0x7FF3FF)), at, new(0.6f), new(45, 30, 0));
        }
    };

    /// <summary>A cart of planks that rolls on rails over a gap, down or up, and waits at each end.</summary>
    public static Piece MineCart(float distance = 11, float rise = 0, float size = 3.6f, float beat = 8) => site =>
    {
        const float Dock = 1, Gauge = 1.4f;
        var near = Vector3.Forward * (Dock + (size / 2));
        var far = near + new Vector3(0, rise, distance);
        var cart = site.Shuttle(near, far, beat, wait: beat / 6);
        var deck = site.Slab(Vector3.Zero, size, size, material: site.Theme.Paint(Color.Hex(0xB8824C)), thickness: 0.4f, on: cart);
        site.Jump(deck.WithRiders(), leeway: size / 4);

        // The tub under the deck, its wheels, and a lip that shows the way it rolls.
        var iron = new Material(Color.Hex(0x6B6F82)) { Gloss = 0.5f };
        cart.Part(Shapes.Box, iron, new(0, -0.75f, 0), new(size - 0.4f, 0.8f, size - 0.3f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            cart.Part(Shapes.Cylinder, site.Theme.Machinery, new(x * Gauge / 2, -1.25f, z * size * 0.3f), new(0.7f, 0.3f, 0.7f), Vector3.Forward * 90);
        }

        var way = (far - near).Normalized;
        cart.Arrow(Vector3.Up * 0.02f, 0, size / 3, site.Theme.Trim);

        // Two rails on sleepers, from dock to dock.
        var (from, to) = (near - (way * (size / 2)) + (Vector3.Down * 1.6f), far + (way * (size / 2)) + (Vector3.Down * 1.6f));
        foreach (var side in (int[])[-1, 1])
        {
            site.Strut(from + (Vector3.Right * side * Gauge / 2), to + (Vector3.Right * side * Gauge / 2), 0.16f, Color.Hex(0xC9CDD8));
        }

        var sleepers = (int)(Vector3.Distance(from, to) / 1.2f);
        for (var sleeper = 0; sleeper <= sleepers; sleeper++)
        {
            var at = Vector3.Lerp(from, to, (float)sleeper / sleepers) + (Vector3.Down * 0.15f);
            site.Root.Part(Shapes.Box, Sleeper, at, new(Gauge + 0.9f, 0.18f, 0.5f)).Transform.LocalRotation = Quaternion.LookRotation(way);
        }

        site.Coin((near + far) / 2);
        site.Exit(far + near, by: Move.Jump);
    };

    private static Material Sleeper => new(Color.Hex(0x8A5A34)) { Gloss = 0.1f };
}
