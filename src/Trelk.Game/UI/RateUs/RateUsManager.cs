/*
 * Entering the InGame state starts a countdown and leaving it stops the countdown. When
 * RateUsDelay has passed, or when a request event arrives, ShowRateUsEvent opens the popup and
 * connects its buttons. A star click goes through Rate, which lights the stars and, after a short
 * pause, goes on to the store review or just closes the popup. ShowedRateUs in the saved snapshot
 * is set through the popup's OnClosed, and from then on neither the countdown nor a request opens
 * it again.
 */
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.AdsAnalytics.Stores;
using Trelk.Game.Framework.Flow;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.UI.Popups;
using Trelk.Services.Review;

namespace Trelk.Game.UI.RateUs;

/// <summary>Asks once for a rating, after the player has spent a while in one location. Forced ads wait until it has.</summary>
public sealed class RateUsManager : Component, IInitializable, IDisposable
{
    private const int LowestRatingForReview = 4;
    private const float StarsShownSeconds = 0.5f;

    public bool isDebug;

    private readonly DisposableBag _disposable = new();

    private PopupService _popupService = null!;
    private DataLoader _dataLoader = null!;
    private PlatformService _platformService = null!;
    private GameStateManager _gameStateManager = null!;
    private IStoreReview _reviewManager = null!;
    private Step? _rateUsCoroutine;

    public static float RateUsDelay => GameAnalyticsRemoteConfigHandler.InterstitialDelayAfterFirstSessionStart;

    [Inject]
    public void Construct(
        ISubscriber<ShowRateUsEvent> requests,
        PopupService popupService,
        DataLoader dataLoader,
        PlatformService platformService,
        GameStateManager gameStateManager,
        IStoreReview storeReview)
    {
        _popupService = popupService;
        _dataLoader = dataLoader;
        _platformService = platformService;
        _gameStateManager = gameStateManager;
        _reviewManager = storeReview;
        // Subscribed last, since the handler uses the fields set above.
        _disposable.Subscribe(requests, ShowRateUsEvent);
    }

    /// <summary>Empty: the timer is set up on the first frame, once the game-state machine stands.</summary>
    public void Initialize()
    {
    }

    public void Dispose()
    {
        StopRateUsTimer();
        _disposable.Dispose();
    }

    public void OnEnterGame()
    {
        if (!_dataLoader.Snapshot.ShowedRateUs)
        {
            StartRateUsTimer();
        }
    }

    public void OnExitGame() => StopRateUsTimer();

    public void StartRateUsTimer()
    {
        // True for no step and for a finished one, so a call during a running countdown leaves it
        // as it is instead of starting a second.
        if (_rateUsCoroutine is not { IsDone: false })
        {
            _rateUsCoroutine = StartStep(CountDown());
        }
    }

    public void StopRateUsTimer() => _rateUsCoroutine?.Stop();

    public void ShowRateUsEvent(ShowRateUsEvent request)
    {
        // In this location the request is dropped with ShowedRateUs untouched, so a later one
        // elsewhere can still open the popup.
        if (Host.Scenes.Active.Name == nameof(LocationId.Avalanche))
        {
            return;
        }

        if (_dataLoader.Snapshot.ShowedRateUs)
        {
            // No popup will open and later close, so the callback runs at once and the requester
            // is not left waiting.
            request.ClosedCallback?.Invoke();
            return;
        }

        var popup = _popupService.GetPopup<RateUsPopup>(PopupType.RateUs);
        if (popup is not null)
        {
            popup.RateButton.Clicked += OnRateUs;
            foreach (var star in popup.Stars)
            {
                star.SetState(false);
                // Each pass of the loop has its own star variable, so each handler passes on the
                // index of its own star.
                star.Button.Clicked += () => Rate(popup, star.Index);
            }

            // The requester's callback runs before MarkAsShown. A null callback adds nothing to
            // the sum, and the popup is still marked as shown.
            popup.OnClosed += request.ClosedCallback + MarkAsShown;
        }
    }

    public void OnRateUs()
    {
        // On these two platforms no review flow is started, and the button only closes the popup.
        if (_platformService.Platform is not (PlatformType.Amazon or PlatformType.Samsung))
        {
            StartStep(Review());
        }

        _popupService.CloseAllPopups<RateUsPopup>();
    }

    protected override void OnStart()
    {
        var states = _gameStateManager.StateMachine;
        states.Configure(GameState.InGame).SetOnEnterAction(OnEnterGame).SetOnExitAction(OnExitGame);
        // The enter action covers entries from now on; if the game is already in this state, the
        // countdown has to be started by hand.
        if (states.CurrentState == GameState.InGame)
        {
            OnEnterGame();
        }
    }

    /// <summary>
    /// The elapsed time is local to the step, so a countdown that is started anew begins from zero
    /// and earlier play does not count.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        // The delay is read on every frame, since the remote value may arrive while the timer runs.
        for (var seconds = Time.Delta; seconds < RateUsDelay; seconds += Time.Delta)
        {
            yield return Wait.NextFrame;
        }

        ShowRateUsEvent(new ShowRateUsEvent());
    }

    private void Rate(RateUsPopup popup, int rating)
    {
        popup.ShowRating(rating);
        AnalyticsEventsHandler.SendRateUsStarClickEvent("rate_us_click_on_stars", rating);
        // The pause lets the lit stars be seen. Ratings of 4 and 5 lead to OnRateUs, while 3 and
        // below only close the popup.
        CallAfter(StarsShownSeconds, rating >= LowestRatingForReview ? OnRateUs : popup.Close);
    }

    private void MarkAsShown()
    {
        _dataLoader.Snapshot.ShowedRateUs = true;
        _dataLoader.Save(forceSave: true);
    }

    private IEnumerator<Wait> Review()
    {
        // The review takes two operations, and the second needs the info from the first. The
        // variable is reused so that the error check below looks at whichever ran last.
        var operation = _reviewManager.RequestReviewFlow();
        yield return Wait.For(operation);
        if (operation.Info is { } info)
        {
            operation = _reviewManager.LaunchReviewFlow(info);
            yield return Wait.For(operation);
        }

        if (isDebug && operation.Error != ReviewError.None)
        {
            Log.Error(operation.Error.ToString());
        }
    }
}
