/*
 * Checks the shop screen as a whole: opening and leaving it, the rotating offer with its
 * countdown, tabs and layouts, and the separate fixed timer. Typically a test starts the menu,
 * opens the shop, moves WallClock by hand and compares the cards shown with the stored state. A
 * further StartInMenu serves as a restart, so what is read after it must have been saved. Advance
 * moves the clock that due times are reckoned from, while RunSeconds runs the frames in which an
 * open screen notices the change, so a countdown test often needs both.
 */
using System.Globalization;
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.ShopCards;
using Trelk.Content.Screens.Store;
using Trelk.Engine.Input;
using Trelk.Engine.UI.Layout;
using Trelk.Game.Economy;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Locations;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Screen;
using Trelk.Game.Economy.Shop.Timer;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Saving;
using Trelk.Game.Framework.Timekeeping;
using Trelk.Game.UI.Tabs;
using ShopView = Trelk.Game.Economy.Shop.Screen.Shop;

namespace Trelk.Game.Tests.Economy;

public sealed class ShopScreenTests : GameTest
{
    /// <summary>
    /// The time between rotations that the tests expect; a fresh countdown shows it as 04:00:00.
    /// </summary>
    private static readonly TimeSpan Period = TimeSpan.FromHours(4);

    private Snapshot Save => Game.Resolve<DataLoader>().Snapshot;

    /// <summary>
    /// Needs the shop to be open, since a closed screen is not found by FindActive.
    /// </summary>
    private ShopView Shop => Game.FindActive("ShopScreen")!.Require<ShopView>();

    [Fact]
    public void The_button_alerts_counts_openings_and_swaps_the_panels()
    {
        StartInMenu();
        var openings = Record<ShopOpenedEvent>();
        var alert = Game.FindActive("ShopButton")!.Find("Alert")!;
        Open();
        Assert.Null(Game.FindActive("MainPanel"));
        // 150 coins light the alert and 149 do not; the second 149 shows that it goes out again.
        foreach (var coins in new[] { 149, 150, 149 })
        {
            Game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!.SetValue(coins);
            Assert.Equal(coins == 150, alert.IsActiveSelf);
        }

        // Leaving by Escape must allow a second opening, which gets index 2; the back button then
        // ends that visit.
        Game.Press(Key.Escape);
        Open();
        Game.Click("BackButton");
        Assert.Null(Game.FindActive("ShopScreen"));
        Assert.Equal([1, 2], openings.Select(opening => opening.ShopOpenIndex));

        StartInMenu();
        Assert.Equal((2, true), (Save.PlayerData.ShopOpenCount, Save.HasEnteredShop));
    }

    [Fact]
    public void The_offer_outlasts_a_restart_and_rotates_to_fresh_items_when_due()
    {
        StartInMenu();
        Open();
        // Kept for two comparisons: the whole offer with the one after the restart, the characters
        // with the offer after the rotation.
        var (all, characters) = (Shown(), Save.ShopState.sectionItemGuids["Characters"]);
        Assert.Equal((WallClock.GetUtcNow() + Period).ToUnixTimeSeconds(), Save.ShopState.nextRefreshTimestamp);

        // Five minutes of the four hours remain, so the restart must bring back the same cards and
        // a countdown without an hour part.
        WallClock.Advance(Period - TimeSpan.FromMinutes(5));
        StartInMenu();
        Open();
        Assert.Equal(all, Shown());
        Assert.Equal("05:00", Shop.refreshTimerText!.Text);

        // The countdown must also run in a screen that was hidden and shown again.
        Game.Click("BackButton");
        Open();
        WallClock.Advance(TimeSpan.FromMinutes(5));
        // The due time has been reached; a little over a second of frames lets the open screen
        // notice it, rotate and begin again.
        Game.RunSeconds(1.1f);
        Assert.Equal("04:00:00", Shop.refreshTimerText.Text);
        Assert.Empty(Shown().Intersect(characters));
        Assert.Equal(Save.ShopState.sectionItemGuids.Values.SelectMany(guids => guids).Order(), Shown().Order());
    }

