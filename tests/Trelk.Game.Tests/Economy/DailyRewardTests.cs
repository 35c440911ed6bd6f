/*
 * Tests the daily reward from its stored progress to its popup: what a claim pays, when the next
 * day falls due, and what survives a restart, damaged data or an interrupted save. Tests move
 * WallClock instead of waiting, and call Start to begin a new run on the same saved files. Some
 * claim straight through the service, others by clicks, ads or keys in the calendar popup.
 * WithRules replaces the reward rules before a run starts, and InventoryTests uses it too.
 */
using Trelk.Engine.Input;
using Trelk.Engine.Storage;
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.Economy;
using Trelk.Game.Economy.DailyRewards;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Locations;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.UI.Popups;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.Economy;

public sealed class DailyRewardTests : GameTest
{
    private static readonly TimeSpan Day = TimeSpan.FromHours(24);
    private static readonly Vector2 Background = new(4, 4);

    /// <summary>
    /// Resolved on each read, because Start begins a new run and an instance kept from the last one
    /// would be out of date.
    /// </summary>
    private DailyRewardService Service => Game.Resolve<DailyRewardService>();

    private DailyRewardPopup? Popup => Game.Find<DailyRewardPopup>();

    private DailyRewardProgress Progress => Service.GetProgress();

    private int Coins => Game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!.ValueInt;

    /// <summary>
    /// Items count as gifts by the source of their purchase, so one owned only from elsewhere is
    /// left out.
    /// </summary>
    private List<Item> Gifts =>
        [.. Game.Resolve<Inventory>().Items.Values.Where(item => item.Purchases.ContainsKey(PurchaseSourceType.DailyReward))];

