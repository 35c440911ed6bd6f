/*
 * Builds the screen from nested templates instead of sections and tabs. The cards are first
 * grouped by slot, then the tree is walked from the root template: a marker on an object can name
 * a further template to spawn under it and a slot whose cards go there. SpawnCard is shared with
 * the other mode, so these cards are listed in Cards too, while Sections stays empty.
 */
namespace Trelk.Game.Economy.Shop.Screen;

public sealed partial class Shop
{
    public LayoutTemplateDatabase? layoutTemplateDb;
    public UiLayoutElement rootTemplateId = UiLayoutElement.ShopRoot;

    private static UiSlotId ConvertSectionNameToSlotId(string name) => name switch
    {
        nameof(UiSlotId.MainOffers) => UiSlotId.MainOffers,
        nameof(UiSlotId.SaleBanner) => UiSlotId.SaleBanner,
        _ => UiSlotId.None,
    };

    private void BuildNestedLayout()
    {
        if (layoutTemplateDb is null)
        {
            Log.Error("[Shop] The layout template database is not assigned.", this);
        }
        else if (layoutTemplateDb.GetTemplate(rootTemplateId) is not { } template)
        {
            Log.Error($"[Shop] There is no layout template for {rootTemplateId}.", this);
        }
        else
        {
            var root = template.Create(cardParents);
            root.Name = $"NestedLayoutRootInstance_{rootTemplateId}";
            BuildRecursive(root, BuildSlotDictionary());
        }
    }

    private Dictionary<UiSlotId, List<ShopElementConfig>> BuildSlotDictionary()
    {
        Dictionary<UiSlotId, List<ShopElementConfig>> slots = [];
        foreach (var section in _shopConfig.shopSections.Where(section => section.IsShownOn(ShopType)))
        {
            // Of two shown sections with the same slot, the later replaces the earlier. Names must
            // match a slot exactly, including case.
            slots[ConvertSectionNameToSlotId(section.name)] = section.shopElementConfigs.FindAll(card => !IsHidden(card));
        }

        // Sections with an unknown name have gathered under None; without this, a marker whose
        // slot is None would receive their cards.
        slots.Remove(UiSlotId.None);
        return slots;
    }

    /// <summary>
    /// The walk ends only where there are no more children, so templates must not nest each other
    /// in a circle.
    /// </summary>
    private void BuildRecursive(SceneObject node, Dictionary<UiSlotId, List<ShopElementConfig>> slots, SceneObject? walked = null)
    {
        foreach (var child in node.Children.Where(child => child != walked).ToArray())
        {
            SceneObject? spawned = null;
            if (child.Get<UIElementId>() is { } marker)
            {
                if (layoutTemplateDb?.GetTemplate(marker.childTemplateId) is { } template)
                {
                    spawned = template.Create(child);
                    spawned.Name = $"Spawned_{marker.childTemplateId}";
                    BuildRecursive(spawned, slots);
                }

                slots.GetValueOrDefault(marker.elementId)?.ForEach(card => SpawnCard(card, child));
            }

            // The spawned template has been walked above and is left out here, or its slots would
            // be filled twice.
            BuildRecursive(child, slots, spawned);
        }
    }
}
