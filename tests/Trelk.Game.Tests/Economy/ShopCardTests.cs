/*
 * Checks single shop cards outside the shop screen: buying, wearing, price texts, reports and
 * language. The constructor starts the menu and adds a shelf to it; a test then spawns a card
 * there through ShowItem or Show, clicks it by name and reads the coins, the labels and the
 * journal. OfferOf hands out the offers of the running game's own ShopConfig, so what a test edits
 * there is what the shop itself sells.
 */
using System.Globalization;
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.ShopCards;
using Trelk.Engine.UI.Controls;
using Trelk.Game.Economy;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Economy.Shop.Presenters;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Economy.Wardrobe;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Tests.AdsAnalytics.Analytics;
using Trelk.Tools.Shots;

namespace Trelk.Game.Tests.Economy;

public sealed class ShopCardTests : JournalTest
{
    private const string Coin = PriceTextService.CoinMark;

    private readonly SceneObject _shelf;

    /// <summary>
    /// The shelf belongs to the game started here and is not renewed when a test calls StartInMenu
    /// again, so cards are to be added before that.
    /// </summary>
    public ShopCardTests() => _shelf = CardGallery.AddShelf(StartInMenu());

    private GameParameter Coins => Game.Resolve<PurchaseService>().Coins;

    [Theory]
    [InlineData(ItemType.Character)]
    [InlineData(ItemType.Face)]
    [InlineData(ItemType.Accessory)]
    [InlineData(ItemType.Pet)]
    public void AnItemIsBoughtOnceAndThenWorn(ItemType type)
    {
        var offer = OfferOf(type);
        var card = ShowItem(offer);
        var equips = Record<EquipSkinEvent>();
        Assert.True(card.images[type] is { IsRunning: true, Sprite: not null });
        Coins.SetValue(1000);

        // The first click buys for 150 and leaves 850 coins. Of the two that follow, one equips
        // the item and the other adds no event, though three clicks are reported.
        Game.Click("ItemCard");
        Assert.True(card.equipItButton!.IsActive);
        Game.Click("ItemCard");
        Game.Click("ItemCard");

        Assert.Equal(ShopElementState.Purchased, card.State);
        Assert.Equal(850, Coins.Value);
        Assert.Equal(offer.name, Game.Resolve<SkinController>().GetSkinStorage(type)!.SelectedSkin);
        Assert.Equal("Equipped", card.boughtLayer!.GetInChildren<Label>()!.Text);
        Assert.Equal((3, 1), CountClicksAndPurchases());
        Assert.Equal([new EquipSkinEvent(offer.name, SkinController.ConvertToSkinType(type))], equips);
    }

    [Fact]
    public void AClickAndAPurchaseAreReportedWithThePaymentOfTheShopsOwnCard()
    {
        var elsewhere = FreeCardOf(ItemType.Character);
        ShowItem(new ShopElementConfig(ShopCardSize.Portrait, elsewhere));
        // Drops what was written while the card was set up, so that the checks below see the lines
        // of this click alone.
        TakeJournal();

        // Without coins the sale can go through just because this card is free, which separates
        // the card's payment from the one reported.
        Coins.SetValue(0);
        Game.Click("ItemCard");

        // The free card gives the item away, and both reports still name the payment that the shop asks.
        var lines = TakeJournal();
        var click = Assert.Single(lines, line => line.StartsWith("app event product_click", StringComparison.Ordinal));
        var purchase = Assert.Single(lines, line => line.StartsWith("app event product_buy", StringComparison.Ordinal));
        Assert.Contains("'SoftValue'", click, StringComparison.Ordinal);
        Assert.Contains("'SoftValue'", purchase, StringComparison.Ordinal);
    }

    [Fact]
    public void ACatalogCardReportsItsClickWithThePaymentOfTheShopsOwnCard()
    {
        var elsewhere = FreeCardOf(ItemType.Face);
        // The same item data, now wrapped for a catalog card and built by the card factory instead
        // of a presenter; the report must still name the shop's payment.
        var card = Show(new ShopElementConfig(ShopCardSize.Catalog, new CatalogShopElementData(elsewhere)));
        TakeJournal();

        card.OnClick();

        var click = Assert.Single(TakeJournal(), line => line.StartsWith("app event product_click", StringComparison.Ordinal));
        Assert.Contains("'SoftValue'", click, StringComparison.Ordinal);
    }

    [Fact]
    public void APresenterLooksItsTemplateUpWhenItSpawns()
    {
        var definition = new PurchasingItemCardDefinition { supportedElementTypes = [ShopElementType.PurchasingItem] };
        var presenter = Game.Resolve<ShopElementPresenterFactory>().CreatePurchasingItemPresenter(
            OfferOf(ItemType.Pet), definition, PurchasingItemPlace.Shop, PurchasingItemSize.Shop);
        // The templates arrive after the presenter was made with an empty list, so spawning works
        // if the lookup happens at that point and not in the factory.
        definition.templateInfos.AddRange(CardCatalogue.Items.templateInfos);

        Assert.IsType<BuyItemShopElement>(presenter.SpawnView(_shelf));
    }

