using Trelk.Engine.Rendering;

namespace Trelk.Game.Framework.Extensions;

public static class MaterialExtensions
{
    /// <summary>The first material with that in its name, as a copy that this character alone uses.</summary>
    public static Material? FindMaterialByName(this SceneObject character, string materialPart)
    {
        foreach (var renderer in character.GetAllInActiveChildren<MeshRenderer>())
        {
            for (var slot = 0; slot < renderer.Materials.Count; slot++)
            {
                if (renderer.Materials[slot].Name.Contains(materialPart, StringComparison.Ordinal))
                {
                    return renderer.OwnMaterial(slot);
                }
            }
        }

        return null;
    }
}
