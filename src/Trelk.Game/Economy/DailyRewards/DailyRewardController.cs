using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.Framework.Flow;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Economy.DailyRewards;

/// <summary>
/// Opens the calendar once in a run, if a reward was due when the remote values arrived. It waits for a rewarded ad to
/// double it with, and for the menu's main panel to be in plain view.
/// </summary>
public sealed class DailyRewardController : Component
{
    /// <summary>How long others hold back for remote values or an ad that may never come.</summary>
    private const float PatienceSeconds = 3;

    [Inject] private readonly DailyRewardService _dailyRewardService = null!;
    [Inject] private readonly PopupService _popupService = null!;
    [Inject] private readonly AbstractAdsManager _adsManager = null!;
    [Inject] private readonly GameStateManager _gameStateManager = null!;
    [Inject] private readonly ScenesManager _scenesManager = null!;
    [Inject] private readonly AddressableLoadingScreen _loadingScreen = null!;
    [Inject] private readonly ISubscriber<MainMenuPanelActivityChangedEvent> _mainPanelChanges = null!;

    private readonly DisposableBag _subscriptions = new();
    private bool _isMainPanelShown;
    private bool _isPatienceOver;
    private bool _hasOpened;
    private bool _isFinished;

    /// <summary>
    /// Whether the calendar is neither open nor about to open, so that another popup may have its turn. Should an ad come
    /// late, the calendar in turn waits for that popup to close.
    /// </summary>
    public bool IsOutOfTheWay => _isFinished || (!_hasOpened && (!IsDue || (_isPatienceOver && !IsReady)));

    /// <summary>Whether the calendar is open, or has all that it needs to open in the coming frame.</summary>
    public bool IsOpenOrImminent => !_isFinished && (_hasOpened || CanOpen);

    private bool CanOpen => IsMenuInView && IsReady && IsDue;

    private bool IsDue =>
        GameAnalyticsRemoteConfigHandler.IsDailyReward
        && _dailyRewardService.HasSchedule
        && _dailyRewardService.IsRewardAvailable();

    private bool IsReady => GameAnalyticsRemoteConfigHandler.IsLoaded && _adsManager.IsRewardedAdLoaded();

    private bool IsMenuInView =>
        _gameStateManager.StateMachine.CurrentState == GameState.MainMenu
        && _isMainPanelShown
        && !Host.Scenes.IsLoading
        && !_scenesManager.IsLoading
        && !_loadingScreen.View.IsActive
        && !Host.IsSuspended
        && _popupService.PopupsCount == 0;

    protected override void OnCreate() =>
        _subscriptions.Subscribe(_mainPanelChanges, change => _isMainPanelShown = change.Active);

    protected override void OnStart()
    {
        CallAfter(PatienceSeconds, () => _isPatienceOver = true, Clock.Real);
        StartStep(Offer());
    }

    protected override void OnDestroy() => _subscriptions.Dispose();

    private IEnumerator<Wait> Offer()
    {
        yield return Wait.Until(static () => GameAnalyticsRemoteConfigHandler.IsLoaded);
        if (IsDue)
        {
            yield return Wait.Until(() => CanOpen);
            _hasOpened = true;
            var popup = _popupService.GetPopup<DailyRewardPopup>(PopupType.DailyReward);
            yield return Wait.Until(() => popup is not { IsDestroyed: false });
        }

        _isFinished = true;
    }
}
