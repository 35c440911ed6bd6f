/*
 * Compares the SoftValue parameter with the price of the uncommon rarity and switches the alert
 * icon to match. OnStart fetches both before its first check, each change of the value repeats the
 * check, and OnDestroy ends the subscription.
 */
using Trelk.Game.Economy.Skins;
using Trelk.Game.Framework.Currencies;

namespace Trelk.Game.UI.ShopButtons;

/// <summary>Shows an alert while the player can afford an uncommon skin.</summary>
public sealed class ShopGameplayButton : Component
{
    public required SceneObject alertIcon;

    [Inject] private readonly CharacterSkinRarityConfig _skinRarityConfig = null!;
    [Inject] private readonly GameParameterFactory _gameParameterFactory = null!;

    private GameParameter? _coins;
    private int? _uncommonRarityPrice;

    public void CheckAlert()
    {
        // A comparison with null is false, so the alert stays hidden when the parameter or the
        // price is missing. Having exactly the price is enough: 500 against 500 shows it.
        if (_coins?.Value >= _uncommonRarityPrice)
        {
            ShowAlert();
        }
        else
        {
            HideAlert();
        }
    }

    public void ShowAlert() => alertIcon.SetActive(true);

    public void HideAlert() => alertIcon.SetActive(false);

    public void OnAmountChanged() => CheckAlert();

    protected override void OnStart()
    {
        _coins = _gameParameterFactory.GetParam(ParameterType.SoftValue);
        _coins?.OnValueChange += OnAmountChanged;
        _uncommonRarityPrice = _skinRarityConfig.GetRarity(SkinRarity.Uncommon)?.Price;
        CheckAlert();
    }

    protected override void OnDestroy() => _coins?.OnValueChange -= OnAmountChanged;
}
