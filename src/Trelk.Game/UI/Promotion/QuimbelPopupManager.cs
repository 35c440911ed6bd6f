/*
 * Loading the main menu starts a chain: WaitTillConfigInit waits for the remote address, PlayVideo
 * starts StartShowPopup, and that downloads the video and passes its path to Show. The two steps
 * and the download's token source are shared state, which StopSteps resets on each scene load and
 * on disposal. Loading another scene also closes the popup, while the menu panel's events only
 * hide or reveal one that is open. Flags in the saved snapshot keep the shown and clicked reports
 * from being sent again.
 */
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.UI.Popups;
using Trelk.Game.UI.Video;
using Trelk.Services.Links;
using Trelk.Services.Web;

namespace Trelk.Game.UI.Promotion;

/// <summary>
/// Shows the maker's brand video in a popup over the main menu, once the remote values name its address. It ships
/// unbound: nothing creates it.
/// </summary>
public sealed class QuimbelPopupManager : IDisposable
{
    public const string VideoFileName = "video.mp4";

    /// <summary>The brand's page, with the campaign that it counts visits under.</summary>
    public const string PromotionLink = "https://trelk.games/makers?campaign=menu-video";

    public static readonly Vector2 VideoSize = new(480, 270);

    private readonly PopupService _popupService;
    private readonly IStepRunner _stepRunner;
    private readonly DataLoader _dataLoader;
    private readonly IWebRequests _web;
    private readonly ILinks _links;
    private readonly DisposableBag _disposable = new();
    private readonly GameHost _host = GameHost.Current;
    /// <summary>
    /// Replaced by StopSteps, so a download has to take its token from here when it starts, not
    /// earlier.
    /// </summary>
    private CancellationTokenSource _download = new();
    private Step? _playStep;
    private Step? _waitStep;

    public QuimbelPopupManager(
        PopupService popupService,
        IStepRunner stepRunner,
        DataLoader dataLoader,
        ISubscriber<MainMenuPanelActivityChangedEvent> menuPanel,
        IWebRequests web,
        ILinks links)
    {
        (_popupService, _stepRunner, _dataLoader, _web, _links) = (popupService, stepRunner, dataLoader, web, links);
        _disposable.Subscribe(menuPanel, OnMainMenuPanelActiveChangedEvent);
        _host.Scenes.Loaded += OnSceneLoaded;
    }

    /// <summary>
    /// A remote value that is absent reads as empty, which WaitTillConfigInit takes as a reason to
    /// go on waiting.
    /// </summary>
    private static string Address => GameAnalyticsRemoteConfigHandler.ClickOnAdBanner ?? "";

    private bool IsMenuLoaded => _host.Scenes.Active.BuildIndex == SceneIndices.MainMenu;

    public void Dispose()
    {
        // The scene handler goes first, so that no later load can start a step after StopSteps has
        // run.
        _host.Scenes.Loaded -= OnSceneLoaded;
        _disposable.Dispose();
        StopSteps();
    }

    public void OnMainMenuPanelActiveChangedEvent(MainMenuPanelActivityChangedEvent evt)
    {
        // The popup is looked up, not created, and is switched off with the panel rather than
        // closed, so the same one comes back when the panel does.
        if (_popupService.TryGetExistingPopup<QuimbelPopup>(out var popup))
        {
            popup.SceneObject.SetActive(evt.Active);
        }
    }

    public void TrySendShowedEvent()
    {
        // The flag is only read here. Show sets it after this call; set any earlier, it would
        // suppress the very first report.
        if (!_dataLoader.Snapshot.ShowedQuimbelBanner)
        {
            AnalyticsEventsHandler.SendQuimbelBannerShowedEvent(Address);
        }
    }

    public void OnSceneLoaded(Scene scene)
    {
        if (scene.BuildIndex == SceneIndices.MainMenu)
        {
            // The menu loaded over itself would otherwise download and show the video twice.
            StopSteps();
            _waitStep = _stepRunner.StartStep(WaitTillConfigInit());
            return;
        }

        // A wait or download begun in the menu must not bring up the popup over another scene.
        StopSteps();
        _popupService.CloseAllPopups<QuimbelPopup>();
    }

    public void PlayVideo() => _playStep = _stepRunner.StartStep(StartShowPopup());

    private void StopSteps()
    {
        // A cancelled source cannot be used again, so a new one takes its place; otherwise the
        // next download would start out cancelled.
        _download.Cancel();
        _download.Dispose();
        _download = new();
        if (_playStep is { } play)
        {
            _stepRunner.StopStep(play);
        }

        if (_waitStep is { } wait)
        {
            _stepRunner.StopStep(wait);
        }

        (_playStep, _waitStep) = (null, null);
    }

    private IEnumerator<Wait> WaitTillConfigInit()
    {
        yield return Wait.Until(() => Address.Length > 0);
        if (Address.Length > 0)
        {
            PlayVideo();
        }
    }

    private IEnumerator<Wait> StartShowPopup()
    {
        // Unlike a bare request, the download ends as an error on an error status, so an error page is never played.
        var video = new VideoDownload(_web, Address, VideoFileName);
        yield return Wait.For(video.Run(_download.Token, () => IsMenuLoaded));
        // The player may have left the menu during the download, so the scene is checked again.
        // With no path there is nothing to play, and the step ends without a popup.
        if (video.Path is not { } path || !IsMenuLoaded)
        {
            yield break;
        }

        try
        {
            Show(path);
        }
        catch (InvalidOperationException exception)
        {
            // Show throws this itself when it gets no popup. The failure is logged and any popup
            // already open is closed, so the menu carries on without the video.
            Log.Info($"[QuimbelPopupManager] {exception.Message}");
            _popupService.CloseAllPopups<QuimbelPopup>();
        }
    }

    private void Show(string path)
    {
        var popup = _popupService.GetPopup<QuimbelPopup>(PopupType.Quimbel)
            ?? throw new InvalidOperationException("There is no brand popup.");
        // One texture of 480 by 270 links the two parts: the player is given it to play with, and
        // the picture to display.
        var texture = new PixelTexture("Brand video", (int)VideoSize.X, (int)VideoSize.Y);
        popup.Texture?.Texture = texture;
        popup.VideoPlayer?.Play(path, texture);
        TrySendShowedEvent();
        _dataLoader.Snapshot.ShowedQuimbelBanner = true;
        _dataLoader.Save(true);
        popup.VideoButton?.OnClick += OnVideoClicked;
    }

    private void OnVideoClicked()
    {
        // The report and the save happen on the first click only, while the page opens on every
        // click.
        if (!_dataLoader.Snapshot.ClickedQuimbelBanner)
        {
            AnalyticsEventsHandler.SendQuimbelBannerClickedEvent(Address);
            _dataLoader.Snapshot.ClickedQuimbelBanner = true;
            _dataLoader.Save(true);
        }

        _links.Open(PromotionLink);
    }
}
