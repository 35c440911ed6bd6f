/*
 * Draws a suspension rig along both sides of the bridge: two towers a side, a sagging main cable
 * between their tops, and a hanger from the cable to the bridge's edge at each column. Build takes
 * the points of the curve from Cable and passes pairs of them to Span, which lays a thin cylinder
 * from one to the other. The hangers use the same curve, so a change to the height or sag moves
 * cable and hangers together.
 */
using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using static Trelk.Content.Arenas.GlassBridge.BridgePalette;

namespace Trelk.Content.Arenas.GlassBridge;

/// <summary>The towers and cables that the panes seem to hang from. They are for the eye only, and have no colliders.</summary>
internal static class Rigging
{
    private const float TowerHeight = 11;
    /// <summary>
    /// Must stay below TowerHeight, or the cable dips under the deck; now its lowest point is 11 -
    /// 8.5 = 2.5 m.
    /// </summary>
    private const float Sag = 8.5f;
    private const float Outside = 1.4f;
    private const int SegmentsPerColumn = 2;

    public static void Build(SceneObject bridge, BridgeLayout layout)
    {
        var rigging = bridge.AddChild("Rigging");
        // The edges are used as they are, with no parent position taken away, so the bridge's
        // local Z has to be the one the layout measures in.
        var (from, to) = (layout.StartEdge - 1, layout.FinishEdge + 1);
        var steel = new Material(Steel) { Gloss = 0.7f, Emission = 0.15f };
        var rope = new Material(Palette.Cream) { Gloss = 0.5f, Emission = 0.3f };
        var clamp = new Material(Lemon) { Gloss = 0.7f, Emission = 0.3f };
        foreach (var side in (int[])[-1, 1])
        {
            var x = side * ((layout.Width / 2) + Outside);
            Tower(rigging, new Vector3(x, 0, from), steel);
            Tower(rigging, new Vector3(x, 0, to), steel);

            var segments = SegmentsPerColumn * (layout.Size.Columns + 1);
            for (var segment = 0; segment < segments; segment++)
            {
                // Neighbouring segments share an end, so the rope has no gaps. The cast and the 1f
                // keep the shares from integer division.
                var (a, b) = (Cable(x, from, to, segment / (float)segments), Cable(x, from, to, (segment + 1f) / segments));
                Span(rigging, a, b, 0.16f, rope);
            }

            for (var column = 0; column < layout.Size.Columns; column++)
            {
                var z = layout.ColumnZ(column);
                var top = Cable(x, from, to, (z - from) / (to - from));
                // Back towards the bridge by 1.1 m, which leaves the foot 0.3 m outside the
                // bridge's edge.
                var foot = new Vector3(x - (side * (Outside - 0.3f)), -0.15f, z);
                Span(rigging, top, foot, 0.08f, rope);
                rigging.Part(Shapes.Sphere, clamp, foot, new(0.32f));
            }
        }
    }

    private static void Tower(SceneObject rigging, Vector3 at, Material steel)
    {
        var tower = rigging.Group("Tower", at);
        tower.Part(Shapes.Box, steel, new(0, TowerHeight / 2, 0), new(0.8f, TowerHeight, 0.8f));
        tower.Part(Shapes.Box, steel, new(0, 0.3f, 0), new(1.6f, 0.6f, 1.6f));
        var beacon = new Material(Rose) { Gloss = 0.6f, Emission = 0.3f };
        tower.Part(Shapes.Sphere, beacon, new(0, TowerHeight + 0.4f, 0), new(1.1f));
    }

    /// <summary>A point of a cable that hangs between the tops of two towers: a parabola, close to a shallow catenary.</summary>
    private static Vector3 Cable(float x, float from, float to, float share)
    {
        // Zero at both towers and 1 halfway. At a share of 0.25 it is 0.75, which puts the cable
        // at 11 - 6.375 = 4.625 m.
        var dip = 4 * share * (1 - share);
        return new Vector3(x, TowerHeight - (Sag * dip), Scalar.Lerp(from, to, share));
    }

    private static void Span(SceneObject parent, Vector3 a, Vector3 b, float thickness, Material material)
    {
        var way = b - a;
        // The cylinder's length is along Y, so the pitch is measured from straight up: 0° for a
        // rising line, 90° for a level one, more for one that descends, as the hangers do. The yaw
        // then turns it to its heading.
        var pitch = MathF.Atan2(new Vector2(way.X, way.Z).Length(), way.Y) * Scalar.ToDegrees;
        var yaw = way.Yaw;
        parent.Part(Shapes.Cylinder, material, (a + b) / 2, new(thickness, way.Length(), thickness), new(pitch, yaw, 0))
            .CastsShadow = false;
    }
}
