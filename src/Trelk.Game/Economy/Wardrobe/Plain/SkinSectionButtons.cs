using Trelk.Game.Economy.Items;
using Trelk.Game.UI.Tabs;

namespace Trelk.Game.Economy.Wardrobe.Plain;

/// <summary>Fills a tab bar with a blank tab for each category that the catalogue shows.</summary>
public sealed class SkinSectionButtons : Component
{
    public required Template tabTemplate;
    public required SceneObject parent;
    public required TabManager tabManager;

    [Inject] private readonly Inventory _inventory = null!;

    public IReadOnlyList<SceneObject> Tabs { get; private set; } = [];

    protected override void OnStart()
    {
        var shown = _inventory.InventoryData.categories.Where(category => category.showInCatalogue);
        Tabs = [.. shown.Select(_ => tabTemplate.Create(parent))];
        tabManager.ManualObtainRectTransforms();
        tabManager.Initialize();
    }
}
