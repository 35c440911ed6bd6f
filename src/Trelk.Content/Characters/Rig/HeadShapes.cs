using Trelk.Engine.Rendering.Meshes;

namespace Trelk.Content.Characters.Rig;

/// <summary>Meshes that lie on the unit ball, to be sized like the head.</summary>
public static class HeadShapes
{
    /// <summary>Far enough out that the middle of each flat cell clears the ball.</summary>
    private const float PatchRadius = 0.508f;

    public static Mesh Eyes { get; } = Patch(halfWidth: 50, bottom: -27, top: 23, columns: 8, rows: 4);

    public static Mesh Mouth { get; } = Patch(halfWidth: 25, bottom: -40, top: -15, columns: 4, rows: 2);

    /// <summary>Half a ball with a rolled rim, open towards -Y.</summary>
    public static Mesh Cap { get; } = Shell(rim: 0);

    /// <summary>Most of a ball with a rolled rim, open towards -Y.</summary>
    public static Mesh Hood { get; } = Shell(rim: -36);

    private static Mesh Patch(float halfWidth, float bottom, float top, int columns, int rows) =>
        new(new MeshBuilder().AddGrid(columns, rows, (column, row) =>
        {
            var uv = new Vector2((float)column / columns, (float)row / rows);
            var turn = Quaternion.Euler(-float.Lerp(bottom, top, uv.Y), float.Lerp(halfWidth, -halfWidth, uv.X), 0);
            var outwards = turn.Rotate(Vector3.Forward);
            return new Vertex(outwards * PatchRadius, outwards, uv);
        }));

    private static Mesh Shell(float rim)
    {
        return new Mesh(Spun(28)) { Simpler = new SimplerMesh(new Mesh(Spun(14)), RadiusError: 0.025f) };

        MeshBuilder Spun(int segments)
        {
            var rings = segments / 3;
            var lip = Way(rim - 90);
            return new MeshBuilder().AddLathe(segments,
            [
                new(Way(rim) * 0.38f, lip),
                new(Way(rim - 4) * 0.47f, lip),
                .. Enumerable.Range(0, rings + 1)
                    .Select(ring => Way(float.Lerp(rim, 90, (float)ring / rings)))
                    .Select(way => new ProfilePoint(way / 2, way)),
            ]);
        }
    }

    private static Vector2 Way(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
