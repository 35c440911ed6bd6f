/*
 * Shows the chosen character in the preview, fills the panel's title and sets whether the buy
 * button is visible. SetData updates the preview and then hands the data to the base class. The
 * overridden hooks hide the button and equip the skin on unlock or purchase, and show the button
 * for a locked character. The button is optional, so a panel without one skips those steps.
 */
using Trelk.Engine.UI.Controls;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Skins;

namespace Trelk.Game.Economy.Wardrobe.Plain;

/// <summary>A details panel with a plain button and no price, which swaps the preview's character itself.</summary>
public sealed class CharacterViewManager : CharacterDetailsViewBase
{
    public Button? buyButton;
    public required Label nameLabel;
    public required CharacterViewRoot characterViewRoot;

    protected override string NothingToBuyError => "No item selected for purchase.";

    public override void SetData(CatalogShopElementData? data)
    {
        // Null data, or an item that is no character, leaves the preview as it was, yet the base
        // class still gets the data.
        if (data?.ItemScriptableData is CharacterScriptableData { itemType: ItemType.Character } item)
        {
            characterViewRoot.Show(new CharacterSkinData
            {
                skinTemplate = item.template,
                remoteAsset = item.remoteAsset,
                remoteName = item.remoteName,
            });
        }

        base.SetData(data);
    }

    public void EquipSelectedSkin() => Select("No item selected to equip.");

    protected override void OnCreate()
    {
        base.OnCreate();
        buyButton?.Clicked += OnPurchaseButtonClicked;
        // Hides the button until OnCharacterLocked shows it.
        UpdateUIAfterPurchase();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        buyButton?.Clicked -= OnPurchaseButtonClicked;
    }

    protected override void UpdateUI() => nameLabel.Text = ItemTitle;

    protected override void OnCharacterUnlocked()
    {
        UpdateUIAfterPurchase();
        EquipSelectedSkin();
    }

    protected override void OnCharacterLocked() => buyButton?.SceneObject.SetActive(true);

    protected override void UpdateUIAfterPurchase() => buyButton?.SceneObject.SetActive(false);

    protected override void OnPurchaseCompleted()
    {
        UpdateUIAfterPurchase();
        EquipSelectedSkin();
    }
}
