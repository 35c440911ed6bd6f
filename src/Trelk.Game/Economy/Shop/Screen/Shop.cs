/*
 * Shows the configured sections and cards that belong to this screen's shop type. OnStart first
 * brings the rotation up to date, then either builds the nested layout and stops there, or creates
 * the sections, fills them with cards and starts the countdown. Each card goes from its config
 * through the setup for its element type to a presenter, which spawns the view. The countdown
 * checks the rotation every second and rebuilds the cards, but not the sections, when the period
 * has changed. Injection must be complete before Rotation is first used.
 */
using Trelk.Engine.UI.Controls;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Economy.Shop.Presenters;
using Trelk.Game.Framework.Saving;
using Trelk.Game.UI.ShopButtons;
using Trelk.Game.UI.Tabs;

namespace Trelk.Game.Economy.Shop.Screen;

public enum ShopUiMode
{
    /// <summary>A content object and a tab for each section.</summary>
    Legacy = 0,

    /// <summary>A tree of templates with slots for cards. It neither rotates nor sorts.</summary>
    NestedLayout = 1,
}

public enum SortingType
{
    None = 0,
    BoughtFirst = 1,
}

/// <summary>Fills the shop or the skins screen with its sections and cards, when it is first shown.</summary>
public sealed partial class Shop : Component
{
    public required SceneObject cardParents;
    public ScrollView? scrollView;

    /// <summary>The seconds that scrolling to a section takes.</summary>
    public float scrollSpeed = 0.5f;
    public float offsetLeftPadding = 50;
    public SceneObject? sectionButtonsParent;
    public Template? emptySectionTemplate;

    /// <summary>Carries a <see cref="SectionButtonBase"/> and a <see cref="Tab"/>.</summary>
    public Template? sectionButtonTemplate;
    public TabManager? scrollViewTabManager;
    /// <summary>
    /// Affects only item cards that the player owns, since ownership is not looked up for other
    /// kinds.
    /// </summary>
    public bool toHideBought;

    /// <summary>Takes effect only together with <see cref="toHideBought"/>.</summary>
    public bool refreshShopPeriodically;
    public Label? refreshTimerText;
    public SortingType sortingType;
    public Dictionary<ShopElementType, ShopCardDefinitionSetup> definitionSetupMap = [];

    [Inject] private readonly DataLoader _dataLoader = null!;
    [Inject] private readonly ShopElementPresenterFactory _presenters = null!;

    private readonly List<ShopSectionData> _sections = [];
    private List<ShopElementBase> _cards = [];
    private ShopConfig _shopConfig = null!;
    private Inventory _inventory = null!;
    /// <summary>
    /// The NextRefresh for which the cards on screen were built; null until RebuildCards has run,
    /// and so for good in the nested layout.
    /// </summary>
    private long? _shownPeriod;
    private Tween? _scroll;

    public ShopUiMode UiMode { get; init; }

    public ShopType ShopType { get; init; }

    /// <summary>In the order in which they are shown.</summary>
    public IReadOnlyList<ShopElementBase> Cards => _cards;

    public IReadOnlyList<ShopSectionData> Sections => _sections;

    /// <summary>
    /// Created on first use, because the config and inventory arrive through Construct, after the
    /// object itself exists.
    /// </summary>
    private ShopRotation Rotation => field ??= new ShopRotation(_shopConfig, _inventory, _dataLoader, Host.WallClock, Host.Random);

    [Inject]
    public void Construct(ShopConfig shopConfig, Inventory inventory) => (_shopConfig, _inventory) = (shopConfig, inventory);

    public void OnClickSection(int id)
    {
        // The id is the section's index in the config, not in this list. If only sections 0 and 2
        // are shown, id 2 is the second entry, so it has to be searched for.
        if (_sections.Find(section => section.id == id) is { } built)
        {
            ScrollToLeftEdge(built.section);
        }
    }

