using Trelk.Engine.Rendering.Drawing;
using Trelk.Engine.Rendering.Meshes;

namespace Trelk.Engine.Rendering;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshRenderer : Renderer
{
    private const int Stale = -1;

    private Material[] _materials;
    private Material?[]? _ownMaterials;
    private PlacedMesh _placed;
    private int _placedVersion = Stale;

    public MeshRenderer(Mesh mesh, Material material)
    {
        Mesh = mesh;
        _materials = [material];
        CastsShadow = true;
    }

    public Mesh Mesh { get; set => field = Changed(value); }

    /// <summary>Scales the mesh alone: children and colliders are not affected, as they are by the transform's scale.</summary>
    public Vector3 Size { get; set => field = Changed(value); } = Vector3.One;

    /// <summary>The width of the bevel in metres of the world; null takes the mesh's own.</summary>
    public float? Bevel { get; set => field = Changed(value); }

    /// <summary>The first material, which other renderers may share; see <see cref="OwnMaterial"/>.</summary>
    public Material Material
    {
        get => _materials[0];
        set => _materials[0] = value;
    }

    /// <summary>One or more coats: each draws the whole mesh, so those after the first should be transparent.</summary>
    public IReadOnlyList<Material> Materials
    {
        get => _materials;
        set => _materials = [.. value];
    }

    /// <summary>The box round the mesh in the world.</summary>
    public Bounds Bounds => Placed.Bounds;

    private ref readonly PlacedMesh Placed
    {
        get
        {
            var transform = Transform;
            if (_placedVersion != transform.Version)
            {
                _placedVersion = transform.Version;
                _placed = new PlacedMesh(Mesh, Matrix4x4.CreateScale(Size) * transform.LocalToWorld, Bevel);
            }

            return ref _placed;
        }
    }

    /// <summary>The material in a slot, copied on first use so that changing it affects this renderer alone.</summary>
    public Material OwnMaterial(int index = 0)
    {
        if (_ownMaterials is null || _ownMaterials.Length < _materials.Length)
        {
            Array.Resize(ref _ownMaterials, _materials.Length);
        }

        if (_ownMaterials[index] != _materials[index])
        {
            _ownMaterials[index] = _materials[index] = _materials[index].Clone();
        }

        return _materials[index];
    }

    protected internal override void Submit(DrawList list)
    {
        ref readonly var placed = ref Placed;
        if (list.View.Sees(placed.Bounds))
        {
            foreach (var material in _materials)
            {
                list.Add(placed, material, Color.White);
            }
        }
    }

    private T Changed<T>(T value)
    {
        _placedVersion = Stale;
        return value;
    }
}
