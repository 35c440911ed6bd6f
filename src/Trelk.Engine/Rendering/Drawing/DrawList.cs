/*
 * Turns what the renderers submit for one view into sorted instances and the draw calls that cover
 * them. A fill sets the view and its limits, empties the buffers and lets the renderers on the
 * wanted layers add their copies. Each copy that survives culling leaves a sort key and an
 * instance, and sorting the keys then gathers the instances into batches. The sun's list must be
 * filled before a camera's list that refers to it, because the latter asks its view which surfaces
 * shadows can reach.
 */
using System.Runtime.InteropServices;
using Trelk.Engine.Rendering.Meshes;

namespace Trelk.Engine.Rendering.Drawing;

/// <summary>
/// What one view shows, culled and gathered into as few draw calls as it can be: opaque surfaces roughly from near to far,
/// then transparent ones from far to near.
/// </summary>
public sealed class DrawList
{
    // A sort key holds, from the top: transparency, the surface or the material's order, the distance, the order of adding.
    private const int GroupShift = 44;
    /// <summary>
    /// The 24 bits below hold an index into _added, which leaves room for 16,777,216 copies in one
    /// fill.
    /// </summary>
    private const int DistanceShift = 24;
    private const ulong TransparentBit = 1UL << 63;
    private const ulong IndexMask = (1UL << DistanceShift) - 1;
    /// <summary>
    /// Twenty bits of distance make 1,048,575 steps of 1/256 m, so everything beyond about 4,096 m
    /// counts as equally far.
    /// </summary>
    private const uint FarthestStep = (1 << (GroupShift - DistanceShift)) - 1;
    private const float StepsPerMetre = 256;
    /// <summary>
    /// Compared with half the longest side, so it takes in whatever is longer than 16 m.
    /// </summary>
    private const float WideRadius = 8;

    // Shadows have soft edges, so coarser meshes do for them; any coarser, and boxes would shade their own bevels.
    private const float ShadowTexelTolerance = 1.5f;

    private readonly Dictionary<Surface, int> _surfaceNumbers = [];
    private readonly List<Surface> _surfaces = [];
    private readonly List<(Instance Instance, int Surface)> _added = [];
    private readonly List<ulong> _keys = [];
    private readonly List<Instance> _instances = [];
    private readonly List<Batch> _batches = [];
    /// <summary>
    /// Runs parallel to the opaque batches, one entry for each, so that the two can be sorted
    /// together.
    /// </summary>
    private readonly List<uint> _nearestSteps = [];
    private View _view;
    private float _fogEnd;
    private float _pixelTolerance;
    private bool _isForShadows;
    private DrawList? _shadowCasters;
    private int _opaqueCount;
    private float? _rendererDistance;

    public ref readonly View View => ref _view;

    /// <summary>
    /// A window onto the list's own storage, valid until the next fill. The Start of a batch counts
    /// from the beginning of this span.
    /// </summary>
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public ReadOnlySpan<Batch> Opaque => CollectionsMarshal.AsSpan(_batches)[.._opaqueCount];

    public ReadOnlySpan<Batch> Transparent => CollectionsMarshal.AsSpan(_batches)[_opaqueCount..];

    /// <summary>
    /// Adds one copy of a mesh, unless it is out of view. The material is read at once, and <paramref name="tint"/> multiplies
    /// its colour. A renderer's transparent copies are drawn together, in the order of adding.
    /// </summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 world, Color tint)
    {
        var placed = new PlacedMesh(mesh, world);
        if (_view.Sees(placed.Bounds))
        {
            Add(placed, material, tint);
        }
    }

    /// <summary>Adds a copy whose -Z side faces the camera, turned by <paramref name="roll"/> degrees in the picture.</summary>
    public void AddFacingCamera(Mesh mesh, Material material, Vector3 position, Vector3 size, Color tint, float roll = 0)
    {
        var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(_view.Rotation * Quaternion.Euler(0, 0, roll));
        world.Translation = position;
        Add(mesh, material, world, tint);
    }

