namespace Trelk.Engine.Rendering.Meshes;

/// <summary>A corner of a triangle.</summary>
/// <param name="Uv">The place on the texture, in 0..1 with y up.</param>
/// <param name="Inset">A shift in bevel widths, applied after sizing, so that edges keep their width at any size.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv = default, Vector3 Inset = default)
{
    public Vector3 PositionAt(Vector3 size, float bevel) => (Position * size) + (Inset * bevel);
}

/// <summary>A cheaper stand-in for a mesh, and how far it strays from it as shares of the bevel and of the radius about Y.</summary>
public sealed record SimplerMesh(Mesh Mesh, float BevelError = 0, float RadiusError = 0);

/// <summary>Triangles that never change. Parts that share a mesh are drawn together, so make each one once and keep it.</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly ushort[] _indices;

    public Mesh(MeshBuilder builder)
    {
        _vertices = [.. builder.Vertices];
        _indices = [.. builder.Indices];
        Bounds = Bounds.Enclosing(_vertices.Select(vertex => vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>Three to a triangle, clockwise as seen from outside.</summary>
    public ReadOnlySpan<ushort> Indices => _indices;

    public Bounds Bounds { get; }

    /// <summary>The bevel of a part that names none, in metres.</summary>
    public float Bevel { get; init; }

    /// <summary>The most that <see cref="Bevel"/> may take of a part's shortest side.</summary>
    public float BevelShare { get; init; } = 0.25f;

    /// <summary>Every curve lies in the bevel, so sizing must not bend the normals.</summary>
    public bool HasRigidNormals { get; init; }

    /// <summary>Textures are projected from the six sides, and the vertices' own coordinates are ignored.</summary>
    public bool IsBoxMapped { get; init; }

    public SimplerMesh? Simpler { get; init; }

    /// <summary>The bevel width on a part of this size; <paramref name="wanted"/> replaces the mesh's own.</summary>
    public float BevelAt(Vector3 size, float? wanted = null)
    {
        var shortest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        return wanted is { } width ? MathF.Min(width, shortest / 2) : MathF.Min(Bevel, shortest * BevelShare);
    }

    /// <summary>The cheapest stand-in that strays by no more than <paramref name="tolerance"/> metres.</summary>
    public Mesh Simplified(float bevel, float radius, float tolerance)
    {
        var mesh = this;
        while (mesh.Simpler is { } simpler && (simpler.BevelError * bevel) + (simpler.RadiusError * radius) < tolerance)
        {
            mesh = simpler.Mesh;
        }

        return mesh;
    }
}
