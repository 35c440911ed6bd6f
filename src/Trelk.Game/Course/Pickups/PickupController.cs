using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.Framework.Currencies;

namespace Trelk.Game.Course.Pickups;

/// <summary>Pays for the coins that are picked up.</summary>
public sealed class PickupController : Component
{
    [Inject] private readonly GameParameterFactory _gameParameterFactory = null!;

    protected override void OnCreate() => CoinPickup.CoinPickedUp += Pay;

    protected override void OnDestroy() => CoinPickup.CoinPickedUp -= Pay;

    private void Pay() =>
        _gameParameterFactory.GetParam(ParameterType.SoftValue)?.ChangeValue(GameAnalyticsRemoteConfigHandler.CoinsIncomeValue);
}
