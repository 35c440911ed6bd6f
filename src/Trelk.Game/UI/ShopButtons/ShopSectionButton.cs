using Trelk.Game.Economy.Shop;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.ShopButtons;

public sealed class ShopSectionButton : SectionButtonBase
{
    public required Label title;
    public required Image icon;

    private BaseButton? baseButton;
    private ShopSectionConfig? _shopSectionConfig;

    /// <summary>The section that the button stands for, as the shop screen handed it over. The shop itself scrolls to it.</summary>
    public RectTransform? SectionTransform { get; private set; }

    public override void SetData(ShopSectionConfig shopSectionConfig, RectTransform sectionTransform)
    {
        _shopSectionConfig = shopSectionConfig;
        SectionTransform = sectionTransform;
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
