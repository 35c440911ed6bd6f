/*
 * Makes card views by two routes. Create starts from a shop config, finds the template by type and
 * size, and returns a card already filled with data and background. CreateCard finds its template
 * by place and size through the definition registry and returns an unfilled card, so its caller
 * has to call SetData. Both end in Spawn, which gives a view only if the template carries the
 * wanted component.
 */
using System.Diagnostics.CodeAnalysis;
using Trelk.Game.Economy.DailyRewards;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Economy.Wardrobe;

namespace Trelk.Game.Economy.Shop.Presenters;

/// <summary>Spawns the views of cards. What cannot be made is logged, and gives null.</summary>
public sealed class CardFactory : Component
{
    public Dictionary<(ShopElementType, ShopCardSize), Template> slotElementTemplates = [];

    /// <summary>Debug logging; every line of the factory is an error, which it never holds back.</summary>
    public bool isDebug;

    [Inject] private readonly CardSprites _cardSprites = null!;

    public required CardDefinitionRegistry DefinitionRegistry { get; init; }

    public ShopElementBase? Create(ShopElementConfig? config, SceneObject parent, CardPlacement placement)
    {
        if (config is null)
        {
            return Fail("ShopElementConfig is null");
        }

        // Template and data are both checked before anything is spawned, so a failure here leaves
        // no object under the parent. GetTemplateFor has already logged its miss.
        if (GetTemplateFor(config.shopElementType, config.shopCardSize) is not { } template)
        {
            return null;
        }

        if (config.GetActiveElementData() is not { } data)
        {
            return Fail("No valid ShopElementData found for config");
        }

        var rareness = config.DetermineRareness(data);
        var background = _cardSprites.GetCardSprite(config.shopElementType, config.shopCardSize, rareness);
        // A missing background doesn't stop the card; it is logged, and the view receives null.
        if (background is null)
        {
            Log.Error($"No sprite found for {data.Name}, rareness={rareness}");
        }

        var view = SpawnCard(config.shopElementType, template, parent);
        view?.SetData(data, background, placement);
        return view;
    }

    public ShopElementBase? SpawnTemplateAsShopElement(Template? template, SceneObject parent) =>
        SpawnShopElementBase(template, parent);

    [SuppressMessage("Performance", "CA1822", Justification = "Presenters spawn through the factory that they are given.")]
    public ShopElementBase? SpawnShopElementBase(Template? template, SceneObject parent) => template is null
        ? Fail("[CardFactory] The card template is missing.")
        : Spawn<ShopElementBase>(template, parent) ?? Fail($"[CardFactory] The template '{template.Name}' has no card view.");

    /// <summary>
    /// Null when no definition supports the type or the definition has no such row. CreateCard
    /// passes that null on, and the spawn method logs it.
    /// </summary>
    public Template? GetTemplate(ShopElementType type, Enum place, Enum size) =>
        DefinitionRegistry.GetDefinition(type)?.GetTemplate(place, size);

    public ShopElementBase? CreateCard(ShopElementType type, Enum place, Enum size, SceneObject parent) =>
        SpawnShopElementBase(GetTemplate(type, place, size), parent);

    public Template? GetTemplateFor(ShopElementType type, ShopCardSize size)
    {
        if (!slotElementTemplates.TryGetValue((type, size), out var template))
        {
            Log.Error($"[CardFactory] No template for type {type} and size {size}.");
        }

        return template;
    }

    /// <summary>
    /// The type decides which view class the template must carry. A template with a different card
    /// view fails here, although SpawnShopElementBase would accept it.
    /// </summary>
    private static ShopElementBase? SpawnCard(ShopElementType type, Template template, SceneObject parent)
    {
        return type switch
        {
            ShopElementType.PurchasingItem => SpawnAs<BuyItemShopElement>(),
            ShopElementType.DailyReward => SpawnAs<DailyRewardCard>(),
            ShopElementType.Money => SpawnAs<MoneyShopElement>(),
            ShopElementType.Social => SpawnAs<SocialShopElement>(),
            ShopElementType.SkinCatalog => SpawnAs<CatalogItemElement>(),
            _ => Fail("Unhandled ShopElementType"),
        };

        ShopElementBase? SpawnAs<T>()
            where T : ShopElementBase =>
            Spawn<T>(template, parent) ?? Fail($"Failed to instantiate card for ShopElementType: {type}");
    }

    private static T? Spawn<T>(Template template, SceneObject parent)
        where T : ShopElementBase
    {
        var card = template.Create(parent);
        var view = card.Get<T>();
        if (view is null)
        {
            // Without this, an object that has no usable view would stay under the parent with
            // nobody holding it.
            card.Destroy();
        }

        return view;
    }

    /// <summary>
    /// Always returns null; the return type lets a failure be logged and returned in one
    /// expression, as in the switch arms and after `??`.
    /// </summary>
    private static ShopElementBase? Fail(string message)
    {
        Log.Error(message);
        return null;
    }
}
