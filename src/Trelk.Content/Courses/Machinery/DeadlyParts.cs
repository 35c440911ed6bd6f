using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Hazards;

namespace Trelk.Content.Courses.Machinery;

/// <summary>What kills. The colliders are a little smaller than the shapes, so that a near miss is a miss.</summary>
public static class DeadlyParts
{
    private const float Mercy = 0.08f;

    extension(Site site)
    {
        /// <summary>The stage's colour or the next that red stands out against, for the floor under deadly things.</summary>
        public Color Backdrop => Enumerable.Range(0, site.Theme.Colors.Count)
            .Select(site.Tint)
            .FirstOrDefault(color => color.R - color.G < 0.35f, site.Theme.Trim);

        public SceneObject DeadlyBox(Vector3 center, Vector3 size, SceneObject? on = null)
        {
            var box = site.Zone("Deadly", center, size - new Vector3(2 * Mercy), on).With(new KillPart());
            box.Part(Shapes.Box, site.Theme.Deadly, Vector3.Zero, size);
            return box;
        }

        public SceneObject DeadlyBall(Vector3 center, float diameter, SceneObject? on = null)
        {
            var ball = (on ?? site.Root).AddChild("Deadly", center)
                .With(new SphereCollider { Radius = (diameter / 2) - Mercy, IsTrigger = true })
                .With(new KillPart());
            ball.Part(Shapes.Sphere, site.Theme.Deadly, Vector3.Zero, new Vector3(diameter));
            return ball;
        }

        /// <summary>A striped roll that lies along X.</summary>
        /// <returns>Its model, which may spin.</returns>
        public SceneObject DeadlyRoll(Vector3 center, float length, float diameter, SceneObject? on = null) => site
            .Zone("Deadly", center, new Vector3(length, diameter, diameter) - new Vector3(2 * Mercy), on)
            .With(new KillPart())
            .Bolster(default, length, diameter, site.Theme.Deadly);

        /// <summary>A glowing patch of floor, round a point on it.</summary>
        public void DeadlyFloor(Vector3 at, float width, float length)
        {
            const float Height = Movers.StandingRoom;
            site.Root.Part(Shapes.Box, site.Theme.Deadly, at, new Vector3(width + 0.1f, 0.24f, length));
            site.Zone("Deadly", at + (Vector3.Up * Height / 2), new Vector3(width, Height, MathF.Max(length - 0.6f, 0.1f)))
                .With(new KillPart());
        }
    }
}
