/*
 * Fills a calendar card from one day's data and shows the state of that day. SetData chooses
 * between coins and items, which set the caption and the icons, and then writes the day's label.
 * Icons come either straight from a sprite or from a remote load that finishes later through a
 * callback. The state is separate from the data: SetClaimed, SetAvailable and SetLocked all go
 * through SetLook, which switches the overlays and the sign that a reward is due.
 */
using System.Globalization;
using Trelk.Engine.Assets;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Framework.Loading;
using Trelk.Game.UI.Animations;

namespace Trelk.Game.Economy.DailyRewards;

public enum AvailabilityType
{
    Image = 0,
    Animation = 1,
}

public enum NameDisplayMode
{
    ItemName = 0,
    ItemType = 1,
}

/// <summary>One day of the calendar: what it gives, and whether it is claimed, due or locked.</summary>
public sealed class DailyRewardCard : ShopElementBase
{
    /// <summary>
    /// Filled by position: the item at index 0 takes the first icon, and coins use only that one.
    /// Icons beyond the day's rewards are hidden.
    /// </summary>
    public RewardIconScript[] rewardIcons = [];
    public required Label rewardAmountText;
    public required Label dayText;
    public SceneObject? claimedOverlay;
    public SceneObject? lockedOverlay;
    public SceneObject? availableIndicator;
    public bool useLockedOverlay;
    public bool useTitle;
    public AvailabilityType availabilityType;
    public IdleAnimationData idleAnimationData = new();
    public string dayLocalizationToken = "Day";
    public string dayStringFormat = "{0} {1}";
    public Sprite? coinSprite;
    public bool coinRemoteAsset;
    public string coinRemoteName = "";
    public IReadOnlyDictionary<ItemType, NameDisplayMode>? itemTypeDisplayModeDict;

    [Inject] private readonly AssetLoadStepBuilder _loader = null!;

    /// <summary>
    /// Keeps the handle of each requested icon, loaded or not, until the card is destroyed and
    /// releases them.
    /// </summary>
    private readonly List<AssetHandle<Sprite>> _loadedIcons = [];
    private IdleAnimation? _idleAnimation;

    public override void SetData(ShopElementData? data, Sprite? background, CardPlacement placement)
    {
        base.SetData(data, background, placement);
        // Other data, null included, gets the base class's treatment only; the texts and icons set
        // here stay as they were.
        if (data is not DailyRewardCardData { RewardItem: var day } card)
        {
            return;
        }

        switch (day.rewardType)
        {
            case RewardType.Coins:
                ShowCoins(day.amount);
                break;
            case RewardType.Items:
                ShowItems(card.ItemDatas);
                break;
            default:
                Log.Warning($"Unhandled reward type: {day.rewardType}");
                break;
        }

        var dayWord = Host.Translations.Translate(dayLocalizationToken);
        // Day numbers count from 0 but are shown from 1: with the default format, dayNumber 0
        // gives the translated word followed by 1.
        dayText.Text = string.Format(CultureInfo.InvariantCulture, dayStringFormat, dayWord, day.dayNumber + 1);
    }

    /// <summary>
    /// Nothing to do here, because the locked look is set through SetLook.
    /// </summary>
    public override void UpdateLockState()
    {
    }

    public void SetClaimed() => SetLook(isClaimed: true, isAvailable: false);

    public void SetAvailable(bool isAvailable) => SetLook(isClaimed: false, isAvailable);

    public void SetLocked() => SetAvailable(false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _loadedIcons.ForEach(handle => handle.Release());
    }

    private void ShowCoins(int amount)
    {
        // Comes before the check for icons, so the amount is shown even on a card that has none.
        ShowCaption(amount.ToString(CultureInfo.InvariantCulture));
        if (rewardIcons is not [var icon, ..])
        {
            Log.Error("Reward icons are not set in the inspector.");
            return;
        }

        if (coinRemoteAsset)
        {
            LoadIcon(coinRemoteName, sprite => ShowIcon(icon, sprite));
        }
        else
        {
            ShowIcon(icon, coinSprite);
        }

        HideIconsFrom(1);
    }

