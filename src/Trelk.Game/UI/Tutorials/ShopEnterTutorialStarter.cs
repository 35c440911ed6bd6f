/*
 * Starts its tutorial from a currency balance. OnStart subscribes to the parameter, and each
 * change, or a direct call, compares its value with the threshold read from remote config. Once
 * that is reached, it asks the playback to start and stops listening, even if the playback
 * refuses.
 */
using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.Framework.Currencies;

namespace Trelk.Game.UI.Tutorials;

/// <summary>Tries its tutorial once, at the first change that leaves the player with enough coins for the shop.</summary>
public sealed class ShopEnterTutorialStarter : TutorialStarterBase
{
    private readonly int _tutorialTriggerThreshold = GameAnalyticsRemoteConfigHandler.ShopTutorialCoins;

    [Inject] private readonly GameParameterFactory _gameParameterFactory = null!;

    private GameParameter? _softParam;

    public override void TryStartTutorial()
    {
        // Before OnStart the parameter is null, which makes the comparison false. With a threshold
        // of 100, a value of 99 does nothing and 100 plays.
        if (_softParam?.ValueInt >= _tutorialTriggerThreshold)
        {
            PlayTutorial();
            Unsubscribe();
        }
    }

    protected override void OnStart()
    {
        _softParam = _gameParameterFactory.GetParam(ParameterType.SoftValue);
        _softParam?.OnValueChange += TryStartTutorial;
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe() => _softParam?.OnValueChange -= TryStartTutorial;
}
