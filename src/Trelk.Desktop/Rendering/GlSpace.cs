namespace Trelk.Desktop.Rendering;

/// <summary>
/// Every difference between the engine's space and OpenGL's. The world stays left-handed in the shaders: clip space has x
/// right, y up and z away in both, so only the depth range and the winding differ.
/// </summary>
internal static class GlSpace
{
    /// <summary>Stretches depth from 0..1 to -1..1.</summary>
    public static Matrix4x4 Clip(in Matrix4x4 toClip) => toClip * new Matrix4x4(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);

    /// <summary>Turns clockwise triangles counter-clockwise.</summary>
    public static ushort[] Winding(ReadOnlySpan<ushort> indices)
    {
        var turned = indices.ToArray();
        for (var first = 0; first < turned.Length; first += 3)
        {
            (turned[first + 1], turned[first + 2]) = (turned[first + 2], turned[first + 1]);
        }

        return turned;
    }
}
