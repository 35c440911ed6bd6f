/*
 * Declares UI messages as plain records that hold no logic and compare by value; the coin message
 * carries a coarse level instead of a number.
 */
namespace Trelk.Game.UI;

public sealed record ShowRateUsEvent(Action? ClosedCallback = null);

public sealed record MainMenuPanelActivityChangedEvent(bool Active);

public sealed record PausePopupActivityChangedEvent(bool Active);

public sealed record ShopPopupActivityChangedEvent(bool Active);

public sealed record SkinsPopupActivityChangedEvent(bool Active);

public sealed record RateUsPopupActivityChangedEvent(bool Active);

public sealed record SpawnUICoinsEvent(CoinsAmount CoinsAmount);

public enum CoinsAmount
{
    Low,
    Moderate,
    High,
}
