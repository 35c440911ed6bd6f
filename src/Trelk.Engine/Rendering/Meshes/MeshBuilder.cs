namespace Trelk.Engine.Rendering.Meshes;

/// <summary>A point of an outline that is spun about the Y axis. In each vector X is outwards and Y is up.</summary>
/// <param name="V">The height on the texture; by default the point's height in the unit cube.</param>
public readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal, Vector2 Inset = default, float? V = null);

/// <summary>Collects the triangles of a <see cref="Mesh"/>: at most 65,536 vertices.</summary>
public sealed class MeshBuilder
{
    // Any bevel serves to tell which way a triangle faces, as long as it is small.
    private const float TrialBevel = 0.01f;

    internal List<Vertex> Vertices { get; } = [];

    internal List<ushort> Indices { get; } = [];

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its normals point, whatever the order of its corners.</summary>
    public MeshBuilder AddTriangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(TrialPosition(b) - TrialPosition(a), TrialPosition(c) - TrialPosition(a));
        if (facing.LengthSquared() > 1e-16f)
        {
            var isReversed = Vector3.Dot(facing, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) < 0;
            Indices.AddRange(checked([(ushort)a, (ushort)(isReversed ? c : b), (ushort)(isReversed ? b : c)]));
        }

        return this;
    }

    /// <summary>Adds two triangles between four vertices, given in order round the edge.</summary>
    public MeshBuilder AddQuad(int a, int b, int c, int d) => AddTriangle(a, b, c).AddTriangle(a, c, d);

    /// <summary>Adds a flat convex face. Its texture is laid on as if the face were a side of the unit cube.</summary>
    public MeshBuilder AddFace(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        var first = Vertices.Count;
        var toFace = Quaternion.Conjugate(Quaternion.LookRotation(-normal));
        foreach (var corner in corners)
        {
            AddVertex(new Vertex(corner, normal.Normalized, toFace.Rotate(corner).AsVector2() + new Vector2(0.5f)));
        }

        for (var corner = first + 2; corner < Vertices.Count; corner++)
        {
            AddTriangle(first, corner - 1, corner);
        }

        return this;
    }

    /// <summary>Adds a smooth sheet of cells; <paramref name="vertexAt"/> gets the column and row of each corner.</summary>
    public MeshBuilder AddGrid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var index = AddVertex(vertexAt(column, row));
                if (row > 0 && column > 0)
                {
                    AddQuad(index, index - 1, index - columns - 2, index - columns - 1);
                }
            }
        }

        return this;
    }

    /// <summary>Spins a profile about the Y axis. The texture wraps once round it, with its middle towards -Z.</summary>
    public MeshBuilder AddLathe(int segments, params ProfilePoint[] profile) =>
        AddGrid(segments, profile.Length - 1, (column, row) => Spun(profile[row], (float)column / segments));

    /// <summary>Adds a copy of a mesh with its size and bevel fixed, to make one model out of several shapes.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position, Vector3 size, Vector3 eulerAngles = default)
    {
        var (first, bevel, rotation) = (Vertices.Count, mesh.BevelAt(size), Quaternion.Euler(eulerAngles));
        foreach (var vertex in mesh.Vertices)
        {
            var normal = mesh.HasRigidNormals ? vertex.Normal : (vertex.Normal / size).Normalized;
            AddVertex(new Vertex(position + rotation.Rotate(vertex.PositionAt(size, bevel)), rotation.Rotate(normal), vertex.Uv));
        }

        foreach (var index in mesh.Indices)
        {
            Indices.Add(checked((ushort)(first + index)));
        }

        return this;
    }

    /// <summary>Turns everything added so far.</summary>
    public MeshBuilder Rotate(Quaternion rotation)
    {
        for (var index = 0; index < Vertices.Count; index++)
        {
            var (position, normal, uv, inset) = Vertices[index];
            Vertices[index] = new Vertex(rotation.Rotate(position), rotation.Rotate(normal), uv, rotation.Rotate(inset));
        }

        return this;
    }

    private static Vertex Spun(ProfilePoint point, float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        var uv = new Vector2(turns, point.V ?? (point.Position.Y + 0.5f));
        return new Vertex(Spin(point.Position), Spin(point.Normal).Normalized, uv, Spin(point.Inset));

        Vector3 Spin(Vector2 flat) => new(-sin * flat.X, flat.Y, cos * flat.X);
    }

    private Vector3 TrialPosition(int index) => Vertices[index].PositionAt(Vector3.One, TrialBevel);
}