    private void ShowItems(List<ItemScriptableData> items)
    {
        foreach (var (index, item) in items.Index())
        {
            // With three items and two icons, the third item gets null here and shows no picture,
            // but its name still appears in the caption.
            ShowItem(item, rewardIcons.ElementAtOrDefault(index));
        }

        HideIconsFrom(items.Count);
        ShowCaption(items.Count == 0 ? "Unknown Item" : string.Join(" + ", items.Select(DisplayNameOf)));
    }

    private void ShowItem(ItemScriptableData item, RewardIconScript? icon)
    {
        if (item.remoteAsset)
        {
            if (icon is not null)
            {
                LoadIcon(item.iconRemoteName, icon.SetIcon);
            }

            return;
        }

        var sprite = item.GetIcon(IconSize.Square);
        if (sprite is null)
        {
            Log.Error($"Icon for item={item.ItemName} not found (IconSize.Square).");
        }

        // A missing sprite is logged but still set, so the icon does not keep an earlier picture.
        ShowIcon(icon, sprite);
    }

    private static void ShowIcon(RewardIconScript? icon, Sprite? sprite)
    {
        icon?.SetIcon(sprite);
        icon?.SetActive(true);
    }

    private void LoadIcon(string key, Action<Sprite?> show) => _loadedIcons.Add(_loader.LoadAsset<Sprite>(key, handle =>
    {
        // The load can finish after the card is gone, when its icons must not be touched. A failed
        // load leaves the icon unchanged.
        if (!IsDestroyed && handle.Status == AssetStatus.Succeeded)
        {
            show(handle.Result);
        }
    }));

    private void HideIconsFrom(int first)
    {
        foreach (var icon in rewardIcons.Skip(first))
        {
            icon.SetActive(false);
        }
    }

    private void ShowCaption(string text)
    {
        rewardAmountText.Text = text;
        titleText?.Text = text;
    }

    private string DisplayNameOf(ItemScriptableData item)
    {
        // Without a dictionary, or for a type that it does not list, the result is ItemName: that
        // member is 0, the enum's default. An undefined mode is logged and also falls back to the
        // item's name.
        var mode = itemTypeDisplayModeDict?.GetValueOrDefault(item.itemType) ?? NameDisplayMode.ItemName;
        if (!Enum.IsDefined(mode))
        {
            Log.Error($"Unhandled display mode: {mode}");
        }

        return mode == NameDisplayMode.ItemType
            ? Host.Translations.Translate($"Inventory/ItemType/{item.itemType}")
            : item.ItemName;
    }

    /// <summary>
    /// Claimed wins over the locked look: (true, false) shows the claimed overlay, (false, true)
    /// the available sign, and (false, false) the locked overlay if that is in use. With useTitle
    /// or useLockedOverlay off, the object concerned is left as it is.
    /// </summary>
    private void SetLook(bool isClaimed, bool isAvailable)
    {
        claimedOverlay?.SetActive(isClaimed);
        if (useTitle)
        {
            titleText?.SceneObject.SetActive(!isClaimed);
        }

        if (useLockedOverlay)
        {
            lockedOverlay?.SetActive(!isClaimed && !isAvailable);
        }

        switch (availabilityType)
        {
            case AvailabilityType.Image:
                availableIndicator?.SetActive(isAvailable);
                break;
            case AvailabilityType.Animation:
                SetPulsing(isAvailable);
                break;
            default:
                Log.Error($"Unhandled availability type: {availabilityType}");
                break;
        }
    }

    private void SetPulsing(bool isPulsing)
    {
        // Can be called repeatedly with the same value: the field tells whether an animation was
        // added, so a second true adds no other and a second false does nothing. Clearing it lets
        // a later true start afresh.
        if (!isPulsing)
        {
            _idleAnimation?.Destroy();
            _idleAnimation = null;
        }
        else if (_idleAnimation is null)
        {
            _idleAnimation = SceneObject.Add<IdleAnimation>();
            _idleAnimation.SetData(idleAnimationData);
        }
    }
}
