/*
 * Drives the skins screen by clicks and drags and compares three things: what the preview shows,
 * what the skin storage holds and how many coins are left. Most tests begin with Open, which sets
 * the coins and enters the screen, then use Choose to try an item on and Click to buy it or leave.
 * Look reads the visible model and Saved the stored choice, so a test can tell a trial from a
 * lasting change. Calling StartInMenu again starts a new game, which shows whether the choice and
 * the coins were kept.
 */
using Trelk.Engine.Input;
using Trelk.Engine.UI.Controls;
using Trelk.Game.Character.Pets;
using Trelk.Game.Economy;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Economy.Skins.Equippers;
using Trelk.Game.Economy.Wardrobe;
using Trelk.Game.Economy.Wardrobe.Plain;
using Trelk.Game.Framework.Extensions;
using Trelk.Game.Tests.AdsAnalytics.Analytics;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Tests.Economy;

public sealed class SkinsScreenTests : JournalTest
{
    private const string Buy = "BuySkinButton";

    /// <summary>
    /// Each row holds the tab's name, an item the newcomer doesn't own and the skin type it
    /// changes. The purchase test expects each of these items to cost 100.
    /// </summary>
    public static TheoryData<string, string, SkinType> OneOfEachKind { get; } = new()
    {
        { "Characters", "Juno", SkinType.Character },
        { "Faces", "Wink", SkinType.Face },
        { "Accessories", "Backpack", SkinType.Back },
        { "Pets", "Bumble", SkinType.Pet },
    };

    private float Coins => Game.Resolve<PurchaseService>().Coins.Value;

    /// <summary>
    /// Looked up at each use, since the preview of an earlier game is of no use after a restart.
    /// </summary>
    private CharacterViewRoot Preview => Game.Find<CharacterPreviewRoot>()!.SceneObject.Require<CharacterViewRoot>();

    /// <summary>0 while the model faces as the podium does, 180 with its back turned.</summary>
    private float Yaw => Preview.CurrentSkin!.Transform.LocalRotation.Rotate(Vector3.Forward).Yaw;

    /// <summary>
    /// Trying an item on changes the look but neither the stored choice nor the coins, and leaving
    /// restores the look. Buying it takes 250 to 150, and look, choice and coins must all survive
    /// both leaving and a restart.
    /// </summary>
    [Theory]
    [MemberData(nameof(OneOfEachKind))]
    public void WhatIsTriedOnIsTakenOffOnLeavingAndWhatIsBoughtIsWornForGood(string tab, string item, SkinType type)
    {
        Open(coins: 250);
        // Taken before anything is tried on, as the state that leaving the screen must bring back.
        var (look, saved) = (Look(type), Saved(type));

        Choose(tab, item);
        var tried = Look(type);
        Assert.NotEqual(look, tried);
        Click("BackButton");
        Assert.Equal((look, saved, 250f), (Look(type), Saved(type), Coins));

        Click("SkinsButton");
        // The trial must not linger: on re-entry there is nothing to buy until a card is chosen
        // again.
        Assert.Null(Game.FindActive(Buy));
        Choose(tab, item);
        Click(Buy);
        Assert.Null(Game.FindActive(Buy));
        Assert.Equal([item], WornCards());
        Assert.Single(TakeJournal(), line => line.StartsWith("app event product_buy", StringComparison.Ordinal));
        Click("BackButton");
        Assert.Equal(tried, Look(type));

        StartInMenu();
        Click("SkinsButton", $"Skins{tab}Tab");
        Assert.Equal((tried, item, 150f), (Look(type), Saved(type), Coins));
        Assert.Equal([item], WornCards());
    }

