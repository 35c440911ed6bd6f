/*
 * Builds conveyor belts for a course: a slab that carries riders, a scrolling band of arrows just
 * above it and a roller at each end. Conveyor does the carrying and ScrollingTexture only the
 * picture, so both must be driven by the same speed.
 */
using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Course.Platforms;
using Trelk.Game.Course.Surfaces;

namespace Trelk.Content.Courses.Machinery;

public static class Belts
{
    /// <summary>
    /// The length one arrow covers. It divides both tiling and scrolling, so it cancels out: speed
    /// 4 scrolls 2 arrows a second, each 2 long.
    /// </summary>
    private const float ArrowSpacing = 2;

    private static readonly Texture Arrows = new SvgTexture(
        "BeltArrows",
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <rect width="64" height="64" fill="#999"/>
          <path d="M12 44L32 20L52 44" fill="none" stroke="#fff" stroke-width="11"
                stroke-linecap="round" stroke-linejoin="round"/>
        </svg>
        """,
        new Vector2(64));

    /// <summary>A conveyor whose arrows run as fast as it carries.</summary>
    /// <param name="yaw">The way it runs, along its length: 0 is on, 180 is back.</param>
    public static Slab Belt(this Site site, Vector3 at, float width, float length, float yaw, float speed, Color color)
    {
        var belt = site.Slab(at, width, length, material: site.Theme.Paint(site.Theme.Machinery)).WithRiders(Movers.StandingRoom);
        belt.Transform.LocalEulerAngles = Vector3.Up * yaw;
        // The slab must be turned first, because the direction is read from its transform here.
        belt.SceneObject.Add(new Conveyor { moveDirection = belt.Transform.Forward, speed = speed });

        var band = new Material(color.Lighten(0.25f))
        {
            Texture = Arrows,
            Tiling = new Vector2(MathF.Max(MathF.Round(width / ArrowSpacing), 1), length / ArrowSpacing),
        };
        belt.SceneObject.Part(Shapes.Quad, band, Vector3.Up * 0.02f, new(width - 0.4f, length, 1), Vector3.Right * 90)
            .SceneObject.Add(new ScrollingTexture { scrollSpeed = new(0, -speed / ArrowSpacing) });
        foreach (var end in (float[])[-1, 1])
        {
            // The roller's top is at -0.43 + 0.4 = -0.03, just under the surface, and it sticks
            // out 0.2 past the end.
            var axle = new Vector3(0, -0.43f, end * ((length / 2) - 0.2f));
            belt.SceneObject.Part(Shapes.Cylinder, site.Theme.Trim, axle, new(0.8f, width + 0.3f, 0.8f), Vector3.Forward * 90);
        }

        return belt;
    }
}
