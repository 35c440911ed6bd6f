/*
 * At start, swaps the listed materials on the active renderers below the target for clones of the
 * universal material. Only the base colour is carried over from the old material; the other
 * settings come from the universal one.
 */
using Trelk.Engine.Rendering;

namespace Trelk.Game.Course.Surfaces;

/// <summary>Puts all listed parts of one colour on one copy of the universal material.</summary>
public sealed class MaterialOptimizer : Component
{
    private const string BaseColor = "_BaseColor";

    public Transform? targetTransform;
    public required Material universalMaterial;
    public List<Material> materialsToReplace = [];

    private readonly Dictionary<Color, Material> _byColor = [];

    protected override void OnStart()
    {
        if (targetTransform is null)
        {
            Log.Error("Target Transform is not assigned!", this);
            return;
        }

        foreach (var renderer in targetTransform.SceneObject.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.SceneObject.IsActive && materialsToReplace.Contains(renderer.Material))
            {
                renderer.Material = InstanceFor(renderer.Material.GetColor(BaseColor));
            }
        }
    }

    private Material InstanceFor(Color color)
    {
        // A clone is made when a colour first turns up: ten red parts and two blue ones end up on
        // two materials.
        if (!_byColor.TryGetValue(color, out var instance))
        {
            _byColor[color] = instance = universalMaterial.Clone();
            instance.SetColor(BaseColor, color);
        }

        return instance;
    }
}
