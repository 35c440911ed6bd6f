using Trelk.Engine.Rendering.Meshes;

namespace Trelk.Engine.Rendering.Drawing;

/// <summary>A mesh in the world, with what drawing derives from its matrix. A part that stands still works it out once.</summary>
internal readonly struct PlacedMesh
{
    public readonly Mesh Mesh;
    public readonly Matrix4x4 World;
    public readonly Bounds Bounds;
    public readonly Vector3 Size;
    public readonly float Bevel;
    public readonly bool IsMirrored;

    /// <summary>Half the longest side.</summary>
    public readonly float Radius;

    /// <summary>Half the widest side across the mesh's Y axis: the radius of a shape spun about it, where its curve lies.</summary>
    public readonly float Girth;

    public PlacedMesh(Mesh mesh, in Matrix4x4 world, float? bevel = null)
    {
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        Mesh = mesh;
        World = world;
        Bounds = mesh.Bounds.Transformed(world);
        Size = new Vector3(x.Length(), y.Length(), z.Length());
        Bevel = mesh.BevelAt(Size, bevel);
        IsMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        var extents = mesh.Bounds.Extents * Size;
        Girth = MathF.Max(extents.X, extents.Z);
        Radius = MathF.Max(Girth, extents.Y);
    }
}
