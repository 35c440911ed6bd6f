/*
 * Draws one language as a flag and a translated name. SetLanguage stores the data and draws it
 * through UpdateUI, which can be called again to redraw the same entry. Clicks are left to whoever
 * creates the entry, through Button.
 */
using Trelk.Game.Framework.Loading;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.Languages;

/// <summary>One entry of the language list.</summary>
public sealed class LanguageButton : Component
{
    public required Image image;
    public required Label label;

    [Inject] private readonly AssetLoadStepBuilder _assetLoadStepBuilder = null!;
    private readonly SpriteLoader _flag = new();
    private LanguageData? _languageData;

    public required BaseButton Button { get; init; }

    public void SetLanguage(LanguageData languageData)
    {
        _languageData = languageData;
        UpdateUI();
    }

    /// <summary>
    /// Does nothing until SetLanguage has supplied the data.
    /// </summary>
    public void UpdateUI()
    {
        if (_languageData is not null)
        {
            _flag.Show(_languageData.Icon, image, _assetLoadStepBuilder);
            // Translated at this moment, so the text stays as it is until the next call.
            label.Text = Host.Translations.Translate(_languageData.LocalizationPath);
        }
    }

    protected override void OnDestroy() => _flag.Release();
}
