using Trelk.Content.Art;
using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Pieces;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses.Ember;

/// <summary>Glowing magma cubes on chains, which swing across a narrow path from basalt arches.</summary>
public static class ChainedBlocks
{
    /// <summary>Over the camera of a player who jumps under the arch, so that the arch never comes between them.</summary>
    private const float Height = 9;
    private const float Link = 0.55f;
    private const float Cube = 1.8f;

    /// <summary>
    /// Down to the middle of the cube, which skims the path at the bottom of its swing: a cube that hung higher would
    /// stand between the camera and the shoulders of a player who waits just past it.
    /// </summary>
    private const float Chain = Height - (Cube / 2) - 0.1f;

    public static Piece Swinging(int count = 3, float width = 3.5f, float spacing = 6, float beat = 4, float degrees = 42) =>
        Gauntlets.Gauntlet(count, width, spacing, (site, index, z) =>
        {
            Arch(site, z, span: 13);
            var swinger = site.Swinger(new Vector3(0, Height, z), degrees * Movers.Alternate(index), beat);
            var iron = new Material(EmberTheme.Ash.Darken(0.3f)) { Gloss = 0.8f };
            for (var link = 0; link * Link < Chain - Cube / 2; link++)
            {
                var angles = link % 2 == 0 ? new Vector3(0, 0, 90) : new Vector3(0, 90, 90);
                swinger.Part(Shapes.Torus, iron, Vector3.Down * (link + 0.5f) * Link, new(0.5f, 0.14f, 0.5f), angles);
            }

            var block = site.DeadlyBox(Vector3.Down * Chain, new Vector3(Cube), swinger);
            var band = new Vector3(Cube + 0.12f, Cube * 0.2f, Cube + 0.12f);
            block.Part(Shapes.Box, EmberTheme.Tiled(EmberTheme.Basalt), Vector3.Up * Cube * 0.42f, band);
        });

    private static void Arch(Site site, float z, float span)
    {
        var basalt = EmberTheme.Tiled(EmberTheme.Basalt);
        foreach (var side in (float[])[-1, 1])
        {
            var post = new Vector3(side * span / 2, (Height / 2) - 1, z);
            site.Root.Part(Shapes.Cube, basalt, post, new Vector3(1.2f, Height + 2, 1.2f));
            site.Root.Crystals(new Vector3(side * span / 2, Height + 0.1f, z), scale: 0.6f);
        }

        site.Root.Part(Shapes.Cube, basalt, new Vector3(0, Height + 0.4f, z), new Vector3(span + 1.2f, 0.8f, 1));
    }
}
