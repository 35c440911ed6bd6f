using System.Runtime.CompilerServices;

namespace Trelk.Engine.Rendering.Drawing;

/// <summary>The part of the world that a camera or the sun takes in.</summary>
public readonly struct View
{
    private readonly Planes _planes;
    private readonly float _pixelAtEye;
    private readonly float _pixelPerMetre;

    private View(Vector3 position, Quaternion rotation, in Matrix4x4 projection, float pixelAtEye, float pixelPerMetre)
    {
        Position = position;
        Rotation = rotation;
        OffsetToClip = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
        _pixelAtEye = pixelAtEye;
        _pixelPerMetre = pixelPerMetre;

        var clip = Matrix4x4.Transpose(OffsetToClip);
        ReadOnlySpan<Vector4> planes =
            [clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.Z, clip.W - clip.Z];
        planes.CopyTo(_planes);
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    /// <summary>
    /// From a point's offset from <see cref="Position"/> to clip space: x right, y up, depth 0..1. Offsets keep their precision
    /// far from the origin.
    /// </summary>
    public Matrix4x4 OffsetToClip { get; }

    /// <summary>Whether any of a box may be in view.</summary>
    public bool Sees(in Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center - Position, 1), bounds.Extents.AsVector4());
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The metres that a pixel covers at a distance.</summary>
    public float PixelWidthAt(float distance) => _pixelAtEye + (_pixelPerMetre * distance);

    internal static View Of(Camera camera)
    {
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            camera.FieldOfView * Scalar.ToRadians, camera.PixelSize.X / camera.PixelSize.Y, camera.Near, camera.Far);
        return new View(camera.Transform.Position, camera.Transform.Rotation, projection, 0, 1 / camera.FocalLength);
    }

    /// <summary>The sun's view of a ball of the world. It moves in whole texels, so that shadow edges do not crawl.</summary>
    internal static View OfSun(Vector3 toSun, Vector3 center, float radius, int texels)
    {
        var rotation = Quaternion.LookRotation(-toSun);
        var texel = radius * 2 / texels;
        var snapped = Vector3.Round(Quaternion.Conjugate(rotation).Rotate(center) / texel) * texel;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(radius * 2, radius * 2, 0, radius * 3);
        return new View(rotation.Rotate(snapped + (Vector3.Back * radius * 2)), rotation, projection, texel, 0);
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
