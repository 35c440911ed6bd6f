/*
 * Plays a new player's path from the first daily reward through a won course, the shop and the
 * skins screen to a paid location, then restarts and checks that everything was kept. The steps
 * build on one another: the claim and the course supply the coins, the shop deal supplies one
 * piece of the outfit, and Wear buys the rest. Holdings gives the state at each check, while
 * _spent adds up the item prices to compare with the coins left. AssertWorn compares the stored
 * outfit with the models on show in a course.
 */
using Trelk.Content.Screens.Locations;
using Trelk.Game.Character.Pets;
using Trelk.Game.Economy.DailyRewards;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop.Screen;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Economy.Skins.Equippers;
using Trelk.Game.Economy.Wardrobe;
using Trelk.Game.Framework.Extensions;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Tutorials;
using Trelk.Tools.Autopilot.Pilots;
using Trelk.Tools.Driving;
using Trelk.Tools.Play;

namespace Trelk.Game.Tests.Economy.Whole;

/// <summary>A newcomer's first hour, by pointer and keys alone.</summary>
public sealed class JourneyTests : WholeEconomyTest
{
    /// <summary>
    /// Sum of the item prices paid so far. The location's price is not in it and is subtracted
    /// separately.
    /// </summary>
    private float _spent;

    [Fact]
    public void WhatANewcomerClaimsEarnsBuysAndWearsIsKept()
    {
        ClaimTheFirstDay();
        EarnCoinsInACourse();
        var earned = Holdings.Coins;

        // Coins earned in a course start no tutorial on the return, so the newcomer finds the shop unaided.
        Assert.Null(Game.PointedAt);
        Game.Click("ShopButton");
        Game.RunSeconds(1);
        // No tutorial is running, but its step for the shop card still tells which card is the
        // first deal.
        var firstDeal = Game.Find<Tutorial>()!.TargetOf(new() { ProceedType = TutorialStepProceedType.ClickOnShopCard })!;
        Game.ClickAt(firstDeal.RectTransform.ScreenRect.Center);
        // Exactly one thing may have been bought by now, and its price starts the sum.
        _spent = PriceOf(Assert.Single(Holdings.Bought));
        Game.Click("BackButton");
        Game.Click("SkinsButton");
        // The order matters: it must match that of Holdings.Worn, and AssertWorn picks the pieces
        // by index.
        string[] outfit = [Wear(ItemType.Character), Wear(ItemType.Accessory), Wear(ItemType.Face), Wear(ItemType.Pet)];
        Game.Click("BackButton");
        Game.EnterByCard(LocationId.RainbowTrelk);
        AssertWorn(outfit);

        Game.Click("PauseButton");
        Game.Click("MenuButton");
        Game.WaitForMenu().Click(LocationCard.NameOf(PaidLocation));
        var holdings = Holdings;
        Assert.Equal(earned - _spent - LocationPrice, holdings.Coins);
        // Four pieces and the location are all that may have been bought, so the shop's deal has
        // to be one of the four. Both sides are sorted because purchases are listed in another
        // order than the outfit.
        Assert.Equal(outfit.Append(PaidLocation.ToString()).Order(), holdings.Bought.Order());

        StartInMenu();
        Assert.Equal(holdings.ToString(), Holdings.ToString());
        Assert.Null(Game.PointedAt);
        Game.EnterByCard(PaidLocation);
        AssertWorn(outfit);
        StoredLayout.Check(Folder, Game.Resolve<Inventory>(), outfit[0], PaidLocation);
    }

    /// <summary>
    /// Waits for the popup to appear by itself, then lets it settle before clicking the first card.
    /// NextDay becomes 2 once day one is claimed.
    /// </summary>
    private void ClaimTheFirstDay()
    {
        Start().RunUntil(() => Game.Find<DailyRewardPopup>() is not null);
        Game.RunSeconds(2.5f);
        Game.ClickAt(Game.Find<DailyRewardCard>()!.SceneObject.RectTransform.ScreenRect.Center);
        Assert.Equal(2, Holdings.NextDay);
        Assert.True(Holdings.Coins > 0);
        Game.WaitForMenu();
    }

    /// <summary>
    /// Needs a win, then doubles the reward by watching an ad, so that the coins suffice for the
    /// purchases that follow.
    /// </summary>
    private void EarnCoinsInACourse()
    {
        var loadTime = Game.EnterByCard(LocationId.RainbowTrelk);
        var report = new Playthrough(LocationId.RainbowTrelk, new PlayOptions(), TextWriter.Null).Play(Game, loadTime);
        Assert.True(report.Meets(Goal.Win));
        Game.Click("DoubleCoinsButton");
        Game.WatchAd();
        Game.Click("MenuButton");
        Game.WaitForMenu();
    }

    /// <summary>Puts on the item of a kind that was bought in the shop, or else buys the cheapest.</summary>
    private string Wear(ItemType type)
    {
        var items = Game.Resolve<Inventory>().GetAllItems().Where(item => item.itemType == type).Select(item => item.ItemName);
        // Takes the shop's purchase if it is of this kind, or else the cheapest item not yet
        // owned. An item already bought is just put on and adds nothing to _spent, where its price
        // was counted before.
        var name = items.Intersect(Holdings.Bought).FirstOrDefault() ?? items.Except(Holdings.Owned).MinBy(PriceOf)!;
        Choose(name);
        if (!Holdings.Owned.Contains(name))
        {
            Game.Click("BuySkinButton");
            _spent += PriceOf(name);
        }

        return name;
    }

    private void Choose(string item)
    {
        Game.RunSeconds(0.5f);
        var card = Host.Scenes.Active.FindAll<CatalogItemElement>().Single(card => card.Offer!.Name == item).SceneObject;
        // The card may lie in a section that is out of view, so its section's button is pressed
        // first. The card's position is read after the wait, when the scrolling has had time to
        // end.
        var section = card.GetInParents<Shop>()!.Sections.Single(section => card.IsWithin(section.section.SceneObject));
        Game.ClickAt(section.sectionButton.SceneObject.RectTransform.ScreenRect.Center);
        Game.RunSeconds(1);
        Game.ClickAt(card.RectTransform.ScreenRect.Center);
    }

    /// <summary>
    /// Checks the stored names first and then what is visible. A face has no model, so it is
    /// recognised by the texture of the Eye material.
    /// </summary>
    private void AssertWorn(string[] outfit)
    {
        Game.RunSeconds(1);
        Assert.Equal(outfit, Holdings.Worn);
        var skins = Game.Resolve<SkinController>();
        var wearer = Game.Find<PlayerBackAccessoryEquipper>()!;
        var character = wearer.characterViewRoot.CurrentSkin!;
        AssertShows(character, outfit[0], SkinType.Character);
        AssertShows(wearer.Accessory, outfit[1], SkinType.Back);
        AssertShows(Game.Find<PetRoot>()!.view.SceneObject.Children.Single(), outfit[3], SkinType.Pet);
        Assert.Same(
            skins.GetSkinByNameAndType<FaceSkinData>(outfit[2], SkinType.Face)!.Eyes, character.FindMaterialByName("Eye")!.Texture);

        // Compares with the name of the skin's template, since the model is named after that and
        // not necessarily after the skin.
        void AssertShows(SceneObject? model, string name, SkinType type)
        {
            Assert.True(model?.IsActive, $"{name} is not shown.");
            Assert.Equal(skins.GetSkinByNameAndType<ModelSkinData>(name, type)!.skinTemplate!.Name, model!.Name);
        }
    }
}
