/*
 * Shows a location card with separate buy and play buttons. The base class handles the data, the
 * lock and the payment; this class adds the price, hides the buy button once the location is
 * bought, and passes button clicks on to Buy and Play.
 */
using Trelk.Game.UI.Animations;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.Economy.Locations;

/// <summary>A location card with a button to buy and another to play. One that starts locked pulses.</summary>
public sealed class DualButtonLocationShopElement : BaseLocationShopElement
{
    public required BaseButton playButton;
    public required BaseButton buyButton;

    /// <summary>With <see cref="numericPriceText"/>, shows the price in two pieces instead of <see cref="priceText"/>.</summary>
    public Label? currencyText;
    public Label? numericPriceText;
    public Label? priceText;
    public IdleAnimationData idleAnimationData = new();

    public override void UpdateUI()
    {
        // Updated is raised inside this call, before the buy button and the price below are set.
        base.UpdateUI();
        if (LocationData is not { } data || !HasSceneData(nameof(DualButtonLocationShopElement)))
        {
            return;
        }

        buyButton.SceneObject.SetActive(!IsBought());
        // Both labels are needed for the split price; with only one of them, priceText is used.
        if (currencyText is not null && numericPriceText is not null)
        {
            (currencyText.Text, numericPriceText.Text) = PriceTexts.GetSplitPriceText(data.purchasingType, data);
        }
        else
        {
            priceText?.Text = PriceTexts.GetPriceText(data.purchasingType, data);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        playButton.OnClick += OnPlayClicked;
        buyButton.OnClick += OnBuyClicked;
    }

    protected override void OnStart()
    {
        // IsBought is also false without a location, so SetData has to run before this for an
        // owned card to stay still.
        if (!IsBought())
        {
            SceneObject.Add<IdleAnimation>().SetData(idleAnimationData);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        playButton.OnClick -= OnPlayClicked;
        buyButton.OnClick -= OnBuyClicked;
    }

    private void OnBuyClicked() => Buy();

    private void OnPlayClicked()
    {
        if (IsBought())
        {
            Play();
        }
        else
        {
            Log.Warning("Play button pressed but location is not bought.");
        }
    }
}
