/*
 * Keeps one selected skin for each SkinType in the slots of the saved PlayerData, and tells others
 * when a selection is made. On start it replaces saved names that no longer match a skin, sees to
 * a default character, and only then listens for requests. An EquipSkinEvent selects a skin and
 * raises OnNewSkinSelected without saving. A SetCharacterByDataEvent goes through
 * SetSelectedCharacterSkin, which also saves and publishes AfterSkinEquipEvent.
 */
using Trelk.Engine.Input;
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Economy.Items;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Economy.Skins;

/// <summary>Knows every skin, and keeps the player's choice of each type in the save.</summary>
public sealed partial class SkinController : Component
{
    private const int DebugKeyCoins = 1000;

    [Inject] private readonly InventorySkins _inventorySkins = null!;
    [Inject] private readonly CharacterSkinRarityConfig _skinRarityConfig = null!;
    [Inject] private readonly DataLoader _dataLoader = null!;
    [Inject] private readonly GameParameterFactory _currencies = null!;
    [Inject] private readonly ISubscriber<EquipSkinEvent> _equipRequests = null!;
    [Inject] private readonly ISubscriber<SetCharacterByDataEvent> _itemRequests = null!;
    [Inject] private readonly IPublisher<AfterSkinEquipEvent> _equipped = null!;

    private readonly DisposableBag _subscriptions = new();

    /// <summary>
    /// A skin of a type has been selected, perhaps not yet saved; raised again for a selection that stands already, which
    /// listeners take in their stride. Listeners remove themselves when destroyed, and the game's end clears the rest.
    /// </summary>
    public static event Action<string, SkinType>? OnNewSkinSelected;

    /// <summary>
    /// Read through the loader at each use and not kept in a field, so a replaced snapshot is
    /// picked up.
    /// </summary>
    private PlayerData PlayerData => _dataLoader.Snapshot.PlayerData;

    private GameParameter? Coins => _currencies.GetParam(ParameterType.SoftValue);

    /// <summary>
    /// For callers that already know the item is worn; SkinTypeOf gives null where this throws.
    /// </summary>
    public static SkinType ConvertToSkinType(ItemType itemType) =>
        SkinTypeOf(itemType) ?? throw new ArgumentOutOfRangeException(nameof(itemType), itemType, "Not worn as a skin.");

    /// <summary>Null for an item that is not worn.</summary>
    public static SkinType? SkinTypeOf(ItemType itemType) => itemType switch
    {
        ItemType.Character => SkinType.Character,
        ItemType.Accessory => SkinType.Back,
        ItemType.Face => SkinType.Face,
        ItemType.Pet => SkinType.Pet,
        _ => null,
    };

    public SkinStorage? GetSkinStorage(SkinType skinType) => skinType switch
    {
        SkinType.Character => PlayerData.CharacterSkins,
        SkinType.Back => PlayerData.BackAccessorySkins,
        SkinType.Face => PlayerData.FaceSkins,
        SkinType.Pet => PlayerData.PetSkins,
        _ => Unsupported(skinType),
    };

    /// <summary>
    /// An item that is not worn ends in Unsupported, which logs and gives null, so callers have
    /// only null to test for.
    /// </summary>
    public SkinStorage? GetSkinStorage(ItemType itemType) =>
        SkinTypeOf(itemType) is { } skinType ? GetSkinStorage(skinType) : Unsupported(itemType);

    /// <summary>
    /// A skin opened by default counts as unlocked without being in the storage's list.
    /// </summary>
    public bool IsCharacterUnlocked(CharacterSkinData skin) =>
        PlayerData.CharacterSkins.IsSkinUnlocked(skin.Name) || skin.openedByDefault;

    /// <summary>Saving is left to whoever saves next.</summary>
    public void EnsureDefaultSkinIsSelected(SkinType skinType)
    {
        // A slot that already names a skin is left alone, and so is a type without a slot.
        if (GetSkinStorage(skinType) is not { SelectedSkin: null or "" } slot)
        {
            return;
        }

        // The first default in list order wins: if one collection has a Rare and a Common default,
        // the Common one is taken.
        if (_inventorySkins.GetSkinsByType(skinType).Find(skin => skin.openedByDefault) is { } standard)
        {
            slot.SetSelectedSkin(standard.Name);
        }
        else
        {
            Log.Warning($"No default skin found for SkinType: {skinType}");
        }
    }

