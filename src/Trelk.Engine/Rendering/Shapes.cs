using Trelk.Engine.Rendering.Meshes;

namespace Trelk.Engine.Rendering;

/// <summary>The shared primitives. Each is centred on its origin and fills the unit cube, so sizes are in metres.</summary>
public static class Shapes
{
    private const float EdgeBevel = 0.09f;
    private const int CoarsestSegments = 6;

    private static readonly Dictionary<int, Mesh> Prisms = [];

    /// <summary>A box with sharp edges: the cheapest solid.</summary>
    public static Mesh Cube { get; } = new(BoxMeshes.Sharp());

    /// <summary>A box whose bevel is equally wide at every size.</summary>
    public static Mesh Box { get; } = new(BoxMeshes.Bevelled())
    {
        Bevel = EdgeBevel,
        IsBoxMapped = true,
        Simpler = new SimplerMesh(Cube, BevelError: 0.8f),
    };

    /// <summary>A soft box for heads and bodies, whose radius grows with its shortest side.</summary>
    public static Mesh RoundedBox { get; } = Rounded(2, new SimplerMesh(Rounded(1, new SimplerMesh(Box, 0.25f)), 0.07f));

    public static Mesh Sphere { get; } = Lathed(segments => Arc(-90, 90, segments / 2, Ball));

    /// <summary>A dome on a flat base.</summary>
    public static Mesh Hemisphere { get; } = Lathed(segments =>
        [.. Base(), .. Arc(0, 90, segments / 3, way => new ProfilePoint(new(way.X / 2, way.Y - 0.5f), new(way.X * 2, way.Y)))]);

    /// <summary>Upright, with bevelled rims, which a far one goes without.</summary>
    public static Mesh Cylinder { get; } = Lathed(
        _ =>
        [
            new(new(0, -0.5f), -Vector2.UnitY),
            new(new(0.5f, -0.5f), -Vector2.UnitY, -Vector2.UnitX),
            new(new(0.5f, -0.5f), Vector2.UnitX, Vector2.UnitY),
            new(new(0.5f, 0.5f), Vector2.UnitX, -Vector2.UnitY),
            new(new(0.5f, 0.5f), Vector2.UnitY, -Vector2.UnitX),
            new(new(0, 0.5f), Vector2.UnitY),
        ],
        EdgeBevel,
        new SimplerMesh(SharpCylinder(CoarsestSegments), BevelError: 1, RadiusError: RoundingError(CoarsestSegments)));

    /// <summary>Points up.</summary>
    public static Mesh Cone { get; } = Lathed(_ =>
        [.. Base(), new(new(0.5f, -0.5f), new(2, 1)), new(new(0.15f, 0.2f), new(2, 1)), new(new(0, 0.5f), new(2, 1))]);

    /// <summary>Upright; its ends stay round at any height.</summary>
    public static Mesh Capsule { get; } = Lathed(
        segments =>
            [.. Arc(-90, 0, segments / 4, way => CapsuleEnd(way, -1)), .. Arc(0, 90, segments / 4, way => CapsuleEnd(way, 1))],
        float.PositiveInfinity);

    /// <summary>A ring lying flat. Its tube is round when the height is a quarter of the width.</summary>
    public static Mesh Torus { get; } = Lathed(segments =>
        Arc(-180, 180, Math.Max(6, segments / 2), TorusTube));

    /// <summary>A ramp that rises towards +Z.</summary>
    public static Mesh Wedge { get; } = new(Ramp());

    /// <summary>A five-pointed star that stands facing -Z.</summary>
    public static Mesh Star { get; } = Extrude(Ring(10, corner => corner % 2 == 0 ? 0.5f : 0.26f));

