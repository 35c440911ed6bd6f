/*
 * Maps each popup type to a named template whose content is built by a screen's method. The Popup
 * helper wraps that method, so the screens are handed a root that is already stretched.
 */
using Trelk.Content.Arenas.HideNSeek;
using Trelk.Content.Screens.DailyRewards;
using Trelk.Content.Screens.Locations;
using Trelk.Content.Screens.Popups;
using Trelk.Content.Screens.Promotion;
using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;

namespace Trelk.Content.Configs;

public static class PopupCatalogue
{
    /// <summary>
    /// The key and the template's name are independent: StarterCharacter uses
    /// "CharacterSelectorPopup". LavaRunLose reuses the layout of the ordinary lose screen and
    /// passes a function that puts its own popup class on the respawn and skip buttons, so a change
    /// to LoseScreen affects both.
    /// </summary>
    public static PopupsDatabase CreateConfig() => new()
    {
        PopupTemplates =
        {
            [PopupType.RateUs] = Popup("RateUsPopup", RateUsScreen.Build),
            [PopupType.NoInternet] = Popup("NoInternetPopup", NoInternetScreen.Build),
            [PopupType.LocationsOffer] = Popup("LocationsOfferPopup", LocationsOfferScreen.Build),
            [PopupType.Win] = Popup("WinPopup", WinScreen.Build),
            [PopupType.Lose] = Popup("LosePopup", LoseScreen.Build),
            [PopupType.LavaRunLose] = Popup("LavaRunLosePopup", root => LoseScreen.Build(
                root, (respawn, skip) => new LavaRunLosePopup { RespawnButton = respawn, SkipButton = skip })),
            [PopupType.DailyReward] = Popup("DailyRewardPopup", DailyRewardScreen.Build),
            [PopupType.Booster] = Popup("BoosterPopup", BoosterScreen.Build),
            [PopupType.LanguageSelect] = Popup("LanguageSelectPopup", LanguageScreen.Build),
            [PopupType.HideAndSeekStartGame] = Popup("HideNSeekStartGamePopup", HideNSeekScreens.BuildStart),
            [PopupType.HideAndSeekEndGame] = Popup("HideNSeekEndGamePopup", HideNSeekScreens.BuildEnd),
            [PopupType.CoffeeBreak] = Popup("CoffeeBreakPopup", CoffeeBreakScreen.Build),
            [PopupType.Quimbel] = Popup("QuimbelPopup", QuimbelScreen.Build),
            [PopupType.ConfirmPayment] = Popup("ConfirmPaymentPopup", ConfirmPaymentScreen.Build),
            [PopupType.StarterCharacter] = Popup("CharacterSelectorPopup", CharacterSelectorScreen.Build),
        },
    };

    /// <summary>
    /// Stretch comes first and its result goes to the builder, so a screen added through here need
    /// not stretch its own root.
    /// </summary>
    private static Template Popup(string name, Action<SceneObject> build) =>
        Template.ForRect(name, root => build(root.Stretch()));
}
