/*
 * Checks the money side of a purchase: what is charged, refunded, announced, journalled and kept
 * after a restart. A purchase goes either straight through ExecutePurchase with a callback or
 * through BuyItem with the offer that Offer builds. The properties resolve their services from the
 * current game at each use, so after a restart they read the new run. Two tests work on the files
 * themselves, to cover a failed write and a game that stops between two saves.
 */
using Trelk.Engine.Storage;
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Saving;
using Trelk.Game.Tests.AdsAnalytics.Analytics;

namespace Trelk.Game.Tests.Economy;

public sealed class PurchaseTests : JournalTest
{
    private const int Price = 150;

    private PurchaseService Purchases => Game.Resolve<PurchaseService>();

    private Inventory Inventory => Game.Resolve<Inventory>();

    /// <summary>
    /// Chosen by its definition and not by ownership, so buying it does not change which item this
    /// picks.
    /// </summary>
    private ItemScriptableData Skin => Inventory.GetAllItems().First(item => !item.defaultAvailable);

    /// <summary>
    /// The inventory's record of Skin, whether bought or not; IsAvailable tells which.
    /// </summary>
    private Item Owned => Inventory.GetItemByScriptableGUID(Skin.scriptableGuid)!;

    /// <summary>
    /// The numbers are coins before, coins left and errors logged. 150 coins end at 0, while 149
    /// stay 149 with one error; the last two kinds of payment charge nothing and log two.
    /// </summary>
    [Theory]
    [InlineData(PurchasingType.Free, 0, 0, 0)]
    [InlineData(PurchasingType.SoftValue, Price, 0, 0)]
    [InlineData(PurchasingType.SoftValue, Price - 1, Price - 1, 1)]
    [InlineData(PurchasingType.RewardedAds, Price, Price, 2)]
    [InlineData(PurchasingType.HardValue, Price, Price, 2)]
    public void OnlyWhatCanBePaidIsAnnouncedAndCalledBack(PurchasingType type, int coins, int left, int errors)
    {
        Purchases.Coins.SetValue(coins);
        var announced = Record<PurchaseEvent>();
        int? announcedAtCallback = null;

        // The callback notes how many announcements were made by then: 1 proves that the event
        // comes first, and null that the callback did not run.
        Purchases.ExecutePurchase(new CustomItemShopElementData(Price, type), () => announcedAtCallback = announced.Count);

        Assert.Equal(errors, TakeErrors().Length);
        Assert.Equal(errors == 0 ? 1 : null, announcedAtCallback);
        Assert.Equal(errors == 0 ? 1 : 0, announced.Count);
        Start();
        Assert.Equal(left, Purchases.Coins.Value);
    }

    /// <summary>
    /// A purchase leaves 500 - 150 = 350 coins and one report; a gift leaves 500 and none.
    /// </summary>
    [Theory]
    [InlineData(false, 500 - Price, 1)]
    [InlineData(true, 500, 0)]
    public void WhatIsOwnedIsNeitherChargedForNorReportedAgain(bool wasGift, int left, int reports)
    {
        StartInMenu();
        Purchases.Coins.SetValue(500);

        Assert.True(wasGift ? Inventory.BuyItem(Owned, PurchaseSourceType.DailyReward) : Buy());
        Assert.False(Buy());
        Purchases.ExecutePurchase(Offer(), () => Assert.Fail("It was sold twice."));
        Game.RunSeconds(1);

        Assert.Equal(left, Purchases.Coins.Value);
        Assert.Equal(reports, TakeJournal().Count(line => line.StartsWith("app event product_buy", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnItemThatCannotBeWrittenIsRefundedAndNobodyHearsOfIt()
    {
        StartInMenu();
        Purchases.Coins.SetValue(500);
        Owned.onBought += () => Assert.Fail("The purchase was shown as a success.");
        Folder.Flush();
        // A directory at the path of the temporary file makes the write of the inventory fail.
        var obstacle = Directory.CreateDirectory(Folder.PathOf(Inventory.FileName + ".tmp"));

        Assert.False(Buy());

        Assert.StartsWith("Could not write Items.json", Assert.Single(TakeErrors()), StringComparison.Ordinal);
        Assert.DoesNotContain(TakeJournal(), line => line.StartsWith("app event product_buy", StringComparison.Ordinal));
        Assert.Equal((500, false), (Purchases.Coins.Value, Owned.IsAvailable));
        obstacle.Delete();
        Start();
        Assert.Equal((500, false), (Purchases.Coins.Value, Owned.IsAvailable));
    }

    [Fact]
    public void TheItemIsOnTheDiskBeforeThePaymentIsSaved()
    {
        Purchases.Coins.SetValue(500);
        // Saving from within onBought provokes the earliest save of the payment, and the
        // subscriber below copies both files as they stand then.
        Owned.onBought += () => Game.Resolve<DataLoader>().Save(true);
        string[] names = [Inventory.FileName, SettingsStore.FileName];
        string[]? atFirstSave = null;
        Game.Resolve<ISubscriber<GameSaveData>>().Subscribe(_ =>
        {
            Folder.Flush();
            atFirstSave ??= [.. names.Select(name => File.ReadAllText(Folder.PathOf(name)))];
        });

        Buy();

        // As if the game had been killed at that moment.
        Quit();
        // Written after Quit, so nothing saved on the way out replaces the copies. The item owned
        // with 500 coins left is the accepted result: a player may get an item unpaid, but must
        // not pay and get nothing.
        names.Zip(atFirstSave!).ToList().ForEach(file => Folder.Write(file.First, file.Second));
        Assert.Equal((500, true), (Purchases.Coins.Value, Owned.IsAvailable));
    }

    private BuyItemShopElementData Offer() =>
        new() { ItemScriptableData = Skin, price = Price, purchasingType = PurchasingType.SoftValue };

    private bool Buy() => Purchases.BuyItem(Offer(), PurchaseSource.Shop);
}
