/*
 * Turns an outline into a solid: a cap at each end of the depth, and for each edge a wall and two
 * bevel strips that join it to the caps. The outline is first put in counter-clockwise order, on
 * which both the outward normals and the ear clipping rely. Cap vertices are inset within the
 * plane of the outline and wall vertices along the depth, so the strips between them have no width
 * until a bevel is applied.
 */
namespace Trelk.Engine.Rendering.Meshes;

/// <summary>Gives a flat outline a depth of 1 along Z, with a bevel round both faces.</summary>
internal static class Extrusion
{
    public static MeshBuilder Of(IReadOnlyList<Vector2> outline)
    {
        // The shoelace sum, positive for a counter-clockwise outline: a unit square gives 2 or -2.
        var doubleArea = outline.Select((point, index) => Vector2.Cross(point, outline[(index + 1) % outline.Count])).Sum();
        Vector2[] points = [.. doubleArea > 0 ? outline : outline.Reverse()];
        var builder = new MeshBuilder();
        // Each cap adds one vertex per point, in order and before any wall, so front + from is the
        // cap vertex of point from.
        var (front, back) = (AddCap(builder, points, -1), AddCap(builder, points, 1));
        for (var from = 0; from < points.Length; from++)
        {
            var to = (from + 1) % points.Length;
            // Each edge has wall vertices of its own with its own normal, so the outline's corners
            // stay hard.
            var normal = new Vector3(Outward(points[from], points[to]), 0);
            var (fromFront, toFront) = (AddRim(points[from], normal, -1), AddRim(points[to], normal, -1));
            var (fromBack, toBack) = (AddRim(points[from], normal, 1), AddRim(points[to], normal, 1));
            builder.AddQuad(fromFront, toFront, toBack, fromBack)
                .AddQuad(fromFront, toFront, front + to, front + from)
                .AddQuad(fromBack, toBack, back + to, back + from);
        }

        return builder;

        int AddRim(Vector2 point, Vector3 normal, float side) =>
            builder.AddVertex(new Vertex(new Vector3(point, side / 2), normal, point + new Vector2(0.5f), Vector3.Back * side));
    }

    private static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private static int AddCap(MeshBuilder builder, Vector2[] points, float side)
    {
        var first = builder.Vertices.Count;
        for (var index = 0; index < points.Length; index++)
        {
            var point = points[index];
            var before = Outward(points[(index + points.Length - 1) % points.Length], point);
            var after = Outward(point, points[(index + 1) % points.Length]);
            // Moves both edges that meet here inwards by one bevel width: normals (0, -1) and (1,
            // 0) give (1, -1), and a straight run gives the normal itself. The floor of 0.3 keeps
            // the divisor from reaching zero at a spike and holds the shift to about 2.6 widths.
            var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
            var uv = point + new Vector2(0.5f);
            builder.AddVertex(new Vertex(new Vector3(point, side / 2), Vector3.Forward * side, uv, new Vector3(-mitre, 0)));
        }

        foreach (var (a, b, c) in ClipEars(points))
        {
            builder.AddTriangle(first + a, first + b, first + c);
        }

        return first;
    }

    /// <summary>
    /// Cuts off one corner at a time, so n points give n - 2 triangles. Ears are sought afresh on
    /// each pass, because a cut changes the neighbours of the points beside it.
    /// </summary>
    private static IEnumerable<(int A, int B, int C)> ClipEars(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        while (left.Count >= 3)
        {
            // The smallest ear first keeps slivers, which a bevel would turn over, out of the middle.
            var ears = left
                .Select((tip, at) => (A: left[(at + left.Count - 1) % left.Count], B: tip, C: left[(at + 1) % left.Count]))
                .Where(ear => Turn(ear.A, ear.B, ear.C) > 0 && !left.Exists(other => Covers(ear, other)))
                .OrderBy(ear => Vector2.DistanceSquared(points[ear.A], points[ear.C]))
                .ToList();
            if (ears.Count == 0)
            {
                throw new ArgumentException("The outline crosses itself or has no area.", nameof(points));
            }

            left.Remove(ears[0].B);
            yield return ears[0];
        }

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);

        // Points on the border count as covered, so no cut runs through another point of the
        // outline.
        bool Covers((int A, int B, int C) ear, int point) => point != ear.A && point != ear.B && point != ear.C
            && Turn(ear.A, ear.B, point) >= 0 && Turn(ear.B, ear.C, point) >= 0 && Turn(ear.C, ear.A, point) >= 0;
    }
}
