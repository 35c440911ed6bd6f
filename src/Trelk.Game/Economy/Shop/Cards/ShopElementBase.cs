using Trelk.Game.UI.Buttons;

namespace Trelk.Game.Economy.Shop.Cards;

public enum CardPlacement
{
    none = 0,
    shop = 10,
    catalog = 20,
    dailyReward = 30,
}

/// <summary>The view of a card. A template sets the parts that it has.</summary>
public abstract class ShopElementBase : Component
{
    public Label? titleText;
    public Image? shopElementIcon;
    public Image? shopElementBackground;
    public Label? priceTMP;
    public SceneObject? prices;

    /// <summary>The bought mark of an item card, and the lock of the others.</summary>
    public SceneObject? boughtLayer;
    public SceneObject? equipItButton;

    /// <summary>That of the card's own object, unless another is set.</summary>
    public BaseButton? baseButton;

    [Inject] private readonly PriceTextService _priceTextService = null!;

    private bool _isInitialized;

    public string ShopElementName
    {
        get;
        set
        {
            field = value;
            titleText?.Text = value;
        }
    } = "";

    public bool HaveBoughtLayer
    {
        get;
        set
        {
            field = value;
            UpdateLockState();
        }
    } = true;

    /// <summary>What the card was last given.</summary>
    public ShopElementData? Offer { get; private set; }

    protected PriceTextService PriceTexts => _priceTextService;

    public virtual void Initialize()
    {
        if (!_isInitialized)
        {
            baseButton ??= SceneObject.Get<BaseButton>();
            baseButton?.OnClick += OnClick;
            _isInitialized = true;
        }
    }

    public virtual void OnClick()
    {
    }

    public virtual void UpdateLockState() => boughtLayer?.SetActive(!IsBought());

    public virtual bool IsBought() => false;

    public virtual void SetData(ShopElementData? data, Sprite? background, CardPlacement placement)
    {
        Initialize();
        if (data is null)
        {
            Log.Info("Shop data is null");
            return;
        }

        Offer = data;
        UpdatePriceTexts();
    }

    protected override void OnCreate()
    {
        Initialize();
        Host.Translations.Changed += OnLanguageChanged;
    }

    protected override void OnDestroy()
    {
        baseButton?.OnClick -= OnClick;
        Host.Translations.Changed -= OnLanguageChanged;
    }

    /// <summary>Runs whenever the language changes.</summary>
    protected virtual void UpdateText()
    {
    }

    protected virtual void UpdatePriceTexts()
    {
        if (Offer is not null)
        {
            priceTMP?.Text = _priceTextService.GetPriceText(Offer.purchasingType, Offer);
        }
    }

    /// <summary>Titles the card with a term, or with a plain name when the term is empty.</summary>
    protected void ShowTitle(string? term, string name) =>
        ShopElementName = string.IsNullOrEmpty(term) ? name : Host.Translations.Translate(term);

    private void OnLanguageChanged()
    {
        UpdateText();
        UpdatePriceTexts();
    }
}
