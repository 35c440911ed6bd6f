using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.Framework.Currencies;

namespace Trelk.Game.Course.Pickups;

/// <summary>Pays for the coins that are picked up.</summary>
public sealed class PickupController : Component
{
    [Inject] private readonly GameParameterFactory _gameParameterFactory = null!;

    [Inject] private readonly ISubscriber<CoinPickedUpEvent> _pickedUp = null!;
    private IDisposable? _subscription;

    protected override void OnCreate() => _subscription = _pickedUp.Subscribe(Pay);

    protected override void OnDestroy() => _subscription?.Dispose();

    private void Pay(CoinPickedUpEvent message) =>
        _gameParameterFactory.GetParam(ParameterType.SoftValue)?.ChangeValue(GameAnalyticsRemoteConfigHandler.CoinsIncomeValue);
}
