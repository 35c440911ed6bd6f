using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.Framework.Flow;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Economy.DailyRewards;

/// <summary>
/// Opens the calendar in the main menu, if a reward was due when the remote values arrived and a rewarded ad is loaded to
/// double it with. It checks once, then only when an ad loads or the menu is entered.
/// </summary>
public sealed class DailyRewardController : Component
{
    /// <summary>How long others hold back for remote values or an ad that may never come.</summary>
    private const float PatienceSeconds = 3;

    public bool isSubscribedToRewardedAdLoaded;
    public bool isSubscribedToGameStateChanged;

    [Inject] private readonly DailyRewardService _dailyRewardService = null!;
    [Inject] private readonly PopupService _popupService = null!;
    [Inject] private readonly AbstractAdsManager _adsManager = null!;
    [Inject] private readonly GameStateManager _gameStateManager = null!;
    [Inject] private readonly ScenesManager _scenesManager = null!;

    private bool _isChecked;
    private bool _isWaitingForLoad;
    private bool _isPatienceOver;
    private DailyRewardPopup? _popup;

    /// <summary>
    /// Whether the calendar is neither open nor about to open, so that another popup may have its turn. Should the remote
    /// values or an ad come late, the calendar opens over that popup.
    /// </summary>
    public bool IsOutOfTheWay => !IsOpenOrImminent;

    /// <summary>Whether the calendar is open, or still waits for the remote values or, briefly, for an ad.</summary>
    public bool IsOpenOrImminent => _popup is { IsDestroyed: false } || IsAwaited;

    private bool IsAwaited =>
        GameAnalyticsRemoteConfigHandler.IsDailyReward
        && IsDue
        && !_isPatienceOver
        && (!_isChecked || isSubscribedToRewardedAdLoaded || _isWaitingForLoad);

    private bool IsLoading => _scenesManager.IsLoading || Host.Scenes.IsLoading;

    // A schedule with no day in it (every rule left out) has nothing to show.
    private bool IsDue => _dailyRewardService.HasSchedule && _dailyRewardService.IsRewardAvailable();

    protected override void OnStart()
    {
        CallAfter(PatienceSeconds, () => _isPatienceOver = true, Clock.Real);
        StartStep(CheckWhenConfigured());
    }

    protected override void OnDestroy()
    {
        UnsubscribeFromRewardedAdLoaded();
        UnsubscribeFromGameStateChanged();
    }

    private IEnumerator<Wait> CheckWhenConfigured()
    {
        yield return Wait.Until(static () => GameAnalyticsRemoteConfigHandler.IsLoaded);
        if (GameAnalyticsRemoteConfigHandler.IsDailyReward)
        {
            Check();
        }

        _isChecked = true;
    }

    private void Check()
    {
        if (!IsDue)
        {
            return;
        }

        if (!_adsManager.IsRewardedAdLoaded())
        {
            if (!isSubscribedToRewardedAdLoaded)
            {
                _adsManager.RewardedAdLoadedEvent += OnRewardedAdLoaded;
                isSubscribedToRewardedAdLoaded = true;
            }

            return;
        }

        // A menu that is being left still counts as the menu until the next scene is in, and the calendar would go along; so
        // during a load this looks again once the load is over.
        if (IsLoading)
        {
            if (!_isWaitingForLoad)
            {
                _isWaitingForLoad = true;
                StartStep(CheckAfterLoad());
            }
        }
        else if (_gameStateManager.StateMachine.CurrentState == GameState.MainMenu)
        {
            OpenPopup();
        }
        else if (!isSubscribedToGameStateChanged)
        {
            _gameStateManager.StateMachine.OnStateChanged += OnGameStateChanged;
            isSubscribedToGameStateChanged = true;
        }
    }

    private IEnumerator<Wait> CheckAfterLoad()
    {
        yield return Wait.Until(() => !IsLoading);
        _isWaitingForLoad = false;
        Check();
    }

    private void OnRewardedAdLoaded()
    {
        UnsubscribeFromRewardedAdLoaded();
        Check();
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.MainMenu && IsDue && _adsManager.IsRewardedAdLoaded())
        {
            OpenPopup();
            UnsubscribeFromGameStateChanged();
        }
    }

    private void OpenPopup() => _popup = _popupService.GetPopup<DailyRewardPopup>(PopupType.DailyReward);

    private void UnsubscribeFromRewardedAdLoaded()
    {
        if (isSubscribedToRewardedAdLoaded)
        {
            _adsManager.RewardedAdLoadedEvent -= OnRewardedAdLoaded;
            isSubscribedToRewardedAdLoaded = false;
        }
    }

    private void UnsubscribeFromGameStateChanged()
    {
        if (isSubscribedToGameStateChanged)
        {
            _gameStateManager.StateMachine.OnStateChanged -= OnGameStateChanged;
            isSubscribedToGameStateChanged = false;
        }
    }
}
