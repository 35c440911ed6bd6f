/*
 * Keys for the templates in PopupsDatabase; the values are written out, and 15 is skipped between
 * LavaRunLose and LocationsOffer.
 */
namespace Trelk.Game.UI.Popups;

public enum PopupType
{
    RateUs = 0,
    NoInternet = 1,
    Win = 2,
    Lose = 3,
    Quimbel = 4,
    ConfirmPayment = 5,
    ConfirmAction = 6,
    LanguageSelect = 7,
    StarterCharacter = 8,
    Booster = 9,
    DailyReward = 10,
    CoffeeBreak = 11,
    HideAndSeekStartGame = 12,
    HideAndSeekEndGame = 13,
    LavaRunLose = 14,
    LocationsOffer = 16,
}
