/*
 * Builds shore and water scenery from plain shapes and three meshes that are made once and shared.
 * PalmIsland is the ready-made scene: it lays a Beach and plants on the top that Beach returns.
 * The other methods add one model to a parent and return the object to build on or move. Floating
 * models get their motion from Bobbing on the group, so parts added afterwards ride along.
 */
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Art.Scenery;

/// <summary>What stands on a shore or floats off it. Each stands on the point that it is given, and faces -Z.</summary>
public static class Seaside
{
    /// <summary>
    /// Two columns and four rows of cells make 3 by 5 corners, which FrondCorner relies on when it
    /// divides by 4 and subtracts 1.
    /// </summary>
    private static readonly Mesh Frond = new(new MeshBuilder().AddGrid(2, 4, FrondCorner));
    /// <summary>
    /// A right triangle whose upright edge is at -X; Sailboat turns it round for the sail behind
    /// the mast.
    /// </summary>
    private static readonly Mesh Sail = Shapes.Extrude(new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f));

    /// <summary>
    /// The outline seen from above, with a flat stern at -X and the bow at +X.
    /// </summary>
    private static readonly Mesh Hull =
        Shapes.Extrude(new(-0.5f, -0.35f), new(0.1f, -0.5f), new(0.5f, 0), new(0.1f, 0.5f), new(-0.5f, 0.35f));

    /// <summary>A small sandy island with two palms and a bush, turned at random, on a plot of the water.</summary>
    public static void PalmIsland(SceneObject plot, RandomSource random)
    {
        // Each draw advances the random source, so adding or reordering draws changes the islands
        // that follow from the same seed.
        var width = random.Range(9f, 13f);
        var beach = plot.Beach(default, width);
        var yaw = random.Range(0f, 360f);
        // The palm stands off the centre in the direction of its yaw and leans the same way, so it
        // hangs outwards over the shore.
        beach.Palm(Modelling.Around(yaw, width * 0.15f), yaw, random.Range(1.2f, 1.6f));
        beach.Palm(Modelling.Around(yaw + 150, width * 0.2f), yaw + 150, random.Range(0.8f, 1.1f));
        beach.Bush(Modelling.Around(yaw + 260, width * 0.22f), Pine, scale: 2);
    }

    extension(SceneObject parent)
    {
        /// <summary>A sandy island in its shallows, on a point of the water.</summary>
        /// <returns>Its flat top, which is about two thirds as wide.</returns>
        public SceneObject Beach(Vector3 at, float width)
        {
            var beach = parent.Group("Beach", at);
            var sand = new Material(Sand) { Gloss = 0, Emission = 0.15f };
            // The disc is 7% wider than the sand, so a 10 m beach shows a rim of 0.35 m; the sand
            // hides the rest.
            beach.Foam(default, width * 1.07f);
            beach.Part(Shapes.Cylinder, sand, default, new(width, 0.7f, width)).Bevel = 0.3f;
            beach.Part(Shapes.Cylinder, sand, Vector3.Up * 0.4f, new(width * 0.8f, 0.8f, width * 0.8f)).Bevel = 0.35f;
            // The upper cylinder spans heights 0 to 0.8, so children of this group can use y = 0
            // as the ground.
            return beach.Group("Top", Vector3.Up * 0.8f);
        }

        /// <summary>The white water round something that stands in it.</summary>
        public SceneObject Foam(Vector3 at, float width)
        {
            var white = new Material(Water.Lighten(0.75f)) { IsUnlit = true };
            var foam = parent.Part(Shapes.Disc, white, at + (Vector3.Up * 0.08f), new(width));
            foam.CastsShadow = false;
            return foam.SceneObject;
        }

        /// <summary>A palm, 5.5 m tall, that leans towards its yaw.</summary>
        public SceneObject Palm(Vector3 at, float yaw, float scale = 1)
        {
            var palm = parent.Group("Palm", at, yaw, scale);
            var top = Vector3.Zero;
            for (var joint = 0; joint < 4; joint++)
            {
                // Joints tilt by 4°, 11°, 18° and 25°, so the trunk curves. Adding up the steps
                // puts the crown about 4.99 up and 1.29 out.
                var lean = Vector3.Right * (4 + (joint * 7));
                var (step, width) = (Quaternion.Euler(lean.X, 0, 0).Rotate(Vector3.Up * 1.3f), 0.55f - (joint * 0.06f));
                // A joint is 1.4 long but the step is 1.3; the overlap closes the cracks at the
                // bends.
                palm.Part(Shapes.Cube, joint % 2 == 0 ? Wood : Soil, top + (step / 2), new(width, 1.4f, width), lean);
                top += step;
            }

            var crown = palm.Group("Crown", top);
            for (var leaf = 0; leaf < 8; leaf++)
            {
                var green = new Material(leaf % 2 == 0 ? Pine : Grass) { IsTwoSided = true, Gloss = 0.1f, Emission = 0.25f };
                // Fronds point 45° apart, and odd ones are raised by 22°, so neighbours do not lie
                // in one layer. The sheet has no thickness and needs both sides drawn.
                crown.Part(Frond, green, default, new(3.1f), new(leaf % 2 * -22, leaf * 45, 0));
            }

            return palm;
        }

        public SceneObject BeachHut(Vector3 at, Color color, float scale = 1)
        {
            var hut = parent.Group("BeachHut", at, scale: scale);
            for (var board = -2; board <= 2; board++)
            {
                // Five boards of 0.5 fill the width from -1.25 to 1.25. Comparing the remainder
                // with 0 also works for negative boards, as -1 % 2 is -1.
                hut.Part(Shapes.Cube, board % 2 == 0 ? color : Cream, new(board * 0.5f, 1.2f, 0), new(0.5f, 2.4f, 2.5f));
            }

            hut.Part(Shapes.Cube, Indigo, new(0, 0.85f, -1.25f), new(0.9f, 1.7f, 0.1f));
            hut.Part(Shapes.Cone, Soil.Lighten(0.2f), new(0, 3.1f, 0), new(4.4f, 1.6f, 4.4f));
            return hut;
        }

        /// <summary>A lighthouse, 17 m tall, whose lamp turns.</summary>
        public SceneObject Lighthouse(Vector3 at, Color color, float scale = 1)
        {
            var tower = parent.Group("Lighthouse", at, scale: scale);
            for (var band = 0; band < 6; band++)
            {
                var (paint, width) = (Inflatables.Vinyl(band % 2 == 0 ? Cream : color), 4.8f - (band * 0.3f));
                // Bands are centred at 1, 3 and so on up to 11. The extra 0.1 of height makes them
                // overlap, and the top one ends at 12.05, inside the gallery.
                tower.Part(Shapes.Cylinder, paint, Vector3.Up * (1 + (band * 2)), new(width, 2.1f, width));
            }

            var light = new Material(Yellow.Lighten(0.3f)) { Emission = 1 };
            tower.Part(Shapes.Capsule, Indigo, new(0, 0.5f, -1.9f), new(1.3f, 2.8f, 1.3f));
            tower.Part(Shapes.Cylinder, Indigo, Vector3.Up * 12.2f, new(4.8f, 0.5f, 4.8f));
            tower.Part(Shapes.Cylinder, light, Vector3.Up * 13.4f, new(2.4f, 2, 2.4f));
            tower.Part(Shapes.Cone, color, Vector3.Up * 15.5f, new(3.8f, 2.3f, 3.8f));
            var lamp = tower.Group("Lamp", Vector3.Up * 13.4f).Spinning(Vector3.Up * 40);
            var ray = new Material(Yellow.Lighten(0.6f).WithAlpha(0.35f)) { IsUnlit = true };
            foreach (var side in (int[])[-1, 1])
            {
                // The quarter turn points each cone's tip at the lamp, and the offset of half its
                // length puts the tip at the centre, so the beam widens outwards to 10 m.
                lamp.Part(Shapes.Cone, ray, Vector3.Right * side * 5, new(2.6f, 10, 2.6f), Vector3.Forward * side * 90)
                    .CastsShadow = false;
            }

            return tower;
        }

        /// <summary>A sailing boat, 6 m long, seen from its side.</summary>
        public SceneObject Sailboat(Vector3 at, Color color, float yaw = 0, float scale = 1)
        {
            var boat = parent.Group("Sailboat", at, yaw, scale).Bobbing();
            // The quarter turn lays the outline flat, so the size reads as length, beam and
            // height.
            boat.Part(Hull, color, Vector3.Up * 0.2f, new(6, 2.3f, 1.2f), Vector3.Right * 90);
            boat.Part(Hull, Cream, Vector3.Up * 0.8f, new(6.3f, 2.5f, 0.25f), Vector3.Right * 90);
            boat.Part(Shapes.Cube, Wood, Vector3.Up * 3.8f, new(0.16f, 6, 0.16f));
            // The half turn puts the upright edge at x = -0.1, by the mast, with the foot running
            // aft to -3.1. The front sail is not turned: its upright edge is at 0.15 and its foot
            // runs to 2.45.
            boat.Part(Sail, new Material(Cream) { Emission = 0.4f }, new(-1.6f, 4.1f, 0), new(3, 5, 0.1f), Vector3.Up * 180);
            boat.Part(Sail, Inflatables.Vinyl(color), new(1.3f, 3.5f, 0), new(2.3f, 4, 0.1f));
            return boat;
        }

        public SceneObject Buoy(Vector3 at, Color color)
        {
            // The foam hangs on the parent, so it stays level while the buoy tilts. It is not part
            // of the returned object, and would stay behind if the buoy were moved.
            parent.Foam(at, 2.3f);
            var buoy = parent.Group("Buoy", at).Bobbing();
            buoy.Part(Shapes.Cylinder, color, Vector3.Up * 0.15f, new(1.5f, 0.7f, 1.5f));
            buoy.Part(Shapes.Cone, Cream, Vector3.Up * 1.3f, new(1, 1.7f, 1));
            buoy.Part(Shapes.Box, color, Vector3.Up * 2.05f, new(0.45f));
            return buoy;
        }

        /// <summary>Rides a gentle swell.</summary>
        public SceneObject Bobbing() => parent.With(
            new Sway(3.6f) { Offset = Vector3.Up * 0.12f, Angles = new(4, 0, 3), Lag = parent.Transform.Position.X / 9 });
    }

    private static Vertex FrondCorner(int column, int row)
    {
        var (along, side) = (row / 4f, column - 1);
        // Half the width: about 0.06 at the root, widest near the middle, and 0 at the tip, where
        // the sine reaches half a turn.
        var width = 0.19f * float.SinPi(0.1f + (0.9f * along));
        // The rib rises to about 0.07 at 0.3 of its length, then droops to -0.35 at the tip; the
        // edges hang below it by half the local half-width.
        var height = (0.5f * along) - (0.85f * along * along) - (Math.Abs(side) * width * 0.5f);
        // An approximate normal: it leans back before the crest near 0.3 and forward after it, and
        // outwards at the edges.
        return new Vertex(new Vector3(side * width, height, along), new Vector3(side * 0.4f, 1, along - 0.3f).Normalized);
    }
}
