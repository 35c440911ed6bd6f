/*
 * Shows one skin as locked or unlocked and passes clicks on to the skin controller. A click hands
 * over skinData with Unlock as the callback, and only that callback turns the card to its unlocked
 * look and stops further requests. SetSkin and SetState prepare the card from outside; a new state
 * becomes visible only with the next UpdateView.
 */
using System.Diagnostics.CodeAnalysis;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Economy.Skins;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.Economy.Shop.Screen;

/// <summary>A card that unlocks a character through the skin controller, without the inventory and without a charge.</summary>
public sealed class ShopButtonView : Component
{
    public required CharacterSkinData skinData;
    public Image? bannerImage;
    public Image? skinIcon;
    public Label? nameLabel;
    public Label? priceLabel;
    public List<SceneObject> lockedObjects = [];
    public List<SceneObject> unlockedObjects = [];

    [Inject] private readonly SkinController _skinController = null!;
    [Inject] private readonly CardSprites _cardSprites = null!;

    [Inject]
    [SuppressMessage("Style", "IDE0051", Justification = "For a card that would price its skin as the shop does; this one asks the skin controller.")]
    private ShopConfig ShopConfig { get; set; } = null!;

    private ButtonState _currentState;
    /// <summary>
    /// Set only by Unlock, and the one thing OnClick tests; SetState leaves it as it is.
    /// </summary>
    private bool _isUnlocked;

    public enum ButtonState
    {
        Locked = 0,
        Unlocked = 1,
    }

    /// <summary>
    /// Changes only the look: what a click unlocks is still skinData, so the two must be kept in
    /// step. The banner varies with the item's rareness alone, and parts that are not assigned are
    /// passed over.
    /// </summary>
    public void SetSkin(Item item)
    {
        bannerImage?.Sprite =
            _cardSprites.GetCardSprite(ShopElementType.SkinCatalog, ShopCardSize.Portrait, item.ShopCardRareness);
        nameLabel?.Text = item.ItemName;
        skinIcon?.Sprite = item.Icon;
    }

    public void SetState(ButtonState state) => _currentState = state;

    public void UpdateView()
    {
        // A value outside the enum throws before any object is switched, so the card keeps its
        // former look.
        var isUnlocked = _currentState switch
        {
            ButtonState.Unlocked => true,
            ButtonState.Locked => false,
            _ => throw new ArgumentOutOfRangeException(nameof(_currentState), _currentState, "No look for this state."),
        };
        lockedObjects.ForEach(part => part.SetActive(!isUnlocked));
        // Runs second, so an object in both lists is shown only when unlocked.
        unlockedObjects.ForEach(part => part.SetActive(isUnlocked));
    }

    public void OnClick()
    {
        if (!_isUnlocked)
        {
            _skinController.TryUnlockSkin(skinData, Unlock);
        }
    }

    public void Unlock()
    {
        SetState(ButtonState.Unlocked);
        UpdateView();
        _isUnlocked = true;
    }

    protected override void OnCreate() => SceneObject.Require<BaseButton>().OnClick += OnClick;
}