    /// <summary>
    /// The last three values are the whole text, then the mark and the amount it splits into. 12.5
    /// is written 12,5 in de-DE, a free offer has words in place of the amount, and hard currency
    /// carries no mark.
    /// </summary>
    [Theory]
    [InlineData("en-US", PurchasingType.SoftValue, 150, $"{Coin} 150", Coin, "150")]
    [InlineData("tr-TR", PurchasingType.SoftValue, 150, $"{Coin} 150", Coin, "150")]
    [InlineData("de-DE", PurchasingType.SoftValue, 12.5f, $"{Coin} 12,5", Coin, "12,5")]
    [InlineData("de-DE", PurchasingType.Free, 0, "FREE NOW", "", "FREE NOW")]
    [InlineData("en-US", PurchasingType.HardValue, 12.5f, "12.5", "", "12.5")]
    public void APriceIsWrittenForTheCultureOfTheSystem(
        string culture, PurchasingType paidWith, float price, string text, string mark, string amount)
    {
        var kept = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            var data = new CustomItemShopElementData(price, paidWith);
            var prices = Game.Resolve<PriceTextService>();
            Assert.Equal((text, (mark, amount)), (prices.GetPriceText(paidWith, data), prices.GetSplitPriceText(paidWith, data)));
        }
        finally
        {
            // Put back in finally, so a failed assertion does not leave a foreign culture to the
            // tests that follow.
            CultureInfo.CurrentCulture = kept;
        }
    }

    [Fact]
    public void AGiftEndsTheSaleWithoutACharge()
    {
        var offer = OfferOf(ItemType.Character);
        var card = ShowItem(offer);
        var inventory = Game.Resolve<Inventory>();
        var item = inventory.GetItemByScriptableGUID(card.Offer!.ItemScriptableData!.scriptableGuid)!;
        Coins.SetValue(1000);

        // The item arrives by another way than the card, which must hide its price at once, with
        // no frame run in between.
        inventory.BuyItem(item, PurchaseSourceType.DailyReward);
        Assert.False(card.prices!.IsActive);
        Game.Click("ItemCard");

        Assert.Equal(1000, Coins.Value);
        // The click is still reported, but nothing is sold because the item is owned already.
        Assert.Equal((1, 0), CountClicksAndPurchases());
    }

    [Fact]
    public void ACardThatIsTooDearLooksSoAndSellsNothing()
    {
        Coins.SetValue(149);
        var card = ShowItem(OfferOf(ItemType.Character));
        Game.Click("ItemCard");
        Assert.Equal((149, false), (Coins.Value, card.IsBought()));
        Assert.NotEqual(Color.White, card.priceTMP!.Color);

        // Nothing but the coins changes here: reaching the price of 150 must turn its text white
        // within a frame.
        Coins.SetValue(150);
        Game.RunFrames(1);
        Assert.Equal(Color.White, card.priceTMP.Color);
    }

    /// <summary>
    /// The 150 is what is left to pay, so the original price is worked back: 150 / (1 - 0.25) =
    /// 200. At 100 percent that would divide by zero, so the badge appears without an original
    /// price; at 0 percent neither appears.
    /// </summary>
    [Theory]
    [InlineData(PurchasingType.SoftValue, 0, $"{Coin} 150.00", null, null)]
    [InlineData(PurchasingType.SoftValue, 25, $"{Coin} 150.00", $"{Coin} 200.00", "-25%")]
    [InlineData(PurchasingType.SoftValue, 100, $"{Coin} 150.00", null, "-100%")]
    [InlineData(PurchasingType.Free, 0, "FREE NOW", null, null)]
    public void PricesReadAsTheyShould(PurchasingType paidWith, float discount, string price, string? original, string? badge)
    {
        var offer = OfferOf(ItemType.Character);
        (offer.useDiscount, offer.discountPercentage, offer.buyItemShopElementData!.purchasingType) = (true, discount, paidWith);
        var card = ShowItem(offer);

        Assert.Equal(price, card.priceTMP!.Text);
        Assert.Equal((original, badge), (Read(card.originalPriceText), Read(card.discountPercentageText)));

        // A label that is not running counts as absent, whatever text it still holds.
        static string? Read(Label? label) => label!.IsRunning ? label.Text : null;
    }

    [Fact]
    public void ACoinPackGrantsItsAmountOnceForEachTap()
    {
        var pack = new MoneyShopElementData { moneyAmount = 500, price = 100, purchasingType = PurchasingType.SoftValue };
        var card = Show(new(ShopCardSize.Portrait, pack));
        Assert.Equal("Money size of 500", card.titleText!.Text);

        Coins.SetValue(99);
        Game.Click("CoinPackCard");
        Assert.Equal(99, Coins.Value);

        // Exactly the price, so 100 - 100 + 500 = 500. The sum is read after a restart, so the
        // grant must have been saved too.
        Coins.SetValue(100);
        Game.Click("CoinPackCard");
        StartInMenu();
        Assert.Equal(500, Coins.Value);
    }

    /// <summary>
    /// The two web addresses open, the first with its space escaped as %20. A file address, a word
    /// that looks like a command option and an empty text open nothing.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("http://example.org/", "http://example.org/")]
    [InlineData("file:///etc/hosts", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void TheCommunityCardOpensOnlyWebAddresses(string address, string? expected)
    {
        string? opened = null;
        // The assignment inside the comparison records the page, and the result is true, which
        // tells the card that the page was opened.
        Conditions.Browser = page => (opened = page.AbsoluteUri) is not null;
        Game.Resolve<CommunitySettings>().address = address;
        Show(new(ShopCardSize.Portrait, ShopCardTemplates.CommunityOffer));

        Game.Click("CommunityCard");

        Assert.Equal(expected, opened);
    }

    [Fact]
    public void ACardFollowsTheLanguage()
    {
        var offer = OfferOf(ItemType.Character);
        offer.buyItemShopElementData!.purchasingType = PurchasingType.Free;
        var card = ShowItem(offer);

        // Switched while the card is on show, so the title has to change by itself, without the
        // card being built again.
        Host.Translations.Language = "Russian";

        Assert.Equal(Host.Translations.Translate($"Items/{offer.name}"), card.titleText!.Text);
        Assert.Equal("FREE NOW", card.priceTMP!.Text);
    }

    [Fact]
    public void APurchaseButtonPaysOnlyForItsLatestOffer()
    {
        var button = Template.ForRect("Buy", rect => rect.AsButton(Tone.Accent).With(new Button())
            .Add(new PurchaseButton { buttonText = rect.AddButtonLabel() })).Create(_shelf).Require<PurchaseButton>();
        var bought = 0;
        Coins.SetValue(100);
        button.SetData(new CustomItemShopElementData(10, PurchasingType.SoftValue), () => bought++);
        // The second offer has to replace the first, handler included. One click then costs 30 and
        // not 40, leaving 100 - 30 = 70, and bought rises once.
        button.SetData(new CustomItemShopElementData(30, PurchasingType.SoftValue), () => bought++);
        Game.RunFrames(2);

        Game.Click("Buy");

        Assert.Equal(($"30{Coin}", 70, 1), (button.buttonText.Text, Coins.ValueInt, bought));
    }

    /// <summary>
    /// Finds the first configured card that sells an item of the type and sets its price to 150,
    /// the amount that the tests reckon with. The change is made on the config's own data and lasts
    /// as long as that config; First throws when no card matches.
    /// </summary>
    private ShopElementConfig OfferOf(ItemType type)
    {
        var offer = Game.Resolve<ShopConfig>().shopSections.SelectMany(section => section.shopElementConfigs)
            .First(card => card.buyItemShopElementData?.ItemScriptableData?.itemType == type);
        offer.buyItemShopElementData!.price = 150;
        return offer;
    }

    /// <summary>Another card's data for the shop's own offer of the type, which gives the item away.</summary>
    private BuyItemShopElementData FreeCardOf(ItemType type) => new()
    {
        ItemScriptableData = OfferOf(type).buyItemShopElementData!.ItemScriptableData,
        purchasingType = PurchasingType.Free,
    };

    /// <summary>
    /// Spawns an item card through the presenter, with the shop's place and size. The two frames
    /// run before a test reads or clicks the card.
    /// </summary>
    private BuyItemShopElement ShowItem(ShopElementConfig offer)
    {
        var card = Game.Resolve<ShopElementPresenterFactory>()
            .CreatePurchasingItemPresenter(offer, CardCatalogue.Items, PurchasingItemPlace.Shop, PurchasingItemSize.Shop)
            .SpawnView(_shelf);
        Game.RunFrames(2);
        return Assert.IsType<BuyItemShopElement>(card);
    }

    /// <summary>
    /// The way for cards that are not plain item cards, such as coin packs: the card factory picks
    /// the view from the offer.
    /// </summary>
    private ShopElementBase Show(ShopElementConfig offer)
    {
        var card = Game.Resolve<CardFactory>().Create(offer, _shelf, CardPlacement.shop)!;
        Game.RunFrames(2);
        return card;
    }

    private (int Clicks, int Purchases) CountClicksAndPurchases()
    {
        // Both counts share one reading, because TakeJournal hands the lines out once; a second
        // call of this method counts just what came later.
        var lines = TakeJournal();
        return (Count("product_click"), Count("product_buy"));

        int Count(string name) => lines.Count(line => line.StartsWith($"app event {name}", StringComparison.Ordinal));
    }
}