    public void OnClickTab(RectTransform window) => ScrollToLeftEdge(window);

    public void ScrollToLeftEdge(RectTransform target)
    {
        // The positions read below are right only once pending layout changes have been applied.
        Host.UI.UpdateLayout();
        // Content that fits the viewport has nowhere to scroll, and it would also give Clamp a
        // minimum above its maximum, which throws.
        if (scrollView is not { Content: { } content, Viewport: var viewport } || content.Size.X <= viewport.Size.X)
        {
            return;
        }

        // Measures the target from the viewport's left edge, then shifts the content by that much
        // less the padding. With a viewport of 800, content of 2000 at x 0 and padding of 50, a
        // target at 600 gives -550; one at 1500 gives -1450, which is held at -1200 so that the
        // content's end stays at the viewport's edge.
        var left = viewport.FromScreen(target.ScreenRect.Min).X - viewport.Rect.Min.X;
        var x = Math.Clamp(content.AnchoredPosition.X + offsetLeftPadding - left, viewport.Size.X - content.Size.X, 0);
        // The view's own movement and an earlier tween would otherwise pull the content against
        // the new one.
        scrollView.StopMovement();
        _scroll?.Kill();
        _scroll = content.TweenAnchoredPosition(content.AnchoredPosition with { X = x }, scrollSpeed);
    }

    public ShopElementPresenter? CreatePresenterFromSetup(ShopElementConfig config, ShopCardDefinitionSetup setup)
    {
        // The runtime type of the definition decides which place and size are read from the setup.
        // A new kind of definition needs a case here, a factory method and its own pair of fields
        // in the setup; until then it is logged and its cards are skipped.
        switch (setup.cardDefinition)
        {
            case PurchasingItemCardDefinition item:
                return _presenters.CreatePurchasingItemPresenter(
                    config, item, setup.purchasingItemPlace, setup.purchasingItemSize);
            case CatalogCardDefinition catalog:
                return _presenters.CreateCatalogPresenter(config, catalog, setup.catalogPlace, setup.catalogSize);
            case MoneyCardDefinition money:
                return _presenters.CreateMoneyPresenter(config, money, setup.moneyPlace, setup.moneySize);
            case LocationCardDefinition locations:
                return _presenters.CreateLocationPresenter(config, locations, setup.locationPlace, setup.locationSize);
            case null:
                Log.Error($"[Shop] No cardDefinition in setup for {config.shopElementType}");
                return null;
            default:
                Log.Error($"[Shop] cardDefinition type not supported: {setup.cardDefinition.GetType().Name}");
                return null;
        }
    }

    protected override void OnStart()
    {
        // Comes before any card is built, so that the cards reflect the current period's choice.
        Rotation.CheckAndRefreshShop();
        if (UiMode == ShopUiMode.NestedLayout)
        {
            BuildNestedLayout();
            return;
        }

        CreateSections();
        RebuildCards();
        // Subscribed after CreateSections has initialized the tabs, so events raised during that
        // setup do not scroll the screen.
        scrollViewTabManager?.onOpenWindow += OnClickTab;
        scrollViewTabManager?.onScrolledToRectTransform += OnClickTab;
        StartCountdown();
    }

    // Hiding the screen ends its step.
    protected override void OnEnable() => StartCountdown();

