/*
 * Publishes the message for buying the current skin, using the inherited pointer handling
 * unchanged.
 */
namespace Trelk.Game.UI.Buttons;

public sealed class BuySkinInSkinsButton : InteractableUIElement<BuyCurrentSkinButtonInteractionEvent>;
