using Trelk.Game.Framework.Composition;
using Trelk.Services.Links;

namespace Trelk.Game.Economy.Shop.Cards;

public sealed class CommunitySettings : ConfigBase
{
    /// <summary>The web address of the game's community channel. While it is empty, the shop has no card for it.</summary>
    public string address = "";
}

/// <summary>Opens the community channel in the browser.</summary>
public sealed class SocialShopElement : ShopElementBase
{
    public required SocialShopElementData data;

    [Inject] private readonly CommunitySettings _community = null!;
    [Inject] private readonly ILinks _links = null!;

    public override void SetData(ShopElementData? data, Sprite? background, CardPlacement placement)
    {
        base.SetData(data, background, placement);
        UpdateText();
    }

    public override void OnClick() => _links.Open(_community.address);

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateText();
    }

    protected override void UpdateText() => ShowTitle(data.LocalizationPath, data.Name);
}