    protected override void OnDisable() => StopAllSteps();

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also holds for the nested
        // layout.
        scrollViewTabManager?.onOpenWindow -= OnClickTab;
        scrollViewTabManager?.onScrolledToRectTransform -= OnClickTab;
    }

    private void StartCountdown()
    {
        // Without a period no cards have been built yet, so an OnEnable that comes before OnStart
        // starts nothing; OnStart then calls this itself. Without a label there is no countdown,
        // and so no rebuild while the screen is open.
        if (_shownPeriod is not null && refreshShopPeriodically && refreshTimerText is not null)
        {
            StartStep(CountDown(refreshTimerText));
        }
    }

    private IEnumerator<Wait> CountDown(Label label)
    {
        while (true)
        {
            Rotation.CheckAndRefreshShop();
            // Compares with the period on screen rather than asking whether the call above
            // rotated: another screen shares the timestamp and may have rotated first.
            if (_shownPeriod != Rotation.NextRefresh)
            {
                RebuildCards();
            }

            label.Text = ShopRotation.FormatTimeSpan(Rotation.Remaining);
            yield return Wait.Seconds(1);
        }
    }

    private void CreateSections()
    {
        if (emptySectionTemplate is null || sectionButtonTemplate is null)
        {
            Log.Error($"[Shop] {SceneObject.Name} has no template of a section or of its button, so it shows no section.");
            return;
        }

        // Numbered before filtering, so the id stays an index into the full section list;
        // CreateCards uses it to find the config again.
        foreach (var (id, config) in _shopConfig.shopSections.Index().Where(entry => entry.Item.IsShownOn(ShopType)))
        {
            var content = emptySectionTemplate.Create(cardParents);
            content.Name = $"Section {id}";
            var button = sectionButtonTemplate.Create(sectionButtonsParent).Require<SectionButtonBase>();
            button.SceneObject.Name = $"{config.name}Tab";
            if (ShopType == ShopType.MainMenuSkins)
            {
                button.SetData(config);
            }
            else if (ShopType == ShopType.MainMenuShop)
            {
                button.SetData(config, content.RectTransform);
            }

            _sections.Add(new ShopSectionData(config.name, content.RectTransform, button, id, this));
            scrollViewTabManager?.AddTabSection().tabObject = button.SceneObject;
        }

        // Runs once all tabs have been added.
        scrollViewTabManager?.Initialize();
    }

    private void RebuildCards()
    {
        // The old cards go before the new ones are spawned into the same sections, and sorting
        // comes last because it needs the complete list.
        _shownPeriod = Rotation.NextRefresh;
        ClearCards();
        _sections.ForEach(CreateCards);
        SortCards();
    }

    private void SortCards()
    {
        if (sortingType == SortingType.BoughtFirst)
        {
            // The sort is stable, so each group keeps its configured order: with B and D bought,
            // A, B, C, D becomes B, D, A, C. Sending the cards to the end one after another then
            // gives siblings that same order.
            _cards = [.. _cards.OrderByDescending(card => card.IsBought())];

            // The cards have different parents, so their index in the list is no place among siblings.
            _cards.ForEach(card => card.SceneObject.SiblingIndex = int.MaxValue);
        }
    }

    private void ClearCards()
    {
        foreach (var card in _cards)
        {
            card.SceneObject.Destroy();
        }

        _cards.Clear();
    }

    private void CreateCards(ShopSectionData built)
    {
        var section = _shopConfig.shopSections[built.id];
        var isRotating = refreshShopPeriodically && toHideBought;
        foreach (var card in section.shopElementConfigs)
        {
            if (IsHidden(card) || (isRotating && !Rotation.IsOnOffer(section, card)))
            {
                continue;
            }

            // Only reports the gap; SpawnCard does the skipping.
            if (!definitionSetupMap.ContainsKey(card.shopElementType))
            {
                Log.Info($"elementType={card.shopElementType} not found in definitionSetupMap");
            }

            SpawnCard(card, built.section.SceneObject);
        }
    }

    private bool IsHidden(ShopElementConfig card) => toHideBought && Rotation.IsOwned(card);

    private void SpawnCard(ShopElementConfig card, SceneObject parent)
    {
        // A card without a setup, presenter or view is left out, so Cards can be shorter than the
        // config.
        if (definitionSetupMap.TryGetValue(card.shopElementType, out var setup)
            && CreatePresenterFromSetup(card, setup)?.SpawnView(parent) is { } view)
        {
            _cards.Add(view);
        }
    }
}
