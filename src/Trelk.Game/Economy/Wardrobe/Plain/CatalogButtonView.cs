/*
 * Shows one character as a catalogue button and reports its choice through a static event that the
 * instances share, passing the button itself so that a listener can tell which one it was. The
 * owner sets isUnlocked and then calls Initialize, which fills the visuals and picks the first
 * state. A later click only raises the event; the outline changes when SetState is called.
 */
using Trelk.Engine.UI.Events;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Economy.Skins;

namespace Trelk.Game.Economy.Wardrobe.Plain;

public enum ButtonState
{
    Locked = 0,
    Unlocked = 1,
    Selected = 2,
}

/// <summary>A character's button that sells nothing; its owner says whether it is unlocked.</summary>
public sealed class CatalogButtonView : Component, IPointerClick
{
    public required Label nameLabel;
    public required Image banner;
    public required Image skinIcon;
    public required SceneObject lockedFill;
    public required SceneObject selectionOutline;
    public required CardSprites cardSprites;
    public bool isUnlocked;

    public static event Action<CatalogButtonView>? OnCatalogButtonClicked;

    public ButtonState State { get; private set; }

    public Item? Item { get; private set; }

    public void Initialize(Item item, SkinController skinController)
    {
        Item = item;
        nameLabel.Text = item.ItemName;
        skinIcon.Sprite = item.Icon;
        banner.Sprite = cardSprites.GetCardSprite(ShopElementType.SkinCatalog, ShopCardSize.Portrait, item.ShopCardRareness);
        // The equipped skin wins over isUnlocked: it starts as Selected, and listeners hear of it
        // as if it had been clicked.
        if (skinController.GetSelectedSkin()?.Name == item.ItemName)
        {
            SetState(ButtonState.Selected);
            OnCatalogButtonClicked?.Invoke(this);
        }
        else
        {
            SetState(isUnlocked ? ButtonState.Unlocked : ButtonState.Locked);
        }
    }

    public void SetState(ButtonState state)
    {
        // Throws before the fills change, so an undefined value leaves the button as it was.
        State = Enum.IsDefined(state) ? state : throw new ArgumentOutOfRangeException(nameof(state), state, null);
        lockedFill.SetActive(state == ButtonState.Locked);
        selectionOutline.SetActive(state == ButtonState.Selected);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (isUnlocked)
        {
            OnCatalogButtonClicked?.Invoke(this);
        }
    }
}
