using Trelk.Engine.Rendering;

namespace Trelk.Game.Framework.Extensions;

public static class MaterialExtensions
{
    /// <summary>The first material with that in its name, as a copy that this character alone uses.</summary>
    /// <remarks>It looks through the descendants by their own switches, as before they are shown.</remarks>
    public static Material? FindMaterialByName(this SceneObject character, string materialPart)
    {
        var components = character.Components;
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is MeshRenderer renderer && MaterialSlot(renderer, materialPart) is var slot and >= 0)
            {
                return renderer.OwnMaterial(slot);
            }
        }

        var children = character.Children;
        for (var index = 0; index < children.Count; index++)
        {
            if (children[index].IsActiveSelf && children[index].FindMaterialByName(materialPart) is { } material)
            {
                return material;
            }
        }

        return null;
    }

    private static int MaterialSlot(MeshRenderer renderer, string materialPart)
    {
        for (var slot = 0; slot < renderer.Materials.Count; slot++)
        {
            if (renderer.Materials[slot].Name.Contains(materialPart, StringComparison.Ordinal))
            {
                return slot;
            }
        }

        return -1;
    }
}