    /// <summary>
    /// Juno costs 100, which leaves 150; Pip and Cheerful are already owned, so choosing them costs
    /// nothing. The listeners are attached after that purchase, which keeps its own selection out
    /// of the lists.
    /// </summary>
    [Fact]
    public void AnOwnedItemIsWornAtAClickThroughBothRoutesAndLeavesTheOtherKindsAlone()
    {
        Open(coins: 250);
        Choose("Characters", "Juno");
        Click(Buy);
        List<(string, SkinType)> selections = [];
        SkinController.OnNewSkinSelected += (name, type) => selections.Add((name, type));
        var requests = Record<EquipSkinEvent>();

        Choose("Characters", "Pip");
        Choose("Faces", "Cheerful");
        // Returns to the characters, because WornCards is expected to give the open tab's worn
        // card alone: Pip, though Cheerful is worn too.
        Click("SkinsCharactersTab");

        Assert.Equal(("Pip", "Cheerful", 150f), (Saved(SkinType.Character), Saved(SkinType.Face), Coins));
        Assert.Equal(["Pip"], WornCards());
        Assert.Equal("Pip", Preview.CurrentSkin!.Name);

        // Once as the panel selects it, once more as the controller handles the panel's request.
        Assert.Equal(
            [("Pip", SkinType.Character), ("Pip", SkinType.Character), ("Cheerful", SkinType.Face), ("Cheerful", SkinType.Face)],
            selections);
        Assert.Equal([new("Pip", SkinType.Character), new EquipSkinEvent("Cheerful", SkinType.Face)], requests);

        StartInMenu();
        Assert.Equal(("Pip", "Cheerful"), (Saved(SkinType.Character), Saved(SkinType.Face)));
    }

    /// <summary>
    /// A request published without the panel is heard once, not twice as on the screen.
    /// OnNewSkinSelected is a static event, so the handler could outlive its game; after the
    /// restart Basil is selected and worn, and the old list must still hold just Juno.
    /// </summary>
    [Fact]
    public void AnEquipRequestAloneIsWornAndAListenerOfAnEndedGameHearsNothing()
    {
        StartInMenu();
        List<string> heard = [];
        SkinController.OnNewSkinSelected += (name, _) => heard.Add(name);
        Game.Resolve<IPublisher<EquipSkinEvent>>().Publish(new EquipSkinEvent("Juno", SkinType.Character));
        Game.RunFrames(2);
        Assert.Equal("Juno", Saved(SkinType.Character));
        Assert.Equal(["Juno"], heard);
        Assert.Equal("Juno", Game.Find<CharacterViewRoot>()!.CurrentSkin!.Name);

        StartInMenu();
        Game.Resolve<SkinController>().SetSelectedCharacterSkin("Basil", ItemType.Character);
        Game.RunFrames(2);
        Assert.Equal(["Juno"], heard);
        Assert.Equal("Basil", Preview.CurrentSkin!.Name);
    }

    [Fact]
    public void AnItemCostsOnTheSkinsScreenWhatTheShopAsksDealsIncluded()
    {
        // Groups the shop's offers by item and counts the distinct pairs of currency and price.
        // Two offers of 90 coins count as 1, while 90 and 120 would count as 2 and fail. The
        // item's name is part of the compared tuple so that a failure tells which item it was.
        var prices = Game.Resolve<ShopConfig>().shopSections
            .SelectMany(section => section.shopElementConfigs)
            .Select(card => card.GetActiveElementData())
            .OfType<BaseItemShopElementData>()
            .GroupBy(offer => offer.ItemScriptableData!.ItemName)
            .ToDictionary(item => item.Key, item => item.Select(offer => (offer.purchasingType, offer.price)).Distinct().Count());
        Assert.All(prices, item => Assert.Equal((item.Key, 1), (item.Key, item.Value)));

        Open(coins: 250);
        Choose("Characters", "Mochi");
        Click(Buy);
        // The price is 90, so 250 coins become 160.
        Assert.Equal(("Mochi", 160f), (Saved(SkinType.Character), Coins));
    }

