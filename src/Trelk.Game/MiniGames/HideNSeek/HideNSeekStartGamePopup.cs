using Trelk.Engine.Localization;
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>
/// Tells the player its side and counts the preparation down. A hider's closes as the hiding begins, a seeker's only when the
/// seeking does. Until the hiding begins, a rewarded ad buys the other side.
/// </summary>
public sealed class HideNSeekStartGamePopup : RoundPopup
{
    public bool isDebug;
    public required Image seekerIcon;
    public required Image hiderIcon;
    public BaseButton? watchAdButton;
    public Color normalColor = new(1, 1, 1);
    public Color greyColor = new(0.5f, 0.5f, 0.5f);
    public required SceneObject firstStage;
    public required SceneObject secondStage;
    public required LocalizedLabel firstStageRoleText;
    public required LocalizedLabel secondStageRoleText;
    public required LocalizedLabel timerText;

    [Inject] private readonly AbstractAdsManager _adsManager = null!;
    [Inject] private readonly ISubscriber<HideNSeekPhaseEvent> _phaseEventSub = null!;
    [Inject] private readonly ISubscriber<HideNSeekTimerMessage> _timerSubscriber = null!;

    private readonly DisposableBag _disposable = new();
    private HideNSeekPlayer? _localPlayer;
    private HideNSeekMiniGame? _miniGame;
    private HideNSeekGamePhase _hideNSeekGamePhase;
    private string _termCountdown = HideNSeekLocalizationKeys.GoHide;
    private (string Term, int Seconds) _shown;

    public HideNSeekGamePhase Phase => _hideNSeekGamePhase;

    /// <summary>Whether the side can still be changed: not once the hiding has begun, which would leave the player locked
    /// behind a popup that waits for the other side's phase.</summary>
    public bool CanSwitchRole => _miniGame is { HasEnded: false, CurrentPhase: HideNSeekGamePhase.InitFirstStage or HideNSeekGamePhase.InitSecondStage };

    public void SetLocalPlayer(HideNSeekPlayer localPlayer, HideNSeekMiniGame miniGame)
    {
        _localPlayer = localPlayer;
        _miniGame = miniGame;
        _hideNSeekGamePhase = miniGame.CurrentPhase;
        SetupRoleUI();
    }

    public void SetupRoleUI()
    {
        if (_localPlayer is null)
        {
            return;
        }

        var isHider = _localPlayer.Role == HideNSeekRole.Hider;
        if (isDebug)
        {
            Log.Info($"isHider={isHider}");
        }

        hiderIcon.Color = isHider ? normalColor : greyColor;
        seekerIcon.Color = isHider ? greyColor : normalColor;
        firstStageRoleText.Show(RoleLine());
    }

    public void OnPhaseEvent(HideNSeekPhaseEvent message)
    {
        _hideNSeekGamePhase = message.Phase;
        var role = _localPlayer?.Role ?? message.LocalPlayerRole;
        switch (message.Phase)
        {
            case HideNSeekGamePhase.InitFirstStage:
                firstStage.SetActive(true);
                secondStage.SetActive(false);
                break;
            case HideNSeekGamePhase.InitSecondStage:
                firstStage.SetActive(false);
                secondStage.SetActive(true);
                secondStageRoleText.Show(RoleLine());
                break;
            case HideNSeekGamePhase.Hiding:
                watchAdButton?.SceneObject.SetActive(false);
                if (role == HideNSeekRole.Hider)
                {
                    Close();
                }

                break;
            case HideNSeekGamePhase.Seeking when role == HideNSeekRole.Seeker:
            case HideNSeekGamePhase.Ended:
                Close();
                break;
        }
    }

    public void OnTimerUpdate(HideNSeekTimerMessage message)
    {
        var isSeeker = _localPlayer?.Role == HideNSeekRole.Seeker;
        _termCountdown = _hideNSeekGamePhase switch
        {
            HideNSeekGamePhase.Hiding => isSeeker ? HideNSeekLocalizationKeys.GoFind : HideNSeekLocalizationKeys.GoHide,
            HideNSeekGamePhase.InitSecondStage => isSeeker ? HideNSeekLocalizationKeys.SeekerWait : HideNSeekLocalizationKeys.GoHide,
            _ => _termCountdown,
        };
        var shown = (_termCountdown, WholeSecondsUp(message.TimeLeft));
        if (shown != _shown)
        {
            _shown = shown;
            timerText.Show(shown.Item1, shown.Item2);
            timerText.SceneObject.SetActive(true);
        }
    }

    /// <summary>4.2 seconds are shown as 5.</summary>
    public static int WholeSecondsUp(float seconds) => Math.Max((int)MathF.Ceiling(seconds), 0);

    public void OnWatchAdClicked()
    {
        if (CanSwitchRole && _adsManager.IsAdReady(AdType.Rewarded))
        {
            _adsManager.ShowRewardedAd(AdContext.HideNSeekChangeRole, OnAdWatchedSuccessfully);
        }
    }

    public void OnAdWatchedSuccessfully()
    {
        // The ad may end after the hiding has begun.
        if (!CanSwitchRole || _localPlayer is null)
        {
            return;
        }

        _localPlayer.SwitchRole();
        SetupRoleUI();

        // In the second stage its own line is the one on show, and it would go on naming the side the player has left.
        if (_hideNSeekGamePhase == HideNSeekGamePhase.InitSecondStage)
        {
            secondStageRoleText.Show(RoleLine());
        }
    }

    protected override void OnStart()
    {
        _disposable.Subscribe(_phaseEventSub, OnPhaseEvent);
        _disposable.Subscribe(_timerSubscriber, OnTimerUpdate);
        watchAdButton?.OnClick += OnWatchAdClicked;
        firstStage.SetActive(true);
        secondStage.SetActive(false);

        // The first stage has no countdown, and a line of the wrong side's would mislead.
        timerText.SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _disposable.Dispose();
        watchAdButton?.OnClick -= OnWatchAdClicked;
    }

    private string RoleLine() => _localPlayer?.Role == HideNSeekRole.Seeker
        ? HideNSeekLocalizationKeys.YouAreSeeker
        : HideNSeekLocalizationKeys.YouAreHider;
}
