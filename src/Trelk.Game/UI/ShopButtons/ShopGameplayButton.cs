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

    public void CheckAlert() => alertIcon.SetActive(_coins?.Value >= _uncommonRarityPrice);

    protected override void OnStart()
    {
        _coins = _gameParameterFactory.GetParam(ParameterType.SoftValue);
        _coins?.OnValueChange += CheckAlert;
        _uncommonRarityPrice = _skinRarityConfig.GetRarity(SkinRarity.Uncommon)?.Price;
        CheckAlert();
    }

    protected override void OnDestroy() => _coins?.OnValueChange -= CheckAlert;
}
