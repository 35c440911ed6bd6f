using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Economy.Shop.Screen;
using Trelk.Game.UI.Tabs;

namespace Trelk.Game.UI.Tutorials;

/// <summary>A sequence of taps that a hand leads the player through.</summary>
public sealed class Tutorial : Component
{
    public const string ShopEnter = "shop_enter";

    public required string tutorialName;
    public TabManager? tabManager;
    public Shop? shop;
    public bool isReplayable;

    public required IReadOnlyList<TutorialStep> Steps { get; init; }

    /// <summary>What the hand points at in a step, or null while there is no such thing.</summary>
    public SceneObject? TargetOf(TutorialStep step) => step.ProceedType switch
    {
        TutorialStepProceedType.ClickOnShopCard => FirstPaidItemCard(),
        TutorialStepProceedType.ClickOnTab => TabAt(step.TabIndex),
        _ => step.TargetUIElement?.SceneObject,
    };

    private SceneObject? FirstPaidItemCard()
    {
        for (var index = 0; index < shop?.Cards.Count; index++)
        {
            if (shop.Cards[index] is BuyItemShopElement { Offer.price: > 0 } card)
            {
                return card.SceneObject;
            }
        }

        return null;
    }

    private SceneObject? TabAt(int index) =>
        index >= 0 && index < tabManager?.TabSections.Count ? tabManager.TabSections[index].tabObject : null;
}
