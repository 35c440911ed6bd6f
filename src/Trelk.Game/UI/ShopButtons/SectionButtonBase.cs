using Trelk.Game.Economy.Shop;

namespace Trelk.Game.UI.ShopButtons;

/// <summary>The button of one section of the shop or of the skins screen.</summary>
public class SectionButtonBase : Component
{
    public event Action? onClick;

    public virtual void SetData(ShopSectionConfig shopSectionConfig, RectTransform sectionTransform)
    {
    }

    public virtual void SetData(ShopSectionConfig shopSectionConfig)
    {
    }

    public void RaiseOnClick() => onClick?.Invoke();
}
