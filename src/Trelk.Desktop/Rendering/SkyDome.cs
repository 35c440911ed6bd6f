using Raylib_cs;

namespace Trelk.Desktop.Rendering;

/// <summary>
/// A dome of directions round the eye, at whose corners the coarse sky works out its colour. Its rings crowd towards the
/// horizon, where the colour changes fastest; between them the gradient is smooth enough to be blended.
/// </summary>
internal sealed unsafe class SkyDome : IDisposable
{
    private const int Segments = 36;

    // Degrees above the horizon; the rings below mirror them.
    private static readonly float[] Elevations = [0, 1.5f, 3, 5, 7.5f, 10, 14, 19, 25, 33, 43, 55, 70, 90];

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _indexCount;

    public SkyDome()
    {
        var (directions, indices) = (Directions(), Indices());
        _indexCount = indices.Length;
        Rlgl.EnableVertexArray(_array);
        fixed (Vector3* vertices = directions)
        fixed (ushort* elements = indices)
        {
            _vertices = Rlgl.LoadVertexBuffer(vertices, directions.Length * sizeof(Vector3), false);
            _indices = Rlgl.LoadVertexBufferElement(elements, indices.Length * sizeof(ushort), false);
        }

        Rlgl.EnableVertexAttribute(0);
        Rlgl.SetVertexAttribute(0, 3, Rlgl.FLOAT, false, sizeof(Vector3), 0);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Each ring from the lowest to the highest, as many corners round as there are segments, and one more.</summary>
    public static Vector3[] Directions()
    {
        var rings = Elevations.Skip(1).Reverse().Select(elevation => -elevation).Concat(Elevations).ToArray();
        var directions = new Vector3[rings.Length * (Segments + 1)];
        for (var ring = 0; ring < rings.Length; ring++)
        {
            var (up, round) = MathF.SinCos(float.DegreesToRadians(rings[ring]));
            for (var segment = 0; segment <= Segments; segment++)
            {
                var (x, z) = MathF.SinCos(segment * MathF.Tau / Segments);
                directions[(ring * (Segments + 1)) + segment] = new Vector3(x * round, up, z * round);
            }
        }

        return directions;
    }

    /// <summary>Two triangles between each pair of neighbouring rings, for each segment.</summary>
    public static ushort[] Indices()
    {
        var bands = (2 * Elevations.Length) - 2;
        var indices = new List<ushort>(bands * Segments * 6);
        for (var band = 0; band < bands; band++)
        {
            for (var segment = 0; segment < Segments; segment++)
            {
                var (below, above) = ((band * (Segments + 1)) + segment, ((band + 1) * (Segments + 1)) + segment);
                indices.AddRange([(ushort)below, (ushort)above, (ushort)(below + 1)]);
                indices.AddRange([(ushort)(below + 1), (ushort)above, (ushort)(above + 1)]);
            }
        }

        return [.. indices];
    }

    /// <summary>Draws the dome with the shader in use. Its triangles may face either way.</summary>
    public void Draw()
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(0, _indexCount, null);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}
