/*
 * Models the owl from simple shapes and adds the RedLightDoll that is given its head to turn.
 * Stump, body, wings and feet hang on the outer group, while everything that must turn with the
 * face hangs on a separate head group. The whole figure is modelled looking along +Z, and the
 * caller's yaw and scale apply to the outer group, so the measurements inside hold at scale 1.
 */
using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using Trelk.Game.MiniGames.RedLight;
using static Trelk.Content.Arenas.RedLight.Harvest;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Arenas.RedLight;

/// <summary>The watcher: a great owl on a stump, 18 m tall at scale 1, whose head turns right round.</summary>
internal static class Watcher
{
    /// <summary>
    /// Centre of the head and the point it turns about. The head reaches down to 14.6 - 2.5 = 12.1,
    /// just under the body's top at 12.3, so no gap shows at the neck.
    /// </summary>
    private const float HeadHeight = 14.6f;

    extension(SceneObject parent)
    {
        /// <summary>Faces +Z of its group on red, and shows the back of its head on green.</summary>
        public SceneObject Owl(float yaw, float scale = 1)
        {
            var owl = parent.Group("Owl", default, yaw, scale);
            var bark = new Material(Bark) { Gloss = 0.1f };
            owl.Part(Shapes.Cylinder, bark, new(0, 2.5f, 0), new(7, 5, 7)).Bevel = 0.5f;
            // The cut face rises to 5.07, a little above the bark's top at 5, so the two surfaces
            // do not coincide and flicker.
            owl.Part(Shapes.Cylinder, new Material(Wood.Lighten(0.4f)) { Gloss = 0.1f }, new(0, 5.02f, 0), new(6.4f, 0.1f, 6.4f));
            foreach (var root in (float[])[30, 150, 270])
            {
                owl.Part(Shapes.Cone, bark, Modelling.Around(root, 3.4f, 0.6f), new(1.6f, 1.6f, 1.6f), new(0, root, 0));
            }

            var feathers = new Material(Feathers) { Gloss = 0.35f, Emission = 0.1f };
            var pale = new Material(Belly) { Gloss = 0.2f, Emission = 0.15f };
            var beak = new Material(Orange) { Gloss = 0.5f, Emission = 0.15f };
            owl.Part(Shapes.Sphere, feathers, new(0, 8.6f, 0), new(6.2f, 7.4f, 5.8f));
            // Pushed forward so that it breaks through the feathers only in front: it reaches z =
            // 3.15, and the body reaches 2.9.
            owl.Part(Shapes.Sphere, pale, new(0, 8.2f, 1.2f), new(4.4f, 5.6f, 3.9f));
            foreach (var side in (int[])[-1, 1])
            {
                owl.Part(Shapes.Sphere, new Material(Plum) { Gloss = 0.3f }, new(side * 3, 8.8f, -0.3f), new(1.6f, 5, 3.6f), new(0, 0, side * -12));
                owl.Part(Shapes.Sphere, beak, new(side * 1.2f, 5.2f, 1.4f), new(1.5f, 0.6f, 1.8f));
            }

            // Positions below are relative to the head's centre, so parts added here turn with it.
            var head = owl.Group("Head", new(0, HeadHeight, 0));
            head.Part(Shapes.Sphere, feathers, default, new(5.6f, 5, 5.2f));
            head.Part(Shapes.Sphere, pale, new(0, -0.2f, 1.6f), new(4.4f, 3.6f, 2.4f));
            // Its stare shows through the haze from the far end of the field.
            var glare = new Material(Red) { Emission = 1, Gloss = 0.8f, IgnoresFog = true };
            // Each layer of the eye stands slightly proud of the one behind: the fronts lie at
            // about 2.9, 3.08 and 3.15. Moving one back by more than that hides it.
            foreach (var side in (int[])[-1, 1])
            {
                head.Part(Shapes.Sphere, new Material(Color.White) { Emission = 0.5f, IgnoresFog = true }, new(side * 1.1f, 0.25f, 2.4f), new(1.9f, 1.9f, 1));
                head.Part(Shapes.Sphere, glare, new(side * 1.1f, 0.25f, 2.85f), new(1.2f, 1.2f, 0.45f));
                head.Part(Shapes.Sphere, new Material(Ink) { Gloss = 0.9f }, new(side * 1.1f, 0.25f, 3.05f), new(0.5f, 0.5f, 0.2f));
                head.Part(Shapes.Cone, feathers, new(side * 1.7f, 2.6f, 0.2f), new(1, 1.8f, 1), new(0, 0, side * -20));
                head.Part(Shapes.Box, new Material(Plum) { Gloss = 0.3f }, new(side * 1.1f, 1.35f, 2.2f), new(1.5f, 0.3f, 0.3f), new(0, 0, side * -14));
            }

            // Turned half round about X, so the cone's tip points down.
            head.Part(Shapes.Cone, beak, new(0, -0.75f, 2.75f), new(0.8f, 1.1f, 0.7f), new(180, 0, 0));

            // The back of its head is feathers only, with a stripe that says which way it looks from afar.
            head.Part(Shapes.Sphere, new Material(Plum.Darken(0.25f)) { Gloss = 0.3f }, new(0, 0.3f, -2.1f), new(2, 4, 1.6f));
            // Zero is the pose modelled above, with the face towards +Z; 180 about Y brings the
            // striped back there instead.
            owl.Add(new RedLightDoll
            {
                head = head.Transform,
                greenLightRotation = new(0, 180, 0),
                redLightRotation = Vector3.Zero,
            });
            return owl;
        }
    }
}
