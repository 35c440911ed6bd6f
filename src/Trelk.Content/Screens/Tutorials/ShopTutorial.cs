/*
 * Adds an object holding a two-step tutorial and the starter that is handed it to play. The first
 * step waits for a click on the menu's shop button, the second for a click on a shop card after
 * half a second's delay. Both menu panels must be built before this runs, because the shop and the
 * button are looked up in them at once.
 */
using Trelk.Content.Screens.Menu;
using Trelk.Game.Economy.Shop.Screen;
using Trelk.Game.Framework.Extensions;
using Trelk.Game.UI.Tutorials;

namespace Trelk.Content.Screens.Tutorials;

/// <summary>Leads a player who can afford something into the shop, and on to its first card.</summary>
public static class ShopTutorial
{
    public static void Build(Scene scene, MenuPanels panels)
    {
        var owner = scene.Add("ShopTutorial");
        var tutorial = owner.Add(new Tutorial
        {
            tutorialName = Tutorial.ShopEnter,
            shop = panels.Shop.GetInChildren<Shop>(),
            Steps =
            [
                new()
                {
                    // The button is found by its object name, so renaming "ShopButton" in the menu
                    // makes this line throw.
                    ProceedType = TutorialStepProceedType.ClickOnObject,
                    TargetUIElement = panels.Main.Transform.RecursiveFindChild("ShopButton")!.SceneObject.RectTransform,
                    HandRotation = TutorialHandRotation.LeftDown,
                },
                new()
                {
                    ProceedType = TutorialStepProceedType.ClickOnShopCard,
                    HandRotation = TutorialHandRotation.LeftUp,
                    DelayBeforeStep = 0.5f,
                },
            ],
        });
        owner.Add(new ShopEnterTutorialStarter { TutorialToPlay = tutorial });
    }
}