    /// <summary>
    /// Does not test the view itself, so a caller must do that first.
    /// </summary>
    internal void Add(in PlacedMesh placed, Material material, Color tint)
    {
        var color = material.Color * tint;
        var isTransparent = material.IsTransparent || color.A < 1;
        var distance = placed.Bounds.DistanceTo(_view.Position);
        var tolerance = _view.PixelWidthAt(distance) * _pixelTolerance;
        var isFoggedOut = distance > _fogEnd && !material.IgnoresFog;
        // A copy whose longest side is below the tolerance is dropped: with 60 degrees over 1080
        // pixels, a pixel at 100 m covers about 0.107 m, which is the limit at a tolerance of 1.
        // Tint counts as well, so an opaque thing that starts to fade casts no shadow from then
        // on.
        if (isFoggedOut || placed.Radius < tolerance / 2 || color.A <= 0 || (isTransparent && _isForShadows))
        {
            return;
        }

        var surface = NumberOf(SurfaceOf(placed, material, tolerance, isTransparent));
        // Opaque keys lead with the surface, which puts its copies side by side, nearest first.
        // Other transparent keys lead with the order, moved up by 128 to stay positive (-1 becomes
        // 127), and turn the distance round: 20 m gives 1,043,455 and sorts before 10 m with
        // 1,046,015. Decals use the surface number in place of a distance.
        var key = !isTransparent ? Key(surface, Steps(distance))
            : material.IsDecal ? TransparentBit | Key(0, (uint)surface)
            : TransparentBit | Key(material.Order - sbyte.MinValue, FarthestStep - Steps(RendererDistance(placed)));
        // The key already holds the count of _added as its index, so it must be made before the
        // instance is added, and both lists must grow together.
        _keys.Add(key);
        _added.Add((InstanceOf(placed, material, color), surface));
    }

    internal void FillForCamera(RenderWorld world, Camera camera, float fogEnd, float pixelTolerance, DrawList? shadowCasters)
    {
        (_view, _fogEnd, _pixelTolerance, _shadowCasters) = (View.Of(camera), fogEnd, pixelTolerance, shadowCasters);
        _isForShadows = false;
        Fill(world, camera.CullingMask);
    }

    /// <summary>
    /// Leaves _shadowCasters as it was, since surfaces for shadows are made without reading it.
    /// </summary>
    internal void FillForSun(RenderWorld world, in View sun, LayerMask layers)
    {
        (_view, _fogEnd, _pixelTolerance, _isForShadows) = (sun, float.PositiveInfinity, ShadowTexelTolerance, true);
        Fill(world, layers);
    }

    private static uint Steps(float distance) => (uint)MathF.Min(distance * StepsPerMetre, FarthestStep);

    private static Instance InstanceOf(in PlacedMesh placed, Material material, Color color)
    {
        var columns = Matrix4x4.Transpose(placed.World);
        // TilesBySize wins over an ObjectScale; with neither, the repeats are one along each axis.
        var repeats = material.TilesBySize ? placed.Size : material.ObjectScale ?? Vector3.One;
        var tiling = material.Tiling * material.FaceScale;

        // Textures repeat, and an offset that has grown for an hour would lose its precision in the shader.
        var offset = material.Offset - Vector2.Truncate(material.Offset);
        return new Instance
        {
            WorldX = columns.X,
            WorldY = columns.Y,
            WorldZ = columns.Z,
            Color = color.ToVector(),
            Finish = new Vector4(placed.Bevel, material.Emission, material.Gloss, material.IgnoresFog ? 0 : 1),
            Uv = new Vector4(tiling, offset.X, offset.Y),
            Repeats = new Vector4(repeats, material.IsAdditive ? 0 : 1),
        };
    }

