/*
 * Keeps the language in use and the language in the save the same. At start, Initialize puts the
 * saved language into use if the translations have it, and otherwise saves the one already in use.
 * After that, messages drive the class: a click on the language button opens the popup, and a pick
 * there is applied, stored and closes the popup. The subscriptions made in the constructor last
 * until Dispose.
 */
using Trelk.Engine.Localization;
using Trelk.Game.Framework.Saving;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Framework.Localization;

/// <summary>Applies the saved language at start, and lets the player pick another.</summary>
public sealed class LocalizationManager : IInitializable, IDisposable
{
    private readonly PopupService _popupService;
    private readonly DataLoader _dataLoader;
    private readonly Translations _translations;
    private readonly DisposableBag _disposable = new();

    public LocalizationManager(
        ISubscriber<LanguageSelectEvent> languageButton,
        ISubscriber<LanguageItemSelectEvent> languagePicked,
        ISubscriber<FirstEntryEvent> firstEntry,
        PopupService popupService,
        DataLoader dataLoader,
        Translations translations)
    {
        _popupService = popupService;
        _dataLoader = dataLoader;
        _translations = translations;
        _disposable.Subscribe(languageButton, OnLanguageSelectEvent);
        _disposable.Subscribe(languagePicked, OnLanguageItemSelectEvent);
        _disposable.Subscribe(firstEntry, OnFirstEntryEvent);
    }

    public void Initialize()
    {
        // A null language, as in a new save, fails the pattern, and so does one that the
        // translations lack. Either is then overwritten in the save.
        if (_dataLoader.Snapshot.GameSettingsData.Language is { } saved && _translations.HasLanguage(saved))
        {
            _translations.Language = saved;
        }
        else
        {
            Store(_translations.Language);
        }
    }

    public void Dispose() => _disposable.Dispose();

    public void ShowPopup() => _popupService.GetPopup<LanguageSelectPopup>(PopupType.LanguageSelect);

    private void OnLanguageSelectEvent(LanguageSelectEvent message)
    {
        if (message.IsClick)
        {
            ShowPopup();
        }
    }

    /// <summary>The first start has nothing to choose: the language picked at start-up stands until the player changes it.</summary>
    private void OnFirstEntryEvent(FirstEntryEvent message)
    {
    }

    private void OnLanguageItemSelectEvent(LanguageItemSelectEvent message)
    {
        _translations.Language = message.Language;
        Store(message.Language);
        _popupService.CloseAllPopups<LanguageSelectPopup>();
    }

    private void Store(string language)
    {
        // The record has to change before Save, which writes the snapshot as it stands at that
        // moment.
        _dataLoader.Snapshot.GameSettingsData.Language = language;
        _dataLoader.Save(true);
    }
}