    /// <summary>Selects and saves a skin of any type.</summary>
    public void SetSelectedCharacterSkin(string skinName, ItemType itemType)
    {
        if (GetSkinStorage(itemType) is not { } slot)
        {
            Log.Error($"Skin '{skinName}' not found in the selected skin type collection '{itemType}'");
            return;
        }

        // This cannot throw here, because a slot was found only if SkinTypeOf knows the item type.
        var skinType = ConvertToSkinType(itemType);
        // The slot ignores a name it already holds, but the event, the save and
        // AfterSkinEquipEvent follow all the same, in that order.
        slot.SetSelectedSkin(skinName);
        OnNewSkinSelected?.Invoke(skinName, skinType);
        _dataLoader.Save(true);
        _equipped.Publish(new AfterSkinEquipEvent(skinName, skinType));
    }

    /// <summary>Unlocks the skin for this run if the player could afford it. It takes no coins.</summary>
    public void TryUnlockSkin(CharacterSkinData skin, Action? onSuccess)
    {
        // Null for the rarity entry or for Coins makes the test fail, since a comparison with null
        // is false. A price of 100 is met by exactly 100 coins.
        if (_skinRarityConfig.GetRarity(skin.rarity) is { Price: var price } && Coins?.Value >= price)
        {
            PlayerData.CharacterSkins.UnlockSkin(skin.Name);
            onSuccess?.Invoke();
            AnalyticsEventsHandler.SendSkinPurchaseEvent(skin.Name, price);
        }
    }

    protected override void OnStart()
    {
        // Each type is checked for a vanished skin, but only the character must end up with a
        // selection: a Back, Face or Pet slot that was empty stays empty.
        Array.ForEach(Enum.GetValues<SkinType>(), ReplaceVanishedSelection);
        EnsureDefaultSkinIsSelected(SkinType.Character);
        _subscriptions.Subscribe(_equipRequests, OnEquipSkin);
        _subscriptions.Subscribe(_itemRequests, OnSetCharacterByData);
    }

    /// <summary>A cheat that every build keeps.</summary>
    protected override void OnFrame()
    {
        if (Host.Input.WasPressed(Key.Y))
        {
            Coins?.ChangeValue(DebugKeyCoins);
        }
    }

    // A listener that outlived its game would be called with the next game's selections.
    protected override void OnDestroy()
    {
        _subscriptions.Dispose();
        OnNewSkinSelected = null;
    }

    /// <summary>
    /// Takes any enum, so that a SkinType and an ItemType can both be reported.
    /// </summary>
    private static SkinStorage? Unsupported(Enum type) => Fail<SkinStorage>($"Unsupported skin type: {type}");

    private void ReplaceVanishedSelection(SkinType skinType)
    {
        if (GetSkinStorage(skinType) is { SelectedSkin: { Length: > 0 } name } slot
            && _inventorySkins.FindSkinDataByName(name, skinType) is null)
        {
            Log.Warning($"The saved skin '{name}' no longer exists.");
            // Emptied first, because EnsureDefaultSkinIsSelected leaves a filled slot alone. If
            // the type has no default skin, the slot stays empty.
            slot.SetSelectedSkin(null);
            EnsureDefaultSkinIsSelected(skinType);
        }
    }

    private void OnEquipSkin(EquipSkinEvent message)
    {
        var (name, skinType) = message;
        Log.Info($"EQUIP SKIN: {name}");
        // An empty name, or one that InventorySkins lacks for this type, changes nothing and logs
        // no error.
        if (string.IsNullOrEmpty(name) || _inventorySkins.FindSkinDataByName(name, skinType) is null)
        {
            return;
        }

        if (GetSkinStorage(skinType) is { } slot)
        {
            // Only the slot changes here; saving is left to the sender or to the next save.
            slot.SetSelectedSkin(name);
            OnNewSkinSelected?.Invoke(name, skinType);
        }
        else
        {
            Log.Error($"Skin '{name}' is not unlocked or skin type '{skinType}' is not valid.");
        }
    }

    private void OnSetCharacterByData(SetCharacterByDataEvent message)
    {
        var (name, item) = message;
        // A name in the message wins over the item's own. If it is null or empty the item's name
        // is used, and with no item either nothing is selected.
        if ((string.IsNullOrEmpty(name) ? item?.ItemName : name) is { } skinName)
        {
            // A name that comes without an item is taken for a character's.
            SetSelectedCharacterSkin(skinName, item?.itemType ?? ItemType.Character);
        }

        // Runs whether or not a skin was selected above.
        _dataLoader.Save(true);
    }
}
