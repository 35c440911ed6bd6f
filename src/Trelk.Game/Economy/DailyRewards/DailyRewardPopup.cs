/*
 * Builds a card for each day of the stored schedule, counts down to the next claim and turns a
 * click into a claim. The service holds the schedule, the current day and the due time; the popup
 * adds a click guard and a flag that it has paid. On start the cards are filled and given their
 * looks, and after that each frame refreshes just the timer. A card, the background, and the
 * double button once its ad ends all lead to Claim, and the popup then closes.
 */
using System.Globalization;
using Trelk.Engine.UI.Controls;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Economy.Shop.Presenters;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Economy.DailyRewards;

/// <summary>The reward calendar. It pays one day at most, and closes when it has.</summary>
public sealed class DailyRewardPopup : BasePopup
{
    /// <summary>It opens unasked, so a click that was meant for the menu must not claim.</summary>
    private const float GuardSeconds = 2;

    public required SceneObject rewardsContainer;
    public required Button doubleRewardButton;
    public required Label doubleRewardButtonText;
    public required Label timerText;
    public string dailyrewardsX2bonus = "DailyRewards/X2Bonus";

    /// <summary>A term for a label that would tell that a day is due; this calendar shows none.</summary>
    public string dailyrewardsRewardavailable = "DailyRewards/RewardAvailable";
    public bool isInteractionEnabled;

    public readonly List<DailyRewardCard> rewardCards = [];

    [Inject] private readonly CardFactory _cardFactory = null!;
    [Inject] private readonly Inventory _inventory = null!;

    private DailyRewardService _dailyRewardService = null!;
    /// <summary>
    /// Set only by a claim that returned a reward, so one refused because no day was due leaves the
    /// popup able to pay later.
    /// </summary>
    private bool _hasPaid;

    /// <summary>Raised just before the popup closes. After an ad, it may have been closed already.</summary>
    public event Action<ClaimedReward>? Claimed;

    public required BaseButton RaycastBackground { get; init; }

    [Inject]
    public void Construct(DailyRewardService dailyRewardService) => _dailyRewardService = dailyRewardService;

    protected override void OnEnable()
    {
        SetInteraction(false);
        StartStep(EnableInteractionLater());
    }

    protected override void OnStart()
    {
        // The cards come first: filling them can restart a finished schedule and put CurrentDay
        // back to 1, and ShowLooks needs both the cards and that value.
        FillCards();
        ShowLooks();
        doubleRewardButton.Clicked += OnDoubleClick;
        doubleRewardButtonText.Text = Host.Translations.Translate(dailyrewardsX2bonus);
        RaycastBackground.OnClick += OnBackgroundClick;
    }

    protected override void OnFrame()
    {
        // Eight characters are just what hh:mm:ss takes, as in 23:59:59. While a day is due the
        // length stays 0 and the label is emptied.
        Span<char> text = stackalloc char[8];
        var length = 0;
        if (!_dailyRewardService.IsRewardAvailable())
        {
            _dailyRewardService.GetTimeUntilNextReward().TryFormat(text, out length, @"hh\:mm\:ss", CultureInfo.InvariantCulture);
        }

        timerText.SetText(text[..length]);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RaycastBackground.OnClick -= OnBackgroundClick;
    }

    private IEnumerator<Wait> EnableInteractionLater()
    {
        yield return Wait.RealSeconds(GuardSeconds);
        SetInteraction(true);
    }

    private void SetInteraction(bool isEnabled) =>
        isInteractionEnabled = isEnabled;

    private void FillCards()
    {
        // This starts a new schedule if the last one is used up.
        _dailyRewardService.GetCurrentReward();
        foreach (var (position, day) in _dailyRewardService.GetProgress().CurrentRewardsSchedule.Index())
        {
            var data = CreateCardData(day);
            var size = day.dailyRewardType == DailyRewardType.Special ? ShopCardSize.DailyRewardSpecial : ShopCardSize.Portrait;
            var config = new ShopElementConfig(size, data) { shopCardRareness = ShopCardRareness.Common };
            if (_cardFactory.Create(config, rewardsContainer, CardPlacement.dailyReward) is DailyRewardCard card)
            {
                // ShowLooks takes a card's index in this list for its day, so cards must be added
                // in schedule order.
                rewardCards.Add(card);
                card.SetData(data, null, CardPlacement.dailyReward);
                card.SceneObject.Require<BaseButton>().OnClick += () => OnCardClick(position);
            }
        }
    }

    private DailyRewardCardData CreateCardData(DailyRewardItem day)
    {
        var data = new DailyRewardCardData(day);
        // A coin day, or an item day without a list, gets no item data. A GUID that is malformed
        // or not in the catalogue is logged and skipped, and the day keeps its card data.
        foreach (var text in day.rewardType == RewardType.Items ? day.itemGuids ?? [] : [])
        {
            if (!Guid.TryParse(text, out var id))
            {
                Log.Error($"Неверный формат GUID: {text}");
            }
            else if (_inventory.GetScriptableByScriptableGUID(id) is { } item)
            {
                data.ItemDatas.Add(item);
            }
            else
            {
                Log.Error($"ItemScriptableData с GUID {text} не найден в инвентаре.");
            }
        }

        return data;
    }

    private void ShowLooks()
    {
        var isDue = _dailyRewardService.IsRewardAvailable();
        // CurrentDay counts from 1 and positions from 0. With CurrentDay 3, current is 2:
        // positions 0 and 1 look claimed, 2 is the day to claim, and later ones are locked.
        var current = _dailyRewardService.GetProgress().CurrentDay - 1;
        foreach (var (position, card) in rewardCards.Index())
        {
            if (position < current)
            {
                card.SetClaimed();
            }
            else if (position == current)
            {
                card.SetAvailable(isDue);
            }
            else
            {
                card.SetLocked();
            }
        }
    }

    private void OnCardClick(int position)
    {
        if (isInteractionEnabled && _dailyRewardService.GetProgress().CurrentDay == position + 1
            && _dailyRewardService.IsRewardAvailable())
        {
            Claim(isDouble: false);
            Close();
        }
    }

    private void OnDoubleClick()
    {
        if (isInteractionEnabled && _dailyRewardService.IsRewardAvailable())
        {
            // The checks above hold only for the moment of the click. When the ad ends, Claim and
            // the service decide again, and the popup closes whether or not anything was paid.
            _dailyRewardService.ShowRewardedAd(() =>
            {
                Claim(isDouble: true);
                Close();
            });
        }
    }

    private void OnBackgroundClick()
    {
        if (isInteractionEnabled)
        {
            // Leaving by the background still collects a due day, undoubled; with none due it only
            // closes.
            if (_dailyRewardService.IsRewardAvailable())
            {
                Claim(isDouble: false);
            }

            Close();
        }
    }

    // One popup pays one day at most: an ad that ends after another claim, a day later even, pays nothing.
    private void Claim(bool isDouble)
    {
        // The flag is tested first, since ClaimReward would itself grant and stamp the next day if
        // one were due.
        if (!_hasPaid && _dailyRewardService.ClaimReward(isDouble) is { } reward)
        {
            _hasPaid = true;
            Claimed?.Invoke(reward);
        }
    }
}
