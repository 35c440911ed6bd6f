/*
 * Adds nothing to BasePopup but a class of its own, by which PopupService can tell it from other
 * popups.
 */
namespace Trelk.Game.UI.Popups;

public sealed class NoInternetPopup : BasePopup;
