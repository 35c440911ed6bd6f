/*
 * Assembles buildings from plain shapes under a new group, and returns that group. Parts are
 * placed in the group's own space, so its yaw and scale turn and size the whole building. Castle
 * calls Tower for its three towers. Motion sits on inner groups, so pennants and sails move while
 * the walls stay still.
 */
using Trelk.Engine.Rendering;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Art.Scenery;

/// <summary>Buildings for the far scenery. Each stands on the point that it is given, with its door towards -Z.</summary>
public static class Landmarks
{
    extension(SceneObject parent)
    {
        /// <summary>A castle, 8 m wide and 11 m tall.</summary>
        public SceneObject Castle(Vector3 at, float yaw = 0, float scale = 1)
        {
            var castle = parent.Group("Castle", at, yaw, scale);
            castle.Part(Shapes.Box, Plaster(), new(0, 1.5f, 0), new(6, 3, 3));
            castle.Part(Shapes.Capsule, Violet, new(0, 0.6f, -1), new(1.6f, 3.2f, 1.6f));
            for (var merlon = -1.5f; merlon <= 1.5f; merlon++)
            {
                // The loop gives x = ±0.525 and ±1.575. A merlon spans heights 2.89 to 3.51, so it
                // bites into the wall, whose top is at 3.
                castle.Part(Shapes.Box, Plaster(), new(merlon * 1.05f, 3.2f, -1.25f), new(0.62f));
            }

            castle.Tower(new(0, 0, 1), height: 6.2f, width: 2.7f, Pink);
            castle.Tower(new(-3, 0, -1), height: 4, width: 1.9f, Blue);
            castle.Tower(new(3, 0, -1), height: 4, width: 1.9f, Blue);
            return castle;
        }

        /// <summary>A round tower with a pointed roof and a pennant; the height is that of its wall.</summary>
        public SceneObject Tower(Vector3 at, float height, float width, Color roof)
        {
            var tower = parent.Group("Tower", at);
            // The roof is as tall as the gap from height to peak, so its base meets the wall: for
            // height 6.2 and width 2.7 the tip is at 9.44.
            var peak = height + (width * 1.2f);
            tower.Part(Shapes.Cylinder, Plaster(), new(0, height / 2, 0), new(width, height, width));
            tower.Part(Shapes.Cone, roof, new(0, (height + peak) / 2, 0), new Vector3(1.35f, 1.2f, 1.35f) * width);
            tower.Part(Shapes.Capsule, Indigo, new(0, height - 1.1f, (-width / 2) + 0.12f), new(0.5f, 0.95f, 0.5f));
            tower.Part(Shapes.Cube, Cream, new(0, peak + 0.4f, 0), new(0.09f, 1.2f, 0.09f));
            // The cone is offset by half its length, so it swings from the pole. Lag follows the
            // tower's x: the castle's pennants get 0, -0.375 and 0.375, and so differ in phase.
            tower.Group("Pennant", new(0, peak + 0.7f, 0))
                .With(new Sway(1.8f) { Angles = Vector3.Up * 25, Lag = at.X / 8 })
                .Part(Shapes.Cone, Yellow, new(0.55f, 0, 0), new(0.6f, 1.1f, 0.12f), new(0, 0, -90));
            return tower;
        }

        /// <summary>A windmill, 6.5 m tall, whose sails turn.</summary>
        public SceneObject Windmill(Vector3 at, float yaw = 0, float scale = 1)
        {
            var mill = parent.Group("Windmill", at, yaw, scale);
            mill.Part(Shapes.Prism(8), Plaster(), new(0, 1.8f, 0), new(2.2f, 3.6f, 2.2f), Vector3.Up * 22.5f);
            mill.Part(Shapes.Hemisphere, Orange, new(0, 4.25f, 0), new(2.6f, 1.4f, 2.6f));
            mill.Part(Shapes.Capsule, Wood, new(0, 0.4f, -0.75f), new(0.8f, 1.7f, 0.8f));

            // At z -1.45 the sails clear the cap, which reaches out to -1.3.
            var sails = mill.Group("Sails", new(0, 3.9f, -1.45f)).Spinning(Vector3.Forward * -28);
            sails.Part(Shapes.Sphere, Yellow, default, new(0.65f));
            for (var index = 0; index < 4; index++)
            {
                var sail = sails.AddChild("Sail");
                sail.Transform.LocalEulerAngles = Vector3.Forward * index * 90;
                // The spar starts at the hub's centre, 3.9 up, and is 2.6 long, which gives the
                // mill its 6.5 m.
                sail.Part(Shapes.Cube, Wood, new(0, 1.3f, 0), new(0.14f, 2.6f, 0.14f));
                sail.Part(Shapes.Box, index % 2 == 0 ? Pink : Violet, new(0.42f, 1.65f, 0), new(0.75f, 1.8f, 0.1f));
            }

            return mill;
        }
    }

    private static Material Plaster() => new(Cream) { Emission = 0.2f, Gloss = 0.1f };
}