    [Fact]
    public void AWeekPaysEachDayOnceAcrossRestartsAndStartsAgain()
    {
        for (var day = 1; day <= 7; day++)
        {
            Start();
            Assert.Equal(day, Progress.CurrentDay);
            Assert.NotNull(Service.ClaimReward(false));

            // The jumps add up. After a claim at T the tries come at T, at T minus 3 days, and at
            // T plus 24 hours less one second; each must be refused, even with the clock set back.
            foreach (var jump in (TimeSpan[])[TimeSpan.Zero, -3 * Day, (4 * Day) - TimeSpan.FromSeconds(1)])
            {
                WallClock.AdjustTime(WallClock.GetUtcNow() + jump);
                Assert.Null(Service.ClaimReward(true));
            }

            // This last second completes exactly 24 hours, at which the next day must already be
            // due.
            WallClock.Advance(TimeSpan.FromSeconds(1));
        }

        Start();
        // Seven undoubled days come to 1050 coins and two items, after which the week is back at
        // day 1 with seven days drawn.
        Assert.Equal((1050, 2, 1, 7), (Coins, Gifts.Count, Progress.CurrentDay, Progress.CurrentRewardsSchedule.Count));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void AStoredDayBeforeTheFirstStartsTheWeekOver(int stored)
    {
        Start();
        Progress.CurrentDay = stored;
        // A day below 1 is treated as day 1: it pays 50 and moves on to day 2.
        Assert.Equal(50, Service.ClaimReward(false)?.Coins);
        Assert.Equal(2, Progress.CurrentDay);
    }

    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(-long.MaxValue)]
    [InlineData(253402300800)]
    public void AStampThatNoDateHoldsIsLoggedOnceAndLeavesTheDayDue(long stamp)
    {
        Start();
        Progress.LastClaimTimestamp = stamp;
        // The bad stamp has to reach the disk, since the next run reads its progress from there.
        Game.Resolve<DataLoader>().Save(true);

        Start().ClaimInCalendar();
        // The locations offer appears once the calendar is done with, so by then the claim has
        // been paid.
        Game.RunUntil(() => Game.Find<LocationsOfferPopup>() is not null);

        Assert.Equal(50, Coins);
        Assert.Single(Game.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("claim", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(RewardType.Coins, -500, null)]
    [InlineData(RewardType.Coins, int.MaxValue, null)]
    [InlineData(RewardType.Items, 1, "NaN")]
    public void ADayThatNoRuleMakesIsLoggedOnceAndTheWeekIsDrawnAnew(RewardType type, int amount, string? item)
    {
        Start();
        Progress.CurrentRewardsSchedule[0] = new DailyRewardItem { rewardType = type, amount = amount, itemGuids = item is null ? null : [item] };
        Game.Resolve<DataLoader>().Save(true);

        Start();
        // The doubled 50 of an ordinary first day, not the broken amount or item, shows that the
        // week was drawn again.
        Assert.Equal(100, Service.ClaimReward(true)?.Coins);
        Assert.Single(Game.Entries, IsAboutTheSchedule);
        // Another run must find the redrawn week in the save; had it not been stored, the warning
        // would come again.
        Start();

        Assert.Equal((100, 2), (Coins, Progress.CurrentDay));
        Assert.DoesNotContain(Game.Entries, IsAboutTheSchedule);

        static bool IsAboutTheSchedule(LogEntry entry) =>
            entry.Level == LogLevel.Warning && entry.Message.Contains("schedule", StringComparison.Ordinal);
    }

    [Fact]
    public void NoSaveHoldsTheCoinsWithoutTheStampNorTheStampWithoutTheItem()
    {
        List<(int Day, int Coins, int Gifts)> saves = [];
        // Takes down day, coins and gifts at each save, which exposes any state written halfway
        // through a claim.
        Game.Resolve<ISubscriber<GameSaveData>>().Subscribe(_ => saves.Add((Progress.CurrentDay, Coins, Gifts.Count)));
        for (var day = 1; day <= 3; day++)
        {
            Service.ClaimReward(false);
            WallClock.Advance(Day);
        }

        // Distinct folds repeated saves of one state. Coins saved ahead of the stamp would add (1,
        // 50, 0), and the third day's stamp without its item would add (4, 150, 0).
        Assert.Equal([(2, 50, 0), (3, 150, 0), (4, 150, 1)], saves.Distinct());
    }

    [Fact]
    public void DoublingAnItemDayAddsUnownedItemsOfItsKindAndSkipsWhatIsOwnedOrUnknown()
    {
        Start(WithRules(new DailyRewardDayConfig { rewardType = RewardType.Items, itemType = ItemType.Face, amount = 2 }));
        var inventory = Game.Resolve<Inventory>();
        var listed = Service.GetCurrentReward()!.itemGuids!;
        var owned = inventory.GetItemByScriptableGUID(Guid.Parse(listed[0]))!;
        // One of the two listed faces is now owned through another source, so the claim may
        // neither give it nor mark it as a gift.
        inventory.BuyItem(owned, PurchaseSourceType.Inventory);
        listed.Add("nonsense");

        var reward = Service.ClaimReward(true)!;

        // The one listed face still unowned and two extras from doubling make three.
        Assert.Equal([ItemType.Face, ItemType.Face, ItemType.Face], reward.Items.Select(item => item.itemType));
        Assert.Equal(3, Gifts.Count);
        Assert.DoesNotContain(owned, Gifts);
        Assert.Equal(["Invalid GUID format: nonsense"], TakeErrors());
    }

    [Fact]
    public void ADoubledItemDayCutShortBeforeItsStampGivesItsExtrasOnceWhenClaimedAgain()
    {
        Start(WithRules(new DailyRewardDayConfig { rewardType = RewardType.Items, itemType = ItemType.Face, amount = 2 }));
        Dictionary<string, byte[]> onDisk = [];
        // Each purchase overwrites the copy, so what remains is the disk as it stood after the
        // last item and before the stamp.
        Game.Resolve<ISubscriber<ItemGotBoughtEvent>>().Subscribe(_ =>
        {
            Folder.Flush();
            onDisk = ((string[])[Inventory.FileName, SettingsStore.FileName]).ToDictionary(Folder.PathOf, name => File.ReadAllBytes(Folder.PathOf(name)));
        });
        Assert.NotNull(Service.ClaimReward(true));
        var gifts = Gifts.ConvertAll(item => item.ItemName);
        Assert.Equal(4, gifts.Count);

        // The game stops as the last item is written, before the day is stamped.
        Quit();
        // Put back only after Quit, so that nothing the closing game writes can replace the older
        // files.
        foreach (var (path, content) in onDisk)
        {
            File.WriteAllBytes(path, content);
        }

        Start(WithRules(new DailyRewardDayConfig { rewardType = RewardType.Items, itemType = ItemType.Face, amount = 2 }));
        Assert.Equal(1, Progress.CurrentDay);
        // The day is claimed and stamped, yet gives nothing new: its two listed items and two
        // extras are already owned, and no further extras are drawn.
        Assert.Empty(Service.ClaimReward(true)!.Items);
        Assert.Equal(gifts, Gifts.ConvertAll(item => item.ItemName));
        Assert.False(Service.IsRewardAvailable());
    }

    [Fact]
    public void ADayWithNothingLeftToDrawIsLeftOutAndAnEmptyScheduleOpensNoPopup()
    {
        var everyFace = new DailyRewardDayConfig { rewardType = RewardType.Items, itemType = ItemType.Face, amount = 1000 };
        Start(WithRules());
        Game.RunSeconds(4);
        Assert.Null(Popup);
        Assert.Null(Service.ClaimReward(false));

        // The first day asks for 1000 faces and takes all there are, so the second has none left
        // and is dropped from the schedule.
        Start(WithRules(everyFace, everyFace));
        Assert.Single(Progress.CurrentRewardsSchedule);
    }

    [Fact]
    public void OnlyTheDueCardClaimsAndNotInTheFirstSeconds()
    {
        Game.RunUntil(() => Popup is not null);
        Game.RunSeconds(1.5f);
        // Too early: neither the due card nor the background may claim yet.
        ClickCard(0);
        Game.ClickAt(Background);
        Game.RunSeconds(1);
        // Clicks count by now, but this card belongs to day 2, which is not due.
        ClickCard(1);
        Assert.Equal((0, false), (Coins, Game.Resolve<DailyRewardController>().IsOutOfTheWay));

        ClickCard(0);
        Game.RunSeconds(3);
        Assert.Equal((50, true), (Coins, Game.Resolve<DailyRewardController>().IsOutOfTheWay));
        Assert.Null(Game.FindActive("RewardBurst"));

        // With the day claimed, a new run within the same 24 hours does not open the calendar.
        Start().RunSeconds(4);
        Assert.Null(Popup);
    }

    [Fact]
    public void OnlyAWholeAdDoubles()
    {
        Game.ClickInCalendar("DoubleRewardButton");
        // Closing the ad early pays nothing and leaves the calendar open, so the button can be
        // tried again.
        Game.CloseAd();
        Game.RunSeconds(1);
        Assert.Equal(0, Coins);

        Game.ClickInCalendar("DoubleRewardButton");
        Game.WatchAd();
        Assert.Equal(100, Coins);
        Assert.Null(Popup);
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 100)]
    public void APendingAdAndAnotherClickPayOneDayBetweenThem(bool isClaimedMeanwhile, int coins)
    {
        Game.RunUntil(() => Popup is { isInteractionEnabled: true });
        var popup = Popup!;
        popup.doubleRewardButton.OnPointerClick(new() { Button = PointerButton.Left });
        if (isClaimedMeanwhile)
        {
            // Clicking the background claims the plain 50 while the ad is still pending.
            popup.RaycastBackground.OnClickButton();
        }

        // Day 2 is due by the time the ad ends. The ad must still count only for the day it was
        // started for: nothing more if that was claimed meanwhile, otherwise 100.
        WallClock.Advance(2 * Day);
        Game.WatchAd();

        Assert.Equal((coins, 2), (Coins, Progress.CurrentDay));
    }

    [Fact]
    public void ALateAdHoldsNobodyUpAndTheCalendarWaitsForTheMenu()
    {
        // Without an ad to show, the player gets through the menu into a course before the
        // calendar is ready.
        Conditions.Ads.Fills = false;
        StartInMenu().EnterByCard(LocationId.RainbowTrelk);
        Conditions.Ads.Fills = true;
        Game.RunUntil(Game.Resolve<AbstractAdsManager>().IsRewardedAdLoaded, 70);
        Game.RunSeconds(1);
        Assert.Null(Popup);

        Game.Resolve<GlobalSceneLoader>().LoadScene(LocationId.MainMenuCanvas);
        Game.RunUntil(() => Popup is { isInteractionEnabled: true });
        // Escape closes the calendar and claims the undoubled 50.
        Game.Press(Key.Escape);
        Assert.Null(Popup);
        Assert.Equal((50, false), (Coins, Service.IsRewardAvailable()));
    }

    [Fact]
    public void ARewardThatFallsDueAfterTheCheckWaitsForTheNextRun()
    {
        StartInMenu();
        Service.ClaimReward(false);
        StartInMenu();
        var controller = Game.Resolve<DailyRewardController>();
        // With nothing due at the start, the controller listens neither for ads nor for state
        // changes, which is why returning to the menu a day later opens nothing.
        Assert.Equal((false, false), (controller.isSubscribedToRewardedAdLoaded, controller.isSubscribedToGameStateChanged));

        WallClock.Advance(Day);
        Game.Resolve<GlobalSceneLoader>().LoadScene(LocationId.MainMenuCanvas);
        Game.RunSeconds(3);
        Assert.Null(Popup);

        Start().RunUntil(() => Popup is not null);
    }

    [Fact]
    public void TheCountdownRunsUntilTheNextDayUnlocks()
    {
        StartInMenu();
        Service.ClaimReward(false);
        WallClock.Advance(Day - new TimeSpan(1, 2, 3));
        var popup = Game.Resolve<PopupService>().GetPopup<DailyRewardPopup>(PopupType.DailyReward)!;
        Game.RunFrames(2);
        // A day less 1:02:03 has passed, so 01:02:03 remains. C is a claimed card and L a locked
        // one; day 2 shows L as long as it is not due.
        Assert.Equal(("01:02:03", "CLLLLLL"), (popup.timerText.Text, LooksOf(popup)));

        // The looks are set once, as the popup fills.
        WallClock.Advance(Day);
        Game.RunFrames(1);
        Assert.Equal(("", "CLLLLLL"), (popup.timerText.Text, LooksOf(popup)));
    }

    /// <summary>
    /// Gives a step for the project scene that swaps the random reward rules before the game uses
    /// them. Single fails unless there is exactly one such config; no arguments means an empty
    /// schedule.
    /// </summary>
    internal static Action<Scene> WithRules(params DailyRewardDayConfig[] rules) =>
        project => project.Find<ConfigRepository>()!.configs.OfType<DailyRewardData>().Single().randomRewardConfigs = [.. rules];

    /// <summary>
    /// Adds a letter for each active overlay, card by card, so a card showing two at once would
    /// lengthen the string.
    /// </summary>
    private static string LooksOf(DailyRewardPopup popup) => string.Concat(popup.rewardCards.Select(card =>
        (card.claimedOverlay!.IsActive ? "C" : "")
        + (card.availableIndicator!.IsActive ? "D" : "")
        + (card.lockedOverlay!.IsActive ? "L" : "")));

    /// <summary>
    /// The popup must be open; the click goes to the card's centre on the screen, so it passes
    /// through the real input path.
    /// </summary>
    private void ClickCard(int position) =>
        Game.ClickAt(Popup!.rewardCards[position].SceneObject.RectTransform.ScreenRect.Center);
}
