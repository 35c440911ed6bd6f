/*
 * Creates one LanguageButton per configured language, in the config's order, when the popup is
 * created. A click only publishes the name of its language, so the popup stays open until
 * something else closes it.
 */
using Trelk.Game.Framework;
using Trelk.Game.UI.Languages;

namespace Trelk.Game.UI.Popups;

/// <summary>Lists the languages and announces the chosen one. Whoever applies it closes the popup.</summary>
public sealed class LanguageSelectPopup : BasePopup
{
    public required Template languageButtonTemplate;
    public required Transform languageButtonsAnchor;

    [Inject] private readonly LanguagesConfig _config = null!;
    [Inject] private readonly IPublisher<LanguageItemSelectEvent> _languageItemSelectEventPublisher = null!;

    protected override void OnAwake()
    {
        foreach (var language in _config.Languages)
        {
            var entry = languageButtonTemplate.Create(languageButtonsAnchor.SceneObject).Require<LanguageButton>();
            entry.SceneObject.Name = language.Name;
            entry.SetLanguage(language);
            // Each pass of the loop has its own language variable, so every button publishes its
            // own name and not the last one.
            entry.Button.OnClick += () => _languageItemSelectEventPublisher.Publish(new LanguageItemSelectEvent(language.Name));
        }
    }
}
