using Trelk.Engine.Rendering;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Course.LevelEditor;

/// <summary>The materials that level parts are painted with.</summary>
public sealed class PartsColorPalette : ConfigBase
{
    public IReadOnlyList<Material> Colors { get; private set; } = [];

    public void SetMaterials(IEnumerable<Material> materials) => Colors = [.. materials];
}