    /// <summary>
    /// With 149 coins Juno's 100 is affordable, so it is the slide off the button alone that
    /// prevents the first purchase. Maple must cost more than 149 for the second press to be
    /// refused. Pip remains both stored and outlined.
    /// </summary>
    [Fact]
    public void NothingIsBoughtByAPressThatSlidesOffOrWithTooFewCoins()
    {
        Open(coins: 149);
        Choose("Characters", "Juno");
        Drag(Buy, new Vector2(0, 200));
        Choose("Characters", "Maple");
        Click(Buy);

        Assert.Equal(("Pip", 149f), (Saved(SkinType.Character), Coins));
        Assert.Equal(["Pip"], WornCards());
    }

    /// <summary>
    /// The screen has been opened once before the gift arrives, so it must refresh on the next
    /// visit. Receiving the item already stores it as the choice; the card then has its outline and
    /// no longer shows a price.
    /// </summary>
    [Fact]
    public void AGiftReceivedBetweenVisitsIsShownAsOwnedAndPutOn()
    {
        Open(coins: 250);
        Click("BackButton");
        var inventory = Game.Resolve<Inventory>();
        inventory.BuyItem(inventory.Items.Values.Single(item => item.ItemName == "Juno"), PurchaseSourceType.DailyReward);

        Assert.Equal("Juno", Saved(SkinType.Character));
        Click("SkinsButton");

        Assert.Equal(["Juno"], WornCards());
        Assert.False(Game.FindActive("JunoCatalogCard")!.Require<CatalogItemElement>().prices!.IsActive);
    }

    /// <summary>
    /// A vertical drag leaves the model still, and 60 to the right turns it by -50 degrees at each
    /// frame rate. An accessory turns the back to the viewer; the range uses the absolute value
    /// because a yaw near 180 may come out with either sign. A face brings it back to 0, so the
    /// earlier -50 is not added on.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ThePreviewTurnsBySidewaysDragsAlikeAtAnyFrameRateAndToShowItsBack(int fps)
    {
        Open(coins: 0);
        Game.Fps = fps;

        Drag("TurnArea", new Vector2(0, 60));
        Assert.Equal(0, Yaw, 0.1f);
        Drag("TurnArea", new Vector2(60, 0));
        Assert.Equal(-50, Yaw, 0.1f);
        Choose("Accessories", "Backpack");
        Assert.InRange(MathF.Abs(Yaw), 150, 180);
        Choose("Faces", "Wink");
        Assert.Equal(0, Yaw, 0.1f);
    }

    /// <summary>
    /// The drag gives the same -50 degrees as on the skins screen. The extra 0.6 seconds leave time
    /// for a load, popup or change of screen that the drag might wrongly have started.
    /// </summary>
    [Fact]
    public void TheMenusCharacterTurnsByASidewaysDragAndNothingElseStarts()
    {
        StartInMenu();
        var popups = Game.Resolve<PopupService>().PopupsCount;
        Drag("MenuTurnArea", new Vector2(60, 0));
        Game.RunSeconds(0.6f);
        Assert.Equal(-50, Yaw, 0.1f);
        Assert.Equal((false, popups), (Game.IsLoading, Game.Resolve<PopupService>().PopupsCount));
        Assert.NotNull(Game.FindActive("Locations"));
        Assert.Null(Game.FindActive("Catalogue"));
    }

    /// <summary>
    /// The screen is open but no card has been chosen, so the panel has no item. Both calls must
    /// then do nothing to the coins, and the flag decides just whether the two messages are logged.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelWithoutAnItemSaysSoOnlyWithItsDebugFlag(bool isDebug)
    {
        Open(coins: 250);
        var panel = Game.Find<CharacterDetailsView>()!;
        panel.isDebug = isDebug;

        panel.EquipCharacter();
        Publish(new BuyCurrentSkinButtonInteractionEvent { InteractionState = ButtonInteractionState.Click });

        string[] reported = isDebug ? ["No character data available to equip.", "No character data available for purchase."] : [];
        Assert.Equal(reported, TakeErrors());
        Assert.Equal(250f, Coins);
    }

