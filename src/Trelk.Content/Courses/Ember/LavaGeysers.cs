using Trelk.Content.Art;
using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Pieces;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses.Ember;

/// <summary>A walk past grates in the floor, from which columns of lava rise and sink again, one after another.</summary>
public static class LavaGeysers
{
    private const float Column = 6;
    private const float Depth = 1.8f;

    /// <summary>
    /// The top of the lava at its highest, under a player's shoulders: the camera looks over it at a player who waits a
    /// couple of metres past it, where a taller column would stand in the way.
    /// </summary>
    private const float Crest = 1.4f;

    /// <summary>From just under the grate to <see cref="Crest"/>.</summary>
    private const float Spout = Crest + 0.8f;

    private const float Bubble = 0.6f;

    public static Piece Geysers(int count = 3, float width = 4, float spacing = 6, float beat = 4) =>
        Gauntlets.Gauntlet(count, width, spacing, (site, index, z) =>
        {
            var lowest = new Vector3(0, Crest - Spout - (Column / 2), z);
            var geyser = site.Slider(lowest, Vector3.Up * Spout, beat, lag: index / (float)(count + 1));
            site.DeadlyBox(Vector3.Zero, new Vector3(width - 0.2f, Column, Depth), geyser);
            geyser.Part(Shapes.Sphere, site.Theme.Deadly, Vector3.Up * Column / 2, new(width * 0.8f, Bubble, Depth * 1.1f));

            // The grate that it bursts from, and the rims of the pit at both sides of the path.
            var iron = new Material(EmberTheme.Basalt) { Gloss = 0.6f };
            for (var bar = -1; bar <= 1; bar++)
            {
                site.Root.Part(Shapes.Box, iron, new Vector3(0, 0.03f, z + (bar * Depth / 3)), new Vector3(width, 0.08f, 0.16f));
            }

            var pit = new Vector3(width + 0.1f, 0.05f, Depth + 0.2f);
            site.Root.Part(Shapes.Box, EmberTheme.Glow(EmberTheme.Amber, 0.6f), new Vector3(0, 0.01f, z), pit);
            foreach (var side in (float[])[-1, 1])
            {
                var rim = new Vector3(side * ((width / 2) + 0.35f), 0.35f, z);
                site.Root.Part(Shapes.Cube, EmberTheme.Tiled(EmberTheme.Basalt), rim, new Vector3(0.7f, 1.4f, Depth + 0.6f));
            }
        });
}
