/*
 * Builds islands, clouds, rainbows and balloons under a group at the given point. Clouds take
 * their variety from the caller's random source, so the order of draws shapes the result. The
 * rainbow is one half-circle mesh, made once and drawn in shrinking copies. Balloon alone adds
 * motion, through a Sway on its group.
 */
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Art.Scenery;

/// <summary>Things that float. They are for the eye only, and have no colliders.</summary>
public static class Skyscape
{
    /// <summary>
    /// The inner radius of a rainbow band as a share of its outer one. The mesh and the shrinking
    /// of bands in RainbowArch must use the same number, or gaps or overlaps appear.
    /// </summary>
    private const float BandShare = 0.955f;

    private static readonly Mesh RainbowBand = new(new MeshBuilder().AddGrid(36, 1, BandCorner));

    // Banks are many and pale, and only ever seen from afar.
    private static readonly Mesh CoarseSphere = Shapes.Sphere.Simplified(bevel: 0, radius: 1, tolerance: 0.04f);

    extension(SceneObject parent)
    {
        /// <summary>A round island whose lawn is at the height of the object returned.</summary>
        public SceneObject Island(Vector3 at, float width, Color? lawn = null)
        {
            var island = parent.Group("Island", at);
            var turf = 0.3f + (width * 0.035f);
            var top = new Material(lawn ?? Grass) { Gloss = 0 };
            // The turf hangs below the group's origin, so y = 0 is the lawn. An island 10 wide has
            // turf 0.65 thick.
            island.Part(Shapes.Cylinder, top, new(0, -turf / 2, 0), new(width, turf, width)).Bevel = turf / 3;

            var depth = width * 0.13f;
            for (var layer = 0; layer < 4; layer++)
            {
                // The shares are 0.97, 0.805, 0.57 and 0.265, so the rock tapers ever faster. A
                // fifth layer would come out negative, at -0.11.
                var across = width * (0.97f - (layer * 0.13f) - (layer * layer * 0.035f));
                var soil = new Material(Color.Lerp(Soil, Wood, layer / 4f)) { Gloss = 0, Emission = 0.18f };
                // Layers are one depth apart and so touch; 0.45 rather than 0.5 pushes the first
                // one slightly up into the turf.
                var middle = Vector3.Down * (turf + (depth * (layer + 0.45f)));
                var rock = island.Part(Shapes.Prism(9), soil, middle, new(across, depth, across), Vector3.Up * (layer * 17));
                rock.Bevel = depth / 4;
            }

            return island;
        }

        public SceneObject Cloud(Vector3 at, float width, RandomSource random)
        {
            // The puffs are laid out about 2 wide, hence the scale of half the width.
            var cloud = parent.Group("Cloud", at, scale: width / 2);
            var vapour = Vapour();
            for (var puff = -2; puff <= 2; puff++)
            {
                var size = (1 - (Math.Abs(puff) * 0.25f)) * random.Range(0.85f, 1.1f);
                // Height follows size, so the undersides end at -0.12 of the puff's size and stay
                // nearly level, while the tops vary.
                var middle = new Vector3(puff * 0.38f, size * 0.28f, random.Range(-0.15f, 0.15f));
                cloud.Part(Shapes.Sphere, vapour, middle, new(size, size * 0.8f, size)).CastsShadow = false;
            }

            return cloud;
        }

        /// <summary>A round, flat heap of cloud, for looking down on.</summary>
        public SceneObject CloudBank(Vector3 at, float width, RandomSource random)
        {
            var bank = parent.Group("CloudBank", at, yaw: random.Range(0f, 360f), scale: width / 2);
            var vapour = Vapour();
            for (var puff = 0; puff <= 5; puff++)
            {
                var size = puff == 0 ? 1.15f : random.Range(0.55f, 0.9f);
                // Puff 0 is the large one in the middle and draws no random numbers; the other
                // five stand round it, 72° apart.
                var middle = Modelling.Around(puff * 72, puff == 0 ? 0 : random.Range(0.5f, 0.7f), size * 0.2f);
                bank.Part(CoarseSphere, vapour, middle, new(size, size * 0.6f, size)).CastsShadow = false;
            }

            return bank;
        }

        /// <summary>An arch that faces -Z, with its feet at the height of <paramref name="at"/>.</summary>
        public SceneObject RainbowArch(Vector3 at, float width)
        {
            var arch = parent.Group("Rainbow", at);
            foreach (var color in Rainbow)
            {
                var light = new Material(color.Lighten(0.25f)) { IsUnlit = true, IsTwoSided = true };
                arch.Part(RainbowBand, light, default, new(width, width, 1)).CastsShadow = false;
                // The next band starts where this one ends: for a width of 20 the outer radii are
                // 10, 9.55, 9.12 and so on.
                width *= BandShare;
            }

            return arch;
        }

        /// <summary>A hot-air balloon, 5 m tall, that drifts up and down.</summary>
        public SceneObject Balloon(Vector3 at, Color color, float scale = 1)
        {
            var balloon = parent.Group("Balloon", at, scale: scale);
            for (var gore = 0; gore < 6; gore++)
            {
                var silk = new Material(gore % 2 == 0 ? color : Cream) { Emission = 0.2f };
                // Each sphere is flattened to 3.3 by 2.5, so its long ends stick out through the
                // others. Six of them, 30° apart, show twelve stripes. The count must stay even
                // for the colours to alternate all round.
                balloon.Part(Shapes.Sphere, silk, new(0, 3.2f, 0), new(3.3f, 3.4f, 2.5f), Vector3.Up * gore * 30);
            }

            // Turned upside down, the cone tapers from the silk towards the basket.
            balloon.Part(Shapes.Cone, color, new(0, 1.45f, 0), new(2.3f, 1.5f, 2.3f), new(180, 0, 0));
            balloon.Part(Shapes.Box, Soil, new(0, 0.1f, 0), new(0.8f, 0.6f, 0.8f));
            balloon.Part(Shapes.Cube, Wood, new(-0.33f, 0.8f, 0), new(0.06f, 1, 0.06f));
            balloon.Part(Shapes.Cube, Wood, new(0.33f, 0.8f, 0), new(0.06f, 1, 0.06f));
            return balloon.With(new Sway(7) { Offset = Vector3.Up * 0.5f, Angles = new(0, 0, 3), Lag = at.X / 10 });
        }
    }

    private static Material Vapour() => new(Color.Hex(0xFBFCFF)) { Emission = 0.68f, Gloss = 0 };

    private static Vertex BandCorner(int step, int edge)
    {
        // Steps 0 to 36 sweep from -90° to 90°, and z is used as height: step 18 is the top of the
        // arch, at 0.5 on the outer edge.
        var way = Modelling.Around((step * 5) - 90, edge == 0 ? 0.5f : 0.5f * BandShare);
        return new Vertex(new Vector3(way.X, way.Z, 0), Vector3.Back);
    }
}
