/*
 * Checks that the built-in solids, and the simpler meshes that stand in for them, are watertight,
 * face outwards and stay within the size they are given. The test places the vertices for one
 * size, merges those that coincide, and then examines edges, volume and extent.
 */
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;

namespace Trelk.Engine.Tests.Rendering;

public sealed class ShapeTests
{
    private static readonly Dictionary<string, Mesh> Solids = new()
    {
        ["box"] = Shapes.Box,
        ["rounded box"] = Shapes.RoundedBox,
        ["sphere"] = Shapes.Sphere,
        ["hemisphere"] = Shapes.Hemisphere,
        ["cylinder"] = Shapes.Cylinder,
        ["cone"] = Shapes.Cone,
        ["capsule"] = Shapes.Capsule,
        ["torus"] = Shapes.Torus,
        ["wedge"] = Shapes.Wedge,
        ["prism"] = Shapes.Prism(6),
        ["star"] = Shapes.Star,
        ["concave outline"] = Shapes.Extrude(
            new(0, 0), new(0.5f, 0), new(0.5f, 0.2f), new(0.2f, 0.2f), new(0.2f, 0.5f), new(0, 0.5f)),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_and_its_stand_ins_are_closed_face_outwards_and_keep_to_their_size(string name)
    {
        var size = new Vector3(2, 3, 2);
        // Follows the chain of simpler meshes until one has no successor, holding all of them to
        // the same rules.
        for (var mesh = Solids[name]; mesh is not null; mesh = mesh.Simpler?.Mesh)
        {
            var bevel = mesh.BevelAt(size);
            var points = mesh.Vertices.ToArray().Select(vertex => vertex.PositionAt(size, bevel)).ToList();
            // Corners may be stored several times, so each point is replaced by the index of the
            // first one at the same place. Otherwise neighbouring triangles would seem to share no
            // edge.
            var welded = points.ConvertAll(point => points.FindIndex(other => Vector3.Distance(point, other) < 1e-4f));
            List<(int From, int To)> edges = [];
            var volume = 0f;
            foreach (var corners in mesh.Indices.ToArray().Chunk(3))
            {
                var (a, b, c) = (welded[corners[0]], welded[corners[1]], welded[corners[2]]);
                edges.AddRange((a, b), (b, c), (c, a));
                // Adds the signed volume of the tetrahedron between the triangle and the origin.
                // Outward faces make the total positive.
                volume += Vector3.Dot(points[a], Vector3.Cross(points[b], points[c])) / 6;
            }

            // Each edge is walked once in each direction only if nothing is open or inside out.
            Assert.Equal(edges.Order(), edges.Select(edge => (edge.To, edge.From)).Order());
            // A solid turned wholly inside out passes the edge check, but its volume is negative
            // and fails here. The full block of 2 × 3 × 2 sets the upper limit of 12.
            Assert.InRange(volume, 1, 12.001f);
            Assert.All(points, point => Assert.True(Vector3.LessThanOrEqualAll(Vector3.Abs(point), size * 0.5001f)));
        }
    }
}
