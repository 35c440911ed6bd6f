using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;

namespace Trelk.Content.Courses.Machinery;

/// <summary>The rails, frames and markings that show how a machine works. Nothing collides with them.</summary>
public static class Fittings
{
    private static readonly Mesh Chevron = Shapes.Extrude(
        new(0, 0.5f), new(0.5f, -0.05f), new(0.5f, -0.5f), new(0, 0.05f), new(-0.5f, -0.5f), new(-0.5f, -0.05f));

    extension(Site site)
    {
        public void Strut(Vector3 from, Vector3 to, float thickness = 0.3f, Color? color = null, SceneObject? on = null)
        {
            var size = new Vector3(thickness, thickness, Vector3.Distance(from, to));
            (on ?? site.Root).Part(Shapes.Box, site.Theme.Paint(color ?? site.Theme.Machinery), (from + to) / 2, size)
                .Transform.LocalRotation = Quaternion.LookRotation(to - from);
        }

        /// <summary>A strut with a knob at each end, which shows where a platform travels.</summary>
        public void Rail(Vector3 from, Vector3 to)
        {
            site.Strut(from, to, 0.22f, site.Theme.Trim);
            site.Knob(from);
            site.Knob(to);
        }

        public void Knob(Vector3 at, float size = 0.6f, Color? color = null, SceneObject? on = null) =>
            (on ?? site.Root).Part(Shapes.RoundedBox, site.Theme.Paint(color ?? site.Theme.Machinery), at, new Vector3(size));

        /// <summary>A frame over the way, tied together below the floor.</summary>
        public void Gantry(float z, float span, float height, Color? color = null)
        {
            var (side, foot, top) = (Vector3.Right * span / 2, new Vector3(0, -1.1f, z), new Vector3(0, height, z));
            foreach (var post in (Vector3[])[side, -side])
            {
                site.Strut(foot + post, top + post, 0.35f, site.Theme.Trim);
                site.Knob(top + post, 0.75f, color ?? site.Color);
                site.Knob(foot + post, 0.75f, color ?? site.Color);
            }

            site.Strut(top - side, top + side, 0.35f, site.Theme.Trim);
            site.Strut(foot - side, foot + side, 0.35f, site.Theme.Trim);
        }
    }

    /// <summary>Paints an arrowhead on a floor.</summary>
    public static void Arrow(this SceneObject floor, Vector3 at, float yaw, float size, Color color) =>
        floor.Part(Chevron, color, at, new Vector3(size, size * 0.65f, 0.06f), new Vector3(90, yaw, 0));
}
