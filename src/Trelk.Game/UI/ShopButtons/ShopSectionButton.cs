using Trelk.Game.Economy.Shop;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.ShopButtons;

public sealed class ShopSectionButton : SectionButtonBase
{
    public required Label title;
    public required Image icon;

    private BaseButton? baseButton;
    private ShopSectionConfig? _shopSectionConfig;

    /// <summary>Kept as the shop screen hands it over; the button scrolls through <see cref="SectionButtonBase.onClick"/>.</summary>
    private RectTransform? _sectionTransform;

    public override void SetData(ShopSectionConfig shopSectionConfig, RectTransform sectionTransform)
    {
        _shopSectionConfig = shopSectionConfig;
        _sectionTransform = sectionTransform;
        UpdateText();
        // The shop may hand the data over before the button is first created.
        (baseButton ??= SceneObject.Require<BaseButton>()).OnClick += OnClick;
        icon.Sprite = shopSectionConfig.icon;
    }

    public void OnClick() => RaiseOnClick();

    public void UpdateText()
    {
        if (_shopSectionConfig is not null)
        {
            title.Text = Host.Translations.Translate(_shopSectionConfig.localizationPath);
        }
    }

    protected override void OnCreate()
    {
        baseButton ??= SceneObject.Require<BaseButton>();
        Host.Translations.Changed += UpdateText;
    }

    protected override void OnDestroy() => Host.Translations.Changed -= UpdateText;
}
