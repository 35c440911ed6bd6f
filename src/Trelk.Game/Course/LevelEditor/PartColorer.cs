using Trelk.Engine.Rendering;

namespace Trelk.Game.Course.LevelEditor;

/// <summary>An authoring tool: runs a palette over its object's children when told to, and does nothing in play.</summary>
public sealed class PartColorer : Component
{
    public required PartsColorPalette colorPalette;

    public void ColorParts()
    {
        var colors = colorPalette.Colors;
        if (colors.Count == 0)
        {
            throw new InvalidOperationException("The palette is empty.");
        }

        foreach (var (index, child) in SceneObject.Children.Index())
        {
            child.Get<MeshRenderer>()?.Material = colors[index % colors.Count];
        }
    }
}
