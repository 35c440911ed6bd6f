using Trelk.Game.Economy.Shop;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.ShopButtons;

public sealed class ShopSectionButton : SectionButtonBase
{
    public required Label title;
    public required Image icon;

    private ShopSectionConfig? _shopSectionConfig;

    public override void SetData(ShopSectionConfig shopSectionConfig, RectTransform sectionTransform)
    {
        _shopSectionConfig = shopSectionConfig;
        UpdateText();
        SceneObject.Require<BaseButton>().OnClick += RaiseOnClick;
        icon.Sprite = shopSectionConfig.icon;
    }

    public void UpdateText()
    {
        if (_shopSectionConfig is not null)
        {
            title.Text = Host.Translations.Translate(_shopSectionConfig.localizationPath);
        }
    }

    protected override void OnCreate() => Host.Translations.Changed += UpdateText;

    protected override void OnDestroy() => Host.Translations.Changed -= UpdateText;
}
