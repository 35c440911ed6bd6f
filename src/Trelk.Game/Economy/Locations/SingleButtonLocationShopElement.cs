using Trelk.Game.UI.Buttons;

namespace Trelk.Game.Economy.Locations;

/// <summary>A location card whose one button buys it, and from then on plays it.</summary>
public sealed class SingleButtonLocationShopElement : BaseLocationShopElement
{
    public required BaseButton actionButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        actionButton.OnClick += OnActionClicked;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        actionButton.OnClick -= OnActionClicked;
    }

    private void OnActionClicked()
    {
        if (IsBought())
        {
            Play();
        }
        else
        {
            Buy(overrideAutoBuy: true);
        }
    }
}
