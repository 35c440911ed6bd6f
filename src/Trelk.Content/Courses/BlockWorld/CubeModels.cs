/*
 * Builds trees, bushes, clouds and hills out of boxes, as extension methods on the object they
 * stand on. Each method opens a named group at the given place and adds its boxes in that group's
 * own space, so position and scale apply to the whole prop. CubeHill returns a group at its top,
 * on which CubeScenery plants trees and bushes. Variety comes from the caller, through a kind
 * number or a RandomSource, and nothing is kept between calls.
 */
using Trelk.Content.Art;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses.BlockWorld;

/// <summary>Props made of cubes. Each stands on its origin; nothing collides with them.</summary>
internal static class CubeModels
{
    private static readonly Color Bark = Color.Hex(0x8A5A34);
    private static readonly Color[] Leaves = [Color.Hex(0x3FAE3A), Color.Hex(0x58C447), Color.Hex(0x2E9442)];
    private static readonly Color[] Blooms = [Color.Hex(0xFF7FB0), Color.Hex(0xFFD52E), Color.Hex(0xFFFFFF)];

    extension(SceneObject ground)
    {
        /// <summary>A trunk of stacked logs under a blocky crown.</summary>
        public SceneObject CubeTree(Vector3 at, float scale = 1, int kind = 0)
        {
            var tree = ground.Group("CubeTree", at, scale: scale);
            // Logs are unit cubes centred at 0.5, 1.5, 2.5 and 3.5, so the trunk runs from 0 to 4.
            // The crown starts at 3.6 and swallows its top end.
            for (var log = 0; log < 4; log++)
            {
                tree.Part(Shapes.Box, CubeTheme.Tiled(Bark, TreeBark), new(0, 0.5f + log, 0), new(1));
            }

            // The remainder lets kind run past the palette, but a negative kind would give a
            // negative index and throw.
            var leaf = CubeTheme.Tiled(Leaves[kind % Leaves.Length], Leafy);
            tree.Part(Shapes.Box, leaf, new(0, 4.6f, 0), new(4, 2, 4));
            tree.Part(Shapes.Box, leaf, new(0, 6.1f, 0), new(2.4f, 1.2f, 2.4f));
            // Only kinds such as 2 and 5 blossom, and both wear the third leaf colour. Kind 2
            // takes the first bloom colour and kind 5 the second.
            if (kind % 3 == 2)
            {
                tree.Part(Shapes.Box, Blooms[kind % 2], new(1.6f, 5.2f, 1.1f), new(0.6f));
                tree.Part(Shapes.Box, Blooms[kind % 2], new(-1.2f, 5.5f, -1.6f), new(0.6f));
            }

            return tree;
        }

        /// <summary>A tall, narrow tree of stacked squares that narrow to a point.</summary>
        public void CubeFir(Vector3 at, float scale = 1)
        {
            var fir = ground.Group("CubeFir", at, scale: scale);
            fir.Part(Shapes.Box, CubeTheme.Tiled(Bark, TreeBark), new(0, 1, 0), new(0.9f, 2, 0.9f));
            var needles = CubeTheme.Tiled(Color.Hex(0x1F8A55), Leafy);
            for (var tier = 0; tier < 4; tier++)
            {
                // Widths run 3.4, 2.6, 1.8 and 1. Tiers rise by their own height of 1.1, so they
                // stack without gaps; a sixth would get a negative width.
                var width = 3.4f - (tier * 0.8f);
                fir.Part(Shapes.Box, needles, new(0, 2.4f + (tier * 1.1f), 0), new(width, 1.1f, width));
            }
        }

        // The leaf index is one ahead of CubeTree's, so a bush and a tree of the same kind differ
        // in green. Kind also turns the bush by 20 degrees a step and must not be negative.
        public void CubeBush(Vector3 at, float scale = 1, int kind = 0)
        {
            var bush = ground.Group("CubeBush", at, yaw: kind * 20, scale: scale);
            var leaf = CubeTheme.Tiled(Leaves[(kind + 1) % Leaves.Length], Leafy);
            bush.Part(Shapes.Box, leaf, new(0, 0.5f, 0), new(1.6f, 1, 1.2f));
            bush.Part(Shapes.Box, leaf, new(0.5f, 0.9f, 0.3f), new(1, 0.8f, 1));
            bush.Part(Shapes.Box, Blooms[kind % Blooms.Length], new(-0.5f, 1.05f, -0.2f), new(0.35f));
        }

        /// <summary>A flat cloud of white slabs.</summary>
        public void CubeCloud(Vector3 at, float width, RandomSource random)
        {
            var cloud = ground.Group("CubeCloud", at);
            var white = new Material(Color.White) { Emission = 0.35f, Gloss = 0 };
            cloud.Part(Shapes.Box, white, default, new(width, width * 0.14f, width * 0.45f));
            // The upper slab is half as wide and shifts by at most 0.2 of the width, so it reaches
            // 0.45 from the centre and stays within the lower slab's 0.5.
            cloud.Part(
                Shapes.Box,
                white,
                new(random.Range(-0.2f, 0.2f) * width, width * 0.1f, 0),
                new(width * 0.5f, width * 0.14f, width * 0.3f));
        }

        /// <summary>A floating hill: stepped tiers of grass and earth over a stony root.</summary>
        public SceneObject CubeHill(Vector3 at, float width, RandomSource random, int tiers = 3)
        {
            var hill = ground.Group("CubeHill", at);
            var top = 0f;
            for (var tier = 0; tier < tiers; tier++)
            {
                // At width 10 the tiers measure 10, 7.2 and 4.4. More than four tiers would make
                // the size negative.
                var size = width * (1 - (tier * 0.28f));
                var offset = new Vector3(random.Range(-0.08f, 0.08f) * width, top, random.Range(-0.08f, 0.08f) * width);
                hill.Part(Shapes.Box, CubeTheme.Dirt, offset + (Vector3.Up * 0.75f), new(size, 1.5f, size));
                hill.Part(Shapes.Box, CubeTheme.Grass, offset + (Vector3.Up * 1.55f), new(size + 0.1f, 0.3f, size + 0.1f));
                top += 1.5f;
            }

            hill.Part(Shapes.Box, CubeTheme.Stone, Vector3.Down * width * 0.2f, new(width * 0.7f, width * 0.4f, width * 0.7f));
            hill.Part(Shapes.Box, CubeTheme.Stone, Vector3.Down * width * 0.5f, new(width * 0.35f, width * 0.3f, width * 0.35f));
            // Lies at 1.5 per tier, which is 0.2 under the surface of the top grass, so that
            // whatever is planted here is rooted in the turf.
            return hill.Group("Top", Vector3.Up * top);
        }
    }

    private static readonly Engine.Rendering.Textures.Texture TreeBark =
        new Engine.Rendering.Textures.PixelTexture("CubeBark", 8, 8) { IsSmooth = false }
            .Paint((column, _) => Color.White.Darken(column % 4 == 0 ? 0.25f : 0));

    /// <summary>
    /// Painted in white and greys only, so one texture serves each leaf colour and the fir's
    /// needles.
    /// </summary>
    private static readonly Engine.Rendering.Textures.Texture Leafy =
        new Engine.Rendering.Textures.PixelTexture("CubeLeaves", 8, 8) { IsSmooth = false }
            .Paint((column, row) => Color.White.Darken(((column * 3) + (row * 5)) % 6 < 2 ? 0.18f : 0));
}
