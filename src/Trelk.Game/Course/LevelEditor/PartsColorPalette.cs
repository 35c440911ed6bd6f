using Trelk.Engine.Rendering;

namespace Trelk.Game.Course.LevelEditor;

public sealed class PartsColorPalette
{
    public IReadOnlyList<Material> Colors { get; private set; } = [];

    public void SetMaterials(IEnumerable<Material> materials) => Colors = [.. materials];
}
