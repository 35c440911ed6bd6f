/*
 * Listens for double coins requests from its construction until Dispose. ShowAd starts a rewarded
 * ad when one is ready and hands over Pay as the callback, so the coins depend on the ads manager
 * calling it. Pay then announces the coins and adds them to the soft value. DoubleCoinsButton
 * hears the same announcement and hides itself.
 */
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.LevelEnd;

/// <summary>Pays the current location's coin reward for a watched ad.</summary>
public sealed class DoubleCoinsRewarded : IDisposable
{
    private readonly DisposableBag _disposable = new();
    private readonly AbstractAdsManager _adsManager;
    private readonly GameParameterFactory _gameParameterFactory;
    private readonly ScenesConfig _scenesConfig;
    private readonly IPublisher<SpawnUICoinsEvent> _spawnUICoinsPublisher;
    private GameParameter? _softParam;

    public DoubleCoinsRewarded(
        ISubscriber<DoubleCoinsRewardedEvent> requests,
        AbstractAdsManager adsManager,
        GameParameterFactory gameParameterFactory,
        ScenesConfig scenesConfig,
        IPublisher<SpawnUICoinsEvent> spawnUICoinsPublisher)
    {
        _adsManager = adsManager;
        _gameParameterFactory = gameParameterFactory;
        _scenesConfig = scenesConfig;
        _spawnUICoinsPublisher = spawnUICoinsPublisher;
        _disposable.Subscribe(requests, ShowAd);
    }

    public void Dispose() => _disposable.Dispose();

    private void ShowAd(DoubleCoinsRewardedEvent message)
    {
        // A tap is three messages, and each asks: the press starts the ad, and the release and the click find none ready.
        if (_adsManager.IsAdReady(AdType.Rewarded))
        {
            _adsManager.ShowRewardedAd(AdContext.DoubleCoins, Pay);
        }
    }

    private void Pay()
    {
        // The location is looked up when the ad pays out, not when it was asked for. Without a
        // current location nothing is announced or paid.
        if (_scenesConfig.GetCurrentSceneData() is { } location)
        {
            // High is the same for every location and is not the sum paid, which comes from
            // CoinsReward below.
            _spawnUICoinsPublisher.Publish(new SpawnUICoinsEvent(CoinsAmount.High));
            _softParam = _gameParameterFactory.GetParam(ParameterType.SoftValue);
            _softParam?.ChangeValue(location.CoinsReward);
        }
    }
}
