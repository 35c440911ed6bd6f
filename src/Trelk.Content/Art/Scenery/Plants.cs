/*
 * Builds plants from a few tinted shapes under a group that stands on the given point, and returns
 * the group. Sizes are for scale 1, and the group's scale applies to all its parts. Tree, Fir and
 * Mushroom end by passing through Shading, which adds a faint disc at the foot and hands the same
 * plant back; Bush and Flower have none.
 */
using Trelk.Engine.Rendering;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Art.Scenery;

/// <summary>Things that grow. Each stands on the point that it is given.</summary>
public static class Plants
{
    extension(SceneObject parent)
    {
        /// <summary>A tree with a round crown, 3.6 m tall.</summary>
        public SceneObject Tree(Vector3 at, Color leaves, float scale = 1)
        {
            // The crown is lopsided, so a turn taken from the position varies the trees without a
            // random source: z = 10 gives 90°. Trees with equal z face the same way.
            var tree = parent.Group("Tree", at, yaw: at.Z * 9, scale);
            tree.Part(Shapes.Cylinder, Wood, new(0, 0.8f, 0), new(0.42f, 1.6f, 0.42f));
            tree.Part(Shapes.Sphere, Matte(leaves.Lighten(0.12f)), new(0, 2.6f, 0), new(2.1f, 2, 2.1f));
            tree.Part(Shapes.Sphere, Matte(leaves), new(-0.75f, 1.95f, -0.2f), new(1.4f));
            tree.Part(Shapes.Sphere, Matte(leaves), new(0.75f, 2.05f, -0.1f), new(1.5f));
            return tree.Shading(width: 1.9f);
        }

        /// <summary>A fir, 3.8 m tall.</summary>
        public SceneObject Fir(Vector3 at, Color needles, float scale = 1)
        {
            var fir = parent.Group("Fir", at, scale: scale);
            fir.Part(Shapes.Cylinder, Wood, new(0, 0.4f, 0), new(0.4f, 0.8f, 0.4f));
            for (var tier = 0; tier < 3; tier++)
            {
                // Tiers are 2.2, 1.7 and 1.2 wide. They are 1.5 tall but rise by 0.78, so each
                // overlaps the one below, and the last ends at 3.81.
                var width = 2.2f - (tier * 0.5f);
                var boughs = Matte(needles.Lighten(tier * 0.1f));
                fir.Part(Shapes.Cone, boughs, new(0, 1.5f + (tier * 0.78f), 0), new(width, 1.5f, width));
            }

            return fir.Shading(width: 2.2f);
        }

        public SceneObject Bush(Vector3 at, Color leaves, float scale = 1)
        {
            var bush = parent.Group("Bush", at, scale: scale);
            bush.Part(Shapes.Hemisphere, Matte(leaves.Lighten(0.1f)), new(0, 0.35f, 0), new(1.1f, 0.7f, 1.1f));
            bush.Part(Shapes.Hemisphere, Matte(leaves), new(0.55f, 0.22f, -0.15f), new(0.75f, 0.45f, 0.75f));
            return bush;
        }

        /// <summary>A daisy that faces -Z.</summary>
        public SceneObject Flower(Vector3 at, Color petals, float scale = 1)
        {
            var flower = parent.Group("Flower", at, scale: scale);
            flower.Part(Shapes.Cube, Pine, new(0, 0.15f, 0.02f), new(0.035f, 0.3f, 0.035f));
            flower.Part(Shapes.Sphere, Yellow, new(0, 0.34f, -0.03f), new(0.11f));
            for (var petal = 0; petal < 5; petal++)
            {
                var way = Modelling.Around(petal * 72, 0.095f);
                // Around works on a level circle, so its z is used as height to stand the ring
                // upright. Petal 0 gives (0, 0.095) and lands straight above the heart.
                flower.Part(Shapes.Sphere, petals, new(way.X, 0.34f + way.Z, 0), new(0.13f, 0.13f, 0.06f));
            }

            return flower;
        }

        public SceneObject Mushroom(Vector3 at, Color cap, float scale = 1)
        {
            var mushroom = parent.Group("Mushroom", at, scale: scale);
            mushroom.Part(Shapes.Capsule, Cream, new(0, 0.2f, 0), new(0.26f, 0.6f, 0.26f));
            mushroom.Part(Shapes.Hemisphere, cap, new(0, 0.52f, 0), new(0.7f, 0.35f, 0.7f));
            for (var spot = 0; spot < 5; spot++)
            {
                // Five spots, 72° apart, sit half sunk in the slope of the cap; a change to the
                // cap's size needs a new radius and height here.
                mushroom.Part(Shapes.Sphere, Cream, Modelling.Around((spot * 72) + 20, 0.24f, 0.54f), new(0.13f));
            }

            return mushroom.Shading(width: 0.7f);
        }

        /// <summary>Ties a plant to the ground on Low, where nothing casts a shadow.</summary>
        private SceneObject Shading(float width)
        {
            // The disc lies 0.03 above the ground, so that the two surfaces do not flicker through
            // each other. As a child of the plant it grows with the plant's scale.
            var shade = new Material(Ink.WithAlpha(0.14f)) { IsUnlit = true };
            parent.Part(Shapes.Disc, shade, Vector3.Up * 0.03f, new(width)).CastsShadow = false;
            return parent;
        }
    }

    private static Material Matte(Color color) => new(color) { Gloss = 0.1f, Emission = 0.1f };
}
