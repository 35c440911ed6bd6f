/*
 * Adds building methods to SceneObject, so that code can write parent.Bale(at, yaw). Each makes a
 * group under the parent at the given point, fills it with simple shapes, and returns the group so
 * that the caller can add to it. The methods share no changing state, can be called in any order,
 * and add no colliders themselves. Inside this class Hedge and Pumpkin mean the methods, so the
 * colours of those names need Harvest in front.
 */
using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using static Trelk.Content.Arenas.RedLight.Harvest;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Arenas.RedLight;

/// <summary>The furniture of the field and the valley. Each stands on the point that it is given.</summary>
internal static class Props
{
    extension(SceneObject parent)
    {
        /// <summary>A clipped hedge, 1.9 m tall, along its group's +Z.</summary>
        public SceneObject Hedge(Vector3 at, float length, float yaw)
        {
            var hedge = parent.Group("Hedge", at, yaw);
            var leaves = new Material(Harvest.Hedge) { Gloss = 0.1f, Emission = 0.08f };
            hedge.Part(Shapes.RoundedBox, leaves, new(0, 0.95f, 0), new(1.4f, 1.9f, length));
            var top = new Material(Harvest.Hedge.Lighten(0.15f)) { Gloss = 0.1f, Emission = 0.1f };
            // The bumps are 2.6 m long and 3 m apart, and the first is 1.5 m in from the end. A
            // hedge of 12 m gets four, at -4.5, -1.5, 1.5 and 4.5; one of 10 m gets three, the
            // last at 2.5.
            for (var bump = -length / 2 + 1.5f; bump < length / 2; bump += 3)
            {
                hedge.Part(Shapes.Sphere, top, new(0, 1.85f, bump), new(1.3f, 0.8f, 2.6f));
            }

            return hedge;
        }

        /// <summary>Two posts and a checkered banner over the finish line, which runs along X.</summary>
        public SceneObject FinishArch(Vector3 at, float width)
        {
            var arch = parent.Group("FinishArch", at);
            var half = (width / 2) + 1;
            foreach (var side in (int[])[-1, 1])
            {
                arch.Part(Shapes.Cylinder, new Material(Plum) { Gloss = 0.4f }, new(side * half, 3.5f, 0), new(0.8f, 7, 0.8f));
                arch.Part(Shapes.Sphere, new Material(Yellow) { Emission = 0.2f }, new(side * half, 7.4f, 0), new(1.2f));
                arch.Group("Pennant", new(side * half, 8, 0))
                    .With(new Sway(1.6f) { Angles = Vector3.Up * 20, Lag = side })
                    .Part(Shapes.Cone, Teal, new(0.7f, 0, 0), new(0.7f, 1.4f, 0.12f), new(0, 0, -90));
            }

            const float Square = 1;
            // Whole squares are laid until the span between the posts is covered. A width of 20
            // gives half = 11 and 22 squares; a width of 20.5 gives a span of 22.5, so a 23rd
            // square reaches 0.5 m past the post's middle.
            for (var column = 0; column * Square < 2 * half; column++)
            {
                for (var row = 0; row < 2; row++)
                {
                    var color = (column + row) % 2 == 0 ? Ink : Color.White;
                    var middle = new Vector3(-half + ((column + 0.5f) * Square), 6.2f + (row * Square), 0);
                    arch.Part(Shapes.Cube, new Material(color) { Emission = 0.15f }, middle, new(Square, Square, 0.2f));
                }
            }

            return arch;
        }

        /// <summary>A round bale of hay lying on its side, 1.8 m across.</summary>
        public SceneObject Bale(Vector3 at, float yaw)
        {
            var bale = parent.Group("Bale", at, yaw);
            // The height of 0.9 is half the bale's 1.8 m, so that it rests on the ground. The band
            // is 1.84 m across, and stands out by 0.02 m so that it can be seen.
            bale.Part(Shapes.Cylinder, new Material(Hay) { Gloss = 0.05f, Emission = 0.1f }, new(0, 0.9f, 0), new(1.8f, 1.5f, 1.8f), new(0, 0, 90)).Bevel = 0.3f;
            bale.Part(Shapes.Cylinder, new Material(Straw) { Gloss = 0.05f }, new(0, 0.9f, 0), new(1.84f, 0.2f, 1.84f), new(0, 0, 90));
            return bale;
        }

        public SceneObject Pumpkin(Vector3 at, float scale = 1)
        {
            // The turn comes from the place, 26 degrees at X = 2, so pumpkins vary without random
            // numbers and the same place gives the same turn.
            var pumpkin = parent.Group("Pumpkin", at, yaw: at.X * 13, scale);
            var skin = new Material(Harvest.Pumpkin) { Gloss = 0.6f, Emission = 0.12f };
            for (var rib = 0; rib < 3; rib++)
            {
                pumpkin.Part(Shapes.Sphere, skin, new(0, 0.45f, 0), new(1.2f - (rib * 0.15f), 0.85f, 0.8f + (rib * 0.2f)), Vector3.Up * (rib * 60));
            }

            pumpkin.Part(Shapes.Cylinder, Pine, new(0, 0.95f, 0), new(0.14f, 0.3f, 0.14f), new(0, 0, 12));
            return pumpkin;
        }

        /// <summary>A barn, 9 m wide, with its doors towards -Z.</summary>
        public SceneObject Barn(Vector3 at, float yaw, Color walls)
        {
            var barn = parent.Group("Barn", at, yaw);
            barn.Part(Shapes.Box, new Material(walls) { Gloss = 0.2f, Emission = 0.1f }, new(0, 2.6f, 0), new(9, 5.2f, 11));
            var roof = new Material(Color.Lerp(Cream, Stone, 0.4f)) { Gloss = 0.3f };
            barn.Part(Shapes.Prism(3), roof, new(0, 6.6f, 0), new(10.4f, 3.4f, 11.6f), new(-90, 0, 0));
            // The front wall is at -5.5. This frame reaches -5.65 and the door about -5.78, each
            // in front of the last, so that both are seen.
            barn.Part(Shapes.Box, new Material(Cream) { Emission = 0.2f }, new(0, 1.9f, -5.55f), new(4, 3.8f, 0.2f));
            barn.Part(Shapes.Box, new Material(walls.Lighten(0.25f)), new(0, 1.9f, -5.7f), new(3.2f, 3.2f, 0.15f));
            barn.Part(Shapes.Sphere, Yellow, new(0, 5.9f, -5.6f), new(1.1f, 1.1f, 0.3f));
            return barn;
        }

        /// <summary>A broad, low green hill for the edge of the world.</summary>
        public SceneObject Hillock(Vector3 at, float width, float height, Color grass)
        {
            var hill = parent.Group("Hill", at);
            // The sphere is centred on the ground and half of it is hidden, so the height is
            // doubled for the hill to rise as far as was asked.
            hill.Part(Shapes.Sphere, new Material(grass) { Gloss = 0, Emission = 0.12f }, default, new(width, height * 2, width * 0.8f)).CastsShadow = false;
            return hill;
        }
    }
}
