/*
 * Fills a tab's title and icon from a section config and translates the title again when the
 * translations change. SetData stores the section, and UpdateText reads it back each time
 * Translations.Changed fires.
 */
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework.Loading;
using Trelk.Game.UI.ShopButtons;

namespace Trelk.Game.Economy.Wardrobe;

/// <summary>The title and icon of a tab of the skins screen.</summary>
public sealed class SkinSectionButton : SectionButtonBase
{
    public required Label title;
    public required Image icon;

    [Inject] private readonly AssetLoadStepBuilder _assets = null!;

    private readonly SpriteLoader _iconLoader = new();
    private ShopSectionConfig? _section;

    public override void SetData(ShopSectionConfig shopSectionConfig)
    {
        _section = shopSectionConfig;
        base.SetData(_section);
        _iconLoader.Show(new(_section.icon, _section.iconRemoteAsset, _section.iconRemoteName), icon, _assets);
        UpdateText();
    }

    public void UpdateText()
    {
        // The handler is attached in OnCreate, so the event may arrive before SetData has given a
        // section.
        if (_section is not null)
        {
            title.Text = Host.Translations.Translate(_section.localizationPath);
        }
    }

    protected override void OnCreate() => Host.Translations.Changed += UpdateText;

    protected override void OnDestroy()
    {
        // Detaches so that a destroyed tab is no longer called.
        Host.Translations.Changed -= UpdateText;
        _iconLoader.Release();
    }
}