    /// <summary>
    /// Both values lie far outside the Unix seconds that a DateTimeOffset can hold, one on either
    /// side.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(-long.MaxValue)]
    public void A_stamp_that_no_date_holds_is_logged_once_and_the_offer_rotates(long stamp)
    {
        StartInMenu();
        Save.ShopState.nextRefreshTimestamp = stamp;
        // Saved at once, because the next start loads the state anew and must meet the bad stamp
        // there.
        Game.Resolve<DataLoader>().Save(true);

        StartInMenu();
        Open();
        Game.RunSeconds(1.1f);

        Assert.Equal((WallClock.GetUtcNow() + Period).ToUnixTimeSeconds(), Save.ShopState.nextRefreshTimestamp);
        Assert.Equal("04:00:00", Shop.refreshTimerText!.Text);
        // One warning in spite of the extra second of frames: the stamp is replaced when it is
        // first found unreadable, not reported at each update.
        Assert.Single(Game.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("offer", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_item_is_sold_once_and_any_deal_suits_the_tutorial()
    {
        var sections = StartInMenu().Resolve<ShopConfig>().shopSections.FindAll(each => each.IsShownOn(ShopType.MainMenuShop));
        var sold = sections.SelectMany(section => section.shopElementConfigs).Select(card => card.buyItemShopElementData);
        // Sorted lists are compared, not sets, so an item that is sold twice fails just as a
        // missing one does.
        Assert.Equal(
            Game.Resolve<Inventory>().GetAllItems().Where(item => !item.defaultAvailable).Select(item => item.ItemName).Order(),
            sold.OfType<BuyItemShopElementData>().Select(offer => offer.Name).Order());
        // With prices from 1 to 150 in the first section, 150 coins pay for whichever deal the
        // player picks.
        Assert.All(sections[0].shopElementConfigs, card => Assert.InRange(card.buyItemShopElementData!.price, 1, 150));
    }

    [Fact]
    public void A_refresh_by_another_screen_stocks_the_shop_too()
    {
        StartInMenu();
        // A view of another shop type, added while the shop itself is closed. Its refresh alone
        // has to set the due time and fill the sections of the main shop.
        AddScreen(parent => new ShopView
        {
            cardParents = parent,
            ShopType = ShopType.MainMenuSkins,
            UiMode = ShopUiMode.NestedLayout,
            layoutTemplateDb = Layouts(),
        });
        Assert.NotEqual(0, Save.ShopState.nextRefreshTimestamp);
        Open();
        Assert.NotEmpty(Shown());
        Assert.Null(Game.FindActive("SoldOut"));
    }

    [Fact]
    public void Owned_null_and_unknown_entries_of_a_stored_offer_are_passed_over()
    {
        var deals = StartInMenu().Resolve<ShopConfig>().shopSections[0].shopElementConfigs
            .ConvertAll(card => card.buyItemShopElementData!.ItemScriptableData!.scriptableGuid);
        Game.Resolve<Inventory>().GetItemByScriptableGUID(deals[0])!.AddPurchase(PurchaseSourceType.Inventory);
        // The late stamp keeps a rotation from falling due, so the list is used as it stands. Four
        // of the five deals are passed over (null, unreadable, an id of no item, already owned),
        // which leaves deals[1]; the null list for the pets must do no harm either.
        Save.ShopState = new ShopState
        {
            nextRefreshTimestamp = UnixStamp.Latest,
            sectionItemGuids = { ["Deals"] = [null!, "junk", $"{Guid.Empty}", $"{deals[0]}", $"{deals[1]}"], ["Pets"] = null! },
        };
        Open();
        Assert.Equal([$"{deals[1]}"], Shown());
        // The first section still has a card and hides its notice; the second got nothing and
        // shows it.
        Assert.Equal([false, true], Shop.Sections.Take(2).Select(built => built.section.SceneObject.Find("SoldOut")!.IsActive));
    }

    [Fact]
    public void Each_tab_scrolls_to_its_shelf_and_is_the_only_one_lit()
    {
        StartInMenu();
        Open();
        Assert.NotEqual(AdaptiveElementState.Normal, Shop.Sections[0].tab.adaptiveUI!.CurrentState);
        // Going backwards starts at the far end, so the first click has to move away from the tab
        // that is lit on opening.
        foreach (var section in Shop.Sections.Reverse())
        {
            Game.Click($"{section.name}Tab");
            Game.RunSeconds(0.6f);
            // A left edge between 0 and the screen's width less the shelf's own means that the
            // shelf is in view over its full width.
            Assert.InRange(section.section.ScreenRect.Min.X, 0, Host.ScreenSize.X - section.section.ScreenRect.Width);
            var lit = Shop.Sections.Where(each => each.tab.adaptiveUI!.CurrentState != AdaptiveElementState.Normal);
            Assert.Equal([section], lit);
        }
    }

    [Fact]
    public void A_nested_layout_fills_each_slot_once()
    {
        var sections = StartInMenu().Resolve<ShopConfig>().shopSections;
        // Renamed to agree with the MainOffers slot that Layouts provides, so the cards of this
        // section have a place to go.
        sections[0].name = "MainOffers";
        var shop = AddScreen(parent => new ShopView
        {
            cardParents = parent,
            UiMode = ShopUiMode.NestedLayout,
            layoutTemplateDb = Layouts(),
            definitionSetupMap = ShopScreen.CardSetups(),
        });
        Assert.Equal(
            sections[0].shopElementConfigs.Select(card => card.buyItemShopElementData), shop.Cards.Select(card => card.Offer));
        // The parent of a card is the slot, and the parent of the slot is the spawned layout,
        // hence two steps up.
        Assert.All(shop.Cards, card => Assert.Equal("Spawned_BaseGrid", card.SceneObject.Parent!.Parent!.Name));
    }

    /// <summary>
    /// 93784 is 86400 + 2 * 3600 + 3 * 60 + 4. In 10805, which is 3 * 3600 + 5, the zero minutes
    /// stay because hours stand before them, and 0 still shows its two digits for the seconds.
    /// </summary>
    [Theory]
    [InlineData(93784, "01:02:03:04")]
    [InlineData(10805, "03:00:05")]
    [InlineData(59, "59")]
    [InlineData(0, "00")]
    public void The_countdown_drops_leading_units(int seconds, string text) =>
        Assert.Equal(text, ShopRotation.FormatTimeSpan(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Four numeric fields are needed, so 00:04:00:00 gives 4 * 3600 = 14400. Three fields, letters
    /// or an empty field give 0 and one logged error.
    /// </summary>
    [Theory]
    [InlineData("00:04:00:00", 14400)]
    [InlineData("01:02:03:04", 93784)]
    [InlineData("4:00:00", 0)]
    [InlineData("00:04:xx:00", 0)]
    [InlineData("00:04::00", 0)]
    public void The_interval_is_read_in_days_hours_minutes_and_seconds_and_an_unreadable_one_is_none(string text, int seconds)
    {
        Start();
        Assert.Equal(seconds, ShopRotation.ParseRefreshIntervalToSeconds(text));
        // Compared word for word, so the logged message and this text have to change together.
        Assert.Equal(seconds == 0 ? ["Неверный формат времени. Ожидается 'DD:HH:MM:SS'."] : [], TakeErrors());
    }

    [Fact]
    public void The_fixed_timer_restarts_from_an_unreadable_time_and_carries_on_in_the_next_run()
    {
        StartInMenu().Host.Settings.Set(ShopTimer.NextShopUpdateKey, "never");
        Assert.Equal("04:00:00", AddTimer().Text);

        WallClock.Advance(TimeSpan.FromHours(3));
        StartInMenu();
        var label = AddTimer();
        Assert.Equal("01:00:00", label.Text);

        // One hour was left, so the end is now an hour past. The new period counts from the
        // present and shows 04:00:00, not 03:00:00 as it would from the old end.
        WallClock.Advance(TimeSpan.FromHours(2));
        Game.RunSeconds(2.1f);
        Assert.Equal("04:00:00", label.Text);
    }

    [Fact]
    public void The_fixed_timer_shows_whole_seconds_left_and_no_days()
    {
        StartInMenu();
        // The half second leaves 3:59:59.5 until an end kept in whole seconds, and the display
        // cuts the fraction off.
        WallClock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.Equal("03:59:59", AddTimer().Text);

        // 26.5 hours are a day and 02:30:00. The day is not shown, and the half second lost in
        // storing whole seconds turns the rest into 02:29:59.
        Host.Settings.Set(ShopTimer.NextShopUpdateKey, (WallClock.GetUtcNow() + TimeSpan.FromHours(26.5)).ToUnixTimeSeconds()
            .ToString(CultureInfo.InvariantCulture));
        Assert.Equal("02:29:59", AddTimer().Text);
    }

    [Fact]
    public void The_fixed_timer_keeps_its_end_when_the_language_of_the_system_changes()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
            StartInMenu();
            Assert.Equal("04:00:00", AddTimer().Text);

            // The end was stored under tr-TR and is read under en-US. Were its text bound to the
            // culture, the timer would find it unreadable and start over at 04:00:00.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            WallClock.Advance(TimeSpan.FromHours(1));
            StartInMenu();
            Assert.Equal("03:00:00", AddTimer().Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_shop_shows_one_countdown_the_rotations_and_it_keeps_counting_after_the_shop_was_left()
    {
        StartInMenu();
        // The half second tells the two countdowns apart: the rotation's reads 04:00:00 here,
        // where the fixed timer would read 03:59:59.
        WallClock.Advance(TimeSpan.FromSeconds(0.5));
        Open();
        Assert.Equal("04:00:00", Shop.refreshTimerText!.Text);
        // The fixed timer has stored its end, so it is at work, yet no section shows a countdown
        // of its own.
        Assert.NotNull(Host.Settings.Get(ShopTimer.NextShopUpdateKey));
        Assert.All(Shop.Sections, section => Assert.Null(section.section.SceneObject.Find("Countdown")));

        Game.Click("BackButton");
        WallClock.Advance(TimeSpan.FromHours(1));
        Open();
        Assert.Equal("03:00:00", Shop.refreshTimerText.Text);

        WallClock.Advance(TimeSpan.FromMinutes(10));
        Game.RunSeconds(1.1f);
        Assert.Equal("02:50:00", Shop.refreshTimerText.Text);
    }

    [Fact]
    public void The_countdown_reads_the_rotation_that_a_visit_to_the_skins_screen_began()
    {
        StartInMenu();
        Game.Click("SkinsButton");
        Game.RunFrames(2);
        Game.Click("BackButton");
        // The visit to the skins screen set the due time, so ten minutes later 03:50:00 remain; a
        // rotation begun by opening the shop would show 04:00:00.
        WallClock.Advance(TimeSpan.FromMinutes(10));
        Open();

        Assert.Equal("03:50:00", Shop.refreshTimerText!.Text);
    }

    [Fact]
    public void A_few_places_are_as_tall_as_the_other_shelves_cards_and_fit_their_shelf()
    {
        StartInMenu();
        Open();
        var shelf = Shop.Sections.First(section => section.name == "Locations").section.SceneObject;
        var grid = shelf.Require<GridLayout>();
        var cards = shelf.Children.Count(child => child.Get<BaseLocationShopElement>() is not null);

        // One or two cards make this the short shelf that the test is about, where cells sized to
        // fill the space could outgrow the other shelves.
        Assert.InRange(cards, 1, 2);
        Assert.Equal(ShopCardTemplates.Size.Y, grid.CellSize.Y, 0.5f);
        Assert.InRange((cards * grid.CellSize.X) + grid.Padding.Total.X, 0, shelf.RectTransform.Size.X);
    }

    [Fact]
    public void A_skin_card_shows_its_state_and_knows_no_other()
    {
        var skin = StartInMenu().Resolve<InventorySkins>().GetSkinsByType(SkinType.Character).OfType<CharacterSkinData>().First();
        var card = Template.ForRect("SkinCard", root =>
        {
            root.AddBaseButton();
            root.Add(new ShopButtonView { skinData = skin, lockedObjects = [root.AddRect("Lock")] });
        }).Create(Game.FindActive("MenuCanvas")).Require<ShopButtonView>();

        card.SetState(ShopButtonView.ButtonState.Unlocked);
        // SetState stores the state without touching the card, so the lock is still on until
        // UpdateView applies it.
        Assert.True(card.lockedObjects[0].IsActiveSelf);
        card.UpdateView();
        Assert.False(card.lockedObjects[0].IsActiveSelf);

        // The value 2 is no known state. SetState takes it, and the exception comes from
        // UpdateView, where the state is put to use.
        card.SetState((ShopButtonView.ButtonState)2);
        Assert.Throws<ArgumentOutOfRangeException>(card.UpdateView);
    }

    /// <summary>
    /// Two templates that nest: the root's slot asks for BaseGrid as its child, and the grid's slot
    /// is the one for the main offers.
    /// </summary>
    private static LayoutTemplateDatabase Layouts() => new()
    {
        records =
        [
            new(UiLayoutElement.ShopRoot, Marked(() => new() { childTemplateId = UiLayoutElement.BaseGrid })),
            new(UiLayoutElement.BaseGrid, Marked(() => new() { elementId = UiSlotId.MainOffers })),
        ],
    };

    /// <summary>
    /// Takes a function instead of a marker, so that each run of the building lambda makes a new
    /// one and layouts do not share it.
    /// </summary>
    private static Template Marked(Func<UIElementId> marker) =>
        Template.ForRect("Layout", root => root.AddRect("Slot").Add(marker()));

    /// <summary>
    /// Passes the new object to create, because the view needs it as its cardParents before it is
    /// added to that same object.
    /// </summary>
    private ShopView AddScreen(Func<SceneObject, ShopView> create)
    {
        var screen = Game.FindActive("MenuCanvas")!.AddRect("Screen");
        var shop = screen.Add(create(screen));
        Game.RunFrames(2);
        return shop;
    }

    /// <summary>
    /// Puts label, timer and view on one object and returns the label, which goes on changing as
    /// the timer runs. The timer takes up a stored end, so a test has to prepare the setting before
    /// this call.
    /// </summary>
    private Label AddTimer()
    {
        var holder = Game.FindActive("MenuCanvas")!.AddRect("Timer");
        var view = holder.Add(new ShopTimerView { timerText = holder.Add<Label>(), shopTimer = holder.Add<ShopTimer>() });
        Game.RunFrames(2);
        return view.timerText;
    }

    private void Open()
    {
        Game.Click("ShopButton");
        Game.RunFrames(2);
    }

    /// <summary>
    /// Ids of the items on the cards, in card order; a card that sells no item gives null, which
    /// OfType drops.
    /// </summary>
    private string[] Shown() =>
        [.. Shop.Cards.Select(card => card.Offer?.ItemScriptableData?.scriptableGuid.ToString()).OfType<string>()];
}
