/*
 * Holds the flat meshes that the pads and the guide arrow share, each built once and sized by
 * whoever places it. Pad lays the chevron and the ring on the floor with a quarter turn about X,
 * which turns their front upwards.
 */
using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;

namespace Trelk.Content.Courses.Pads;

/// <summary>Cut-outs that stand facing -Z and fill the unit square.</summary>
internal static class PadShapes
{
    /// <summary>A swallowtail with its hoist on the left.</summary>
    public static Mesh Flag { get; } =
        Shapes.Extrude(new(-0.5f, -0.5f), new(0.5f, -0.42f), new(0.22f, 0), new(0.5f, 0.42f), new(-0.5f, 0.5f));

    /// <summary>Points up.</summary>
    public static Mesh Chevron { get; } =
        Shapes.Extrude(new(0, 0.5f), new(-0.5f, -0.05f), new(-0.5f, -0.5f), new(0, 0.02f), new(0.5f, -0.5f), new(0.5f, -0.05f));

    /// <summary>Points down.</summary>
    public static Mesh Arrow { get; } = Shapes.Extrude(
        new(0, -0.5f), new(0.5f, 0.05f), new(0.22f, 0.05f), new(0.22f, 0.5f),
        new(-0.22f, 0.5f), new(-0.22f, 0.05f), new(-0.5f, 0.05f));

    /// <summary>
    /// Joins 24 faces of 15 degrees between the radii 0.5 and 0.36. The last one ends at 360
    /// degrees, where the first began.
    /// </summary>
    public static Mesh Ring { get; } = new(Enumerable.Range(0, 24).Aggregate(new MeshBuilder(), (ring, segment) => ring.AddFace(
        Vector3.Back, Rim(segment, 0.5f), Rim(segment + 1, 0.5f), Rim(segment + 1, 0.36f), Rim(segment, 0.36f))));

    /// <summary>
    /// Stands a floor point upright by using its Z as Y. At -0.5 the ring lies on the front of the
    /// unit depth, which Pad's scale of 0.02 turns into 0.01 above the floor.
    /// </summary>
    private static Vector3 Rim(int segment, float radius)
    {
        var point = Modelling.Around(segment * 15, radius);
        return new Vector3(point.X, point.Z, -0.5f);
    }
}
