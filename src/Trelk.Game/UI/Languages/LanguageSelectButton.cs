/*
 * Redraws the flag each time the button is enabled and each time the translations report a change.
 * The subscription lasts from OnAwake to OnDestroy rather than following the enabled state.
 */
using Trelk.Game.Framework.Loading;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.Languages;

/// <summary>Shows the flag of the current language, and asks for the language list.</summary>
public sealed class LanguageSelectButton : InteractableUIElement<LanguageSelectEvent>
{
    public required Image languageImage;

    [Inject] private readonly LanguagesConfig _config = null!;
    [Inject] private readonly AssetLoadStepBuilder _assetLoadStepBuilder = null!;
    private readonly SpriteLoader _flag = new();

    public void UpdateLanguageImage()
    {
        // A language that the config does not list leaves the image as it was.
        if (_config.GetLanguageByName(Host.Translations.Language) is { } language)
        {
            _flag.Show(language.Icon, languageImage, _assetLoadStepBuilder);
        }
    }

    protected override void OnAwake() => Host.Translations.Changed += UpdateLanguageImage;

    protected override void OnEnable() => UpdateLanguageImage();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Without this the event would keep a reference to the destroyed button and still call it.
        Host.Translations.Changed -= UpdateLanguageImage;
        _flag.Release();
    }
}
