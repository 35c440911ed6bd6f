/*
 * Follows the language from the select button through the popup to the translations and the save.
 * A language counts as kept when a restarted game still speaks it.
 */
using Trelk.Game.Framework.Saving;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Tests.Framework.Localization;

public sealed class LanguageChoiceTests : GameTest
{
    private GameSettingsData Saved => Game.Resolve<DataLoader>().Snapshot.GameSettingsData;

    [Fact]
    public void APickedLanguageAppliesAtOnceAndSurvivesARestart()
    {
        var popups = StartInMenu().Resolve<PopupService>();
        Publish(new LanguageSelectEvent { InteractionState = ButtonInteractionState.PointerDown });
        Assert.Equal(0, popups.PopupsCount);

        // The earlier PointerDown opened no popup; Click does, and the wait gives it time to
        // appear before its button is pressed.
        Publish(new LanguageSelectEvent { InteractionState = ButtonInteractionState.Click });
        Game.RunSeconds(1);
        Game.Click("Turkish");

        Game.RunUntil(() => popups.PopupsCount == 0);
        Assert.Equal("Turkish", Host.Translations.Language);
        Assert.Equal("Turkish", Start().Host.Translations.Language);
    }

    [Fact]
    public void AMissingOrUnknownSavedLanguageIsReplacedByTheDefault()
    {
        Assert.Equal("English", Saved.Language);
        // Latin is no language of the game, so the restart must correct both the save and the
        // translations.
        Saved.Language = "Latin";
        Game.Resolve<DataLoader>().Save(true);

        Start();

        Assert.Equal(("English", "English"), (Saved.Language, Host.Translations.Language));
    }
}