    private void Fill(RenderWorld world, LayerMask layers)
    {
        _surfaceNumbers.Clear();
        _surfaces.Clear();
        _added.Clear();
        _keys.Clear();
        foreach (var renderer in world.Renderers)
        {
            if ((renderer.CastsShadow || !_isForShadows) && layers.Contains(renderer.SceneObject.Layer))
            {
                // Forgotten before each renderer, or its transparent copies would be sorted by the
                // distance of the one before.
                _rendererDistance = null;
                renderer.Submit(this);
            }
        }

        GatherBatches();
    }

    private Surface SurfaceOf(in PlacedMesh placed, Material material, float tolerance, bool isTransparent)
    {
        var mesh = placed.Mesh.Simplified(placed.Bevel, placed.Girth, tolerance);

        // Mirroring turns the triangles inside out.
        var traits = material.IsTwoSided || placed.IsMirrored ? SurfaceTraits.TwoSided : SurfaceTraits.None;
        if (_isForShadows)
        {
            // Without texture and the other traits, copies of different materials can share a draw
            // call.
            return new Surface(mesh, null, traits);
        }

        traits |= material.IsUnlit ? SurfaceTraits.Unlit : 0;
        traits |= isTransparent ? SurfaceTraits.Transparent : 0;
        traits |= placed.Radius > WideRadius ? SurfaceTraits.Wide : 0;
        // Without a shadow map the comparison is null == true, which is false, so nothing is
        // marked.
        traits |= !material.IsUnlit && _shadowCasters?.View.Sees(placed.Bounds) == true ? SurfaceTraits.Shadowed : 0;
        if (material.Texture is not null)
        {
            var isBoxMapped = placed.Mesh.IsBoxMapped || material.TilesBySize || material.ObjectScale is not null;
            traits |= SurfaceTraits.Textured | (isBoxMapped ? SurfaceTraits.BoxMapped : 0);
        }

        return new Surface(mesh, material.Texture, traits);
    }

    /// <summary>
    /// The first copy to ask sets the distance for all that follow from the same renderer. Their
    /// keys then tie within one order, and the index below keeps them in the order of adding.
    /// </summary>
    private float RendererDistance(in PlacedMesh placed) =>
        _rendererDistance ??= Vector3.Distance(placed.Bounds.Center, _view.Position);

    private ulong Key(int group, uint steps) =>
        ((ulong)group << GroupShift) | ((ulong)steps << DistanceShift) | (uint)_added.Count;

    private int NumberOf(Surface surface)
    {
        ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(_surfaceNumbers, surface, out var isKnown);
        if (!isKnown)
        {
            number = _surfaces.Count;
            _surfaces.Add(surface);
        }

        return number;
    }

    private void GatherBatches()
    {
        _instances.Clear();
        _batches.Clear();
        _nearestSteps.Clear();
        _keys.Sort();
        var added = CollectionsMarshal.AsSpan(_added);
        for (var next = 0; next < _keys.Count;)
        {
            var (start, firstKey) = (next, _keys[next]);
            var surface = added[(int)(firstKey & IndexMask)].Surface;
            // Only neighbours are joined, so the far-to-near order holds: transparent surfaces A,
            // A, B, A make three batches.
            for (; next < _keys.Count && added[(int)(_keys[next] & IndexMask)].Surface == surface; next++)
            {
                _instances.Add(added[(int)(_keys[next] & IndexMask)].Instance);
            }

            _batches.Add(new Batch(_surfaces[surface], start, next - start));
            if (firstKey < TransparentBit)
            {
                // The first key of an opaque run belongs to its nearest copy.
                _nearestSteps.Add((uint)(firstKey >> DistanceShift) & FarthestStep);
            }
        }

        _opaqueCount = _nearestSteps.Count;
        // Keys put opaque batches in order of surface number; this puts them in order of nearest
        // copy. If surface 0 starts at step 2560 and surface 1 at 512, surface 1 is now drawn
        // first. The instances stay put, as each batch carries its own Start.
        CollectionsMarshal.AsSpan(_nearestSteps).Sort(CollectionsMarshal.AsSpan(_batches)[.._opaqueCount]);
    }
}
