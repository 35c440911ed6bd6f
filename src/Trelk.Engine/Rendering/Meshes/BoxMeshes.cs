/*
 * Builds boxes of side 1 centred on the origin, as vertices and triangles from which a Mesh can be
 * made. Positions stay on the corners of that cube; the bevelled and rounded forms put their curve
 * into each vertex's Inset, so the bevel width is only applied when the mesh is sized. Winding is
 * left to AddTriangle, which goes by the normals, so corners need only be given in order round a
 * face.
 */
namespace Trelk.Engine.Rendering.Meshes;

/// <summary>The geometry of boxes: sharp, bevelled and rounded.</summary>
internal static class BoxMeshes
{
    private static readonly Vector3[] Sides =
        [Vector3.Up, Vector3.Back, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Down];

    public static MeshBuilder Sharp()
    {
        var builder = new MeshBuilder();
        foreach (var side in Sides)
        {
            var (across, along) = Tangents(side);
            builder.AddFace(
                side,
                (side - across - along) / 2,
                (side + across - along) / 2,
                (side + across + along) / 2,
                (side - across + along) / 2);
        }

        return builder;
    }

    /// <summary>A chamfer that shares its vertices with the faces: it shades as a curve, with only 24 of them.</summary>
    public static MeshBuilder Bevelled()
    {
        var builder = new MeshBuilder();
        for (var corner = 0; corner < 8; corner++)
        {
            // The bits of the corner number pick its signs: 5 is binary 101, which gives (1, -1,
            // 1).
            var signs = (new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) * 2) - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                // The inset is zero along the normal and points inwards on the other two axes. At
                // corner 5 the vertex facing X gets (0, 1, -1), so it slides within its own face
                // and opens a gap for the bevel.
                var normal = Vector3.Zero.WithElement(axis, signs[axis]);
                builder.AddVertex(new Vertex(signs / 2, normal, Inset: normal - signs));
            }

            builder.AddTriangle(At(corner, 0), At(corner, 1), At(corner, 2));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            // As corner numbers are bit sets, adding one of these crosses the cube along its axis,
            // provided that bit is clear.
            var (step, across, along) = (1 << axis, 1 << second, 1 << third);
            foreach (var face in (int[])[0, step])
            {
                builder.AddQuad(At(face, axis), At(face + across, axis), At(face + across + along, axis), At(face + along, axis));
            }

            foreach (var edge in (int[])[0, across, along, across + along])
            {
                builder.AddQuad(At(edge, second), At(edge + step, second), At(edge + step, third), At(edge, third));
            }
        }

        return builder;

        static int At(int corner, int axis) => (corner * 3) + axis;
    }

    /// <summary>Each side carries its half of the curve round its edges, in <paramref name="steps"/> strips.</summary>
    public static MeshBuilder Rounded(int steps)
    {
        var builder = new MeshBuilder();
        // One flat cell in the middle and steps curved ones on either side; steps must be at least
        // 1, since Lean divides by it.
        var cells = (steps * 2) + 1;
        foreach (var side in Sides)
        {
            var (across, along) = Tangents(side);
            builder.AddGrid(cells, cells, (column, row) =>
            {
                var signs = side + (across * Sign(column)) + (along * Sign(row));
                var normal = (side + (across * Lean(column)) + (along * Lean(row))).Normalized;
                return new Vertex(signs / 2, normal, Inset: normal - signs);
            });
        }

        return builder;

        float Sign(int line) => line <= steps ? -1 : 1;

        // Equal angles from -45 to 45 degrees, with 0 twice for the flat cell: 2 steps give -45,
        // -22.5, 0, 0, 22.5, 45. At 45 degrees the normal matches that of the neighbouring side,
        // which closes the seam.
        float Lean(int line) => MathF.Tan((line <= steps ? line - steps : line - steps - 1) * MathF.PI / 4 / steps);
    }

    /// <summary>
    /// Shifting the components round gives perpendicular vectors only because a side has a single
    /// non-zero component.
    /// </summary>
    private static (Vector3 Across, Vector3 Along) Tangents(Vector3 side) =>
        (new Vector3(side.Y, side.Z, side.X), new Vector3(side.Z, side.X, side.Y));
}