    /// <summary>
    /// Two panels offer the same item, and both buy buttons are pressed in turn. The coins must go
    /// from 250 to 150, not to 50, and the plain panel's button must vanish after the sale.
    /// </summary>
    [Fact]
    public void ThePlainPanelStoresItsPurchaseAndChargesOnce()
    {
        Open(coins: 250);
        var preview = Preview;
        // Created before the item is chosen, so that the choice reaches this panel as well as the
        // screen's own.
        var panel = Template.ForRect("Plain", root => root.Add(new CharacterViewManager
        {
            buyButton = root.AddRect("PlainBuy").Sized(100, 100).With(new Image()).Add<Button>(),
            nameLabel = root.AddRect("Name").Add<Label>(),
            characterViewRoot = preview,
        })).Create(Game.FindActive("TurnArea"));

        Choose("Characters", "Juno");
        var requests = Record<EquipSkinEvent>();
        Click("PlainBuy");
        Click(Buy);
        Assert.False(panel.Require<CharacterViewManager>().buyButton!.SceneObject.IsActive);

        // It selects what it sells, and asks the skin controller for nothing more.
        Assert.Empty(requests);
        StartInMenu();

        Assert.True(Game.Resolve<Inventory>().Items.Values.Single(item => item.ItemName == "Juno").IsAvailable);
        Assert.Equal(("Juno", 150f), (Saved(SkinType.Character), Coins));
    }

    private void Open(int coins)
    {
        StartInMenu().Resolve<PurchaseService>().Coins.SetValue(coins);
        Click("SkinsButton");
    }

    /// <summary>
    /// Choose("Characters", "Juno") clicks SkinsCharactersTab and then JunoCatalogCard; the tab
    /// comes first so that the card is on show.
    /// </summary>
    private void Choose(string tab, string item) => Click($"Skins{tab}Tab", $"{item}CatalogCard");

    /// <summary>
    /// Clicks the names one after another and waits once at the end, so that screen changes and
    /// turns of the preview can finish before a test looks.
    /// </summary>
    private void Click(params string[] names)
    {
        Array.ForEach(names, Game.Click);
        Game.RunSeconds(0.6f);
    }

    /// <summary>
    /// Pointer, press, move and release each get a frame of their own, so the game sees them as
    /// separate steps. The drag starts at the middle of the object, and way is the offset from
    /// there, not a target.
    /// </summary>
    private void Drag(string name, Vector2 way)
    {
        var start = Game.FindActive(name)!.RectTransform.ScreenRect.Center;
        Host.Input.FeedPointer(start);
        Game.RunFrames(1);
        Host.Input.Feed(PointerButton.Left, isDown: true);
        Game.RunFrames(1);
        Host.Input.FeedPointer(start + way);
        Game.RunFrames(1);
        Host.Input.Feed(PointerButton.Left, isDown: false);
        Game.RunFrames(1);
    }

    private string? Saved(SkinType type) => Game.Resolve<SkinController>().GetSkinStorage(type)!.SelectedSkin;

    /// <summary>
    /// Gives a name for models but the texture for a face, which has no model of its own. An
    /// accessory that is present but inactive counts as not worn and gives null, as does a missing
    /// pet.
    /// </summary>
    private object? Look(SkinType type) => type switch
    {
        SkinType.Character => Preview.CurrentSkin!.Name,
        SkinType.Face => Preview.CurrentSkin!.FindMaterialByName("Eye")!.Texture,
        SkinType.Back => Preview.SceneObject.Require<PlayerBackAccessoryEquipper>().Accessory is { IsActive: true } worn
            ? worn.Name
            : null,
        _ => Game.Find<PetRoot>()?.view.SceneObject.Children.SingleOrDefault()?.Name,
    };

    private IEnumerable<string> WornCards() => Host.Scenes.Active.FindAll<CatalogItemElement>()
        .Where(card => card.selectionOutline!.IsActive)
        .Select(card => card.Offer!.Name);
}
