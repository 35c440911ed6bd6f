namespace Trelk.Game.Economy.Shop.Screen;

/// <summary>
/// Where skin shop cards would be laid out from: a template of <see cref="ShopButtonView"/> and the content that would hold
/// them. It has no operation, so nothing lays cards out from it.
/// </summary>
public sealed class ShopButtonViewLoader : Component
{
    public Template? characterButtonViewTemplate;
    public RectTransform? scrollViewContentTransform;
}
