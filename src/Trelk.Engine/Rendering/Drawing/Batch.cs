using Trelk.Engine.Rendering.Meshes;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Engine.Rendering.Drawing;

/// <summary>What sets one way of drawing a surface apart from another.</summary>
[Flags]
public enum SurfaceTraits
{
    None = 0,
    Unlit = 1,
    TwoSided = 2,
    Transparent = 4,
    Textured = 8,
    BoxMapped = 16,

    /// <summary>So large that fog must be worked out for each pixel.</summary>
    Wide = 32,

    /// <summary>Within reach of the shadow map.</summary>
    Shadowed = 64,
}

/// <summary>What the instances of one draw call have in common.</summary>
public readonly record struct Surface(Mesh Mesh, Texture? Texture, SurfaceTraits Traits);

/// <summary>One draw call: a run of a <see cref="DrawList"/>'s instances.</summary>
public readonly record struct Batch(Surface Surface, int Start, int Count);

/// <summary>One copy of a mesh, laid out as the shaders read it: seven vectors of four floats.</summary>
public struct Instance
{
    /// <summary>The columns of the world matrix: a dot product with (position, 1) gives each world coordinate.</summary>
    public Vector4 WorldX, WorldY, WorldZ;

    public Vector4 Color;

    /// <summary>Bevel width, emission, gloss, and the share of fog taken.</summary>
    public Vector4 Finish;

    /// <summary>Tiling, then offset.</summary>
    public Vector4 Uv;

    /// <summary>The repeats of a box-mapped texture along each axis, then how much the surface hides: 0 when additive.</summary>
    public Vector4 Repeats;
}
