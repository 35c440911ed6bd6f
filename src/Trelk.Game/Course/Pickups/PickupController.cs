/*
 * Listens to the static coin event from creation to destruction, and adds the remotely configured
 * income to the soft value for each coin.
 */
using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.Framework.Currencies;

namespace Trelk.Game.Course.Pickups;

/// <summary>Pays for the coins that are picked up.</summary>
public sealed class PickupController : Component
{
    [Inject] private readonly GameParameterFactory _gameParameterFactory = null!;

    public void OnCoinPickup() =>
        _gameParameterFactory.GetParam(ParameterType.SoftValue)?.ChangeValue(GameAnalyticsRemoteConfigHandler.CoinsIncomeValue);

    protected override void OnCreate() => CoinPickup.CoinPickedUp += OnCoinPickup;

    /// <summary>
    /// A static event would otherwise keep this object referenced and paying.
    /// </summary>
    protected override void OnDestroy() => CoinPickup.CoinPickedUp -= OnCoinPickup;
}