    /// <summary>A square that faces -Z: it reads properly to someone looking along +Z.</summary>
    public static Mesh Quad { get; } = new(new MeshBuilder()
        .AddFace(Vector3.Back, new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)));

    /// <summary>A circle lying flat, facing up.</summary>
    public static Mesh Disc { get; } = new(
        new MeshBuilder().AddFace(Vector3.Up, [.. Ring(32, _ => 0.5f).Select(point => new Vector3(point.X, 0, point.Y))]));

    /// <summary>An upright bevelled prism that fits inside the cylinder, with a corner towards +Z.</summary>
    public static Mesh Prism(int sides)
    {
        if (!Prisms.TryGetValue(sides, out var prism))
        {
            var builder = Extrusion.Of(Ring(sides, _ => 0.5f)).Rotate(Quaternion.Euler(90, 0, 0));
            Prisms[sides] = prism = new Mesh(builder) { Bevel = EdgeBevel };
        }

        return prism;
    }

    /// <summary>A new mesh from an XY outline that does not cross itself: 1 deep along Z, with bevelled faces.</summary>
    public static Mesh Extrude(params IReadOnlyList<Vector2> outline) => new(Extrusion.Of(outline)) { Bevel = EdgeBevel };

    private static Mesh Rounded(int steps, SimplerMesh simpler) => new(BoxMeshes.Rounded(steps))
    {
        Bevel = float.PositiveInfinity,
        BevelShare = 0.28f,
        HasRigidNormals = true,
        IsBoxMapped = true,
        Simpler = simpler,
    };

    /// <summary>
    /// A spun shape, with a chain of ever coarser stand-ins behind it. <paramref name="coarsest"/> takes the place of the
    /// coarsest spin: each stand-in in view is a draw call of its own, so there are no more of them than needed.
    /// </summary>
    private static Mesh Lathed(Func<int, ProfilePoint[]> profile, float bevel = 0, SimplerMesh? coarsest = null)
    {
        var simpler = coarsest;
        foreach (var segments in ((int[])[CoarsestSegments, 8, 12, 18, 28]).Skip(coarsest is null ? 0 : 1))
        {
            var mesh = new Mesh(new MeshBuilder().AddLathe(segments, profile(segments)))
            {
                Bevel = bevel,
                BevelShare = float.IsFinite(bevel) ? 0.25f : 0.5f,
                HasRigidNormals = !float.IsFinite(bevel),
                Simpler = simpler,
            };
            simpler = new SimplerMesh(mesh, RadiusError: RoundingError(segments));
        }

        return simpler!.Mesh;
    }

    /// <summary>How far a spun shape of so many segments strays inside the true curve, as a share of its radius.</summary>
    private static float RoundingError(int segments) => 1 - MathF.Cos(MathF.PI / segments);

    /// <summary>A cylinder with sharp rims: a smooth side between two flat ends.</summary>
    private static Mesh SharpCylinder(int segments)
    {
        var builder = new MeshBuilder().AddLathe(
            segments, new ProfilePoint(new(0.5f, -0.5f), Vector2.UnitX), new ProfilePoint(new(0.5f, 0.5f), Vector2.UnitX));
        foreach (var y in (float[])[-0.5f, 0.5f])
        {
            builder.AddFace(new Vector3(0, y, 0), [.. Ring(segments, _ => 0.5f).Select(point => new Vector3(-point.X, y, point.Y))]);
        }

        return new Mesh(builder);
    }

    private static ProfilePoint[] Arc(float fromDegrees, float toDegrees, int steps, Func<Vector2, ProfilePoint> pointTowards) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180))
            .Select(way => pointTowards(new Vector2(way.CosPi, way.SinPi))),
    ];

    private static ProfilePoint Ball(Vector2 way) => new(way / 2, way);

    private static ProfilePoint TorusTube(Vector2 way) => new(new(0.375f + (way.X / 8), way.Y / 2), new(way.X * 4, way.Y));

    private static ProfilePoint CapsuleEnd(Vector2 way, float end) =>
        new(new(way.X / 2, end / 2), way, new(0, way.Y - end), V: 0.5f + ((end + way.Y) / 4));

    private static ProfilePoint[] Base() => [new(new(0, -0.5f), -Vector2.UnitY), new(new(0.5f, -0.5f), -Vector2.UnitY)];

    private static Vector2[] Ring(int corners, Func<int, float> radiusAt) =>
    [
        .. Enumerable.Range(0, corners)
            .Select(corner => float.SinCosPi(2f * corner / corners))
            .Select((way, corner) => new Vector2(way.SinPi, way.CosPi) * radiusAt(corner)),
    ];

    private static MeshBuilder Ramp()
    {
        Vector3 toe = new(0.5f, -0.5f, -0.5f), heel = new(0.5f, -0.5f, 0.5f), top = new(0.5f), across = Vector3.Left;
        return new MeshBuilder()
            .AddFace(Vector3.Up + Vector3.Back, toe, top, top + across, toe + across)
            .AddFace(Vector3.Down, toe, heel, heel + across, toe + across)
            .AddFace(Vector3.Forward, heel, top, top + across, heel + across)
            .AddFace(Vector3.Right, toe, heel, top)
            .AddFace(Vector3.Left, toe + across, heel + across, top + across);
    }
}
