/*
 * Shows one promotion and opens its link when the button is tapped. OnStart either takes
 * directLinkUrl at once or, for an A/B test, hides core and lets ReadRemoteValues wait for the
 * remote flag, media and link. Both routes go on to LoadMedia, which picks a local or downloaded
 * picture or video and ends in ShowPicture or PlayVideo. A tap runs OpenCurrentLink, which opens
 * the address, reports the tap and pays the reward if the save has no record of this
 * crossPromoType. The two current URLs are shared by these steps, so they must be set before the
 * media is loaded.
 */
using System.Globalization;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Projections;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Saving;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Video;
using Trelk.Services.Links;
using Trelk.Services.Web;

namespace Trelk.Game.AdsAnalytics.CrossPromotion;

/// <summary>
/// A button that shows a picture or a video of another game and opens its page. The first opening of each kind of
/// promotion pays a reward, once for the life of the save.
/// </summary>
public sealed class CrossPlayLink : Component
{
    public const string VideoFileName = "tempVideo.mp4";

    public Image? targetImage;
    public VideoPlayer? targetVideoPlayer;
    public RawImage? targetRawImage;
    public BaseButton? imageButton;
    public SceneObject? core;
    public int rewardCoins = 100;
    public SceneObject? rewardPanel;
    public Label? coinsText;
    public MediaType mediaType = MediaType.Image;
    public AssetSource assetSource = AssetSource.Remote;
    public Sprite? localImage;

    /// <summary>A video file shipped with the game.</summary>
    public string? localVideo;

    /// <summary>
    /// Sets the size of the video texture and also the size a JPEG is shown at. When it is null a
    /// JPEG falls back to 320 by 180, but no video texture can be created.
    /// </summary>
    public RenderTextureSettings? renderTextureSettings = new(320, 180);
    /// <summary>
    /// When true, the link and media address come from the remote values; when false, the link is
    /// directLinkUrl and no media address is set, so only Local assets can be shown.
    /// </summary>
    public bool isABtest;
    /// <summary>
    /// Selects the remote keys and is also what the save records once the reward is paid, so giving
    /// an existing link another type makes its reward payable again.
    /// </summary>
    public CrossPromoType crossPromoType;
    public string directLinkUrl = "";
    public bool isDebug;

    [Inject] private readonly GameParameterFactory _gameParameterFactory = null!;
    [Inject] private readonly CrossPromoABTest _crossPromoABTest = null!;
    [Inject] private readonly ILinks _links = null!;
    [Inject] private readonly IWebRequests _web = null!;

    /// <summary>
    /// Its token goes to both downloads, so that destroying the button cancels one still running.
    /// </summary>
    private readonly CancellationTokenSource _cancellation = new();
    private DataLoader _dataLoader = null!;
    private string _currentMediaUrl = "";
    private string _currentLinkUrl = "";
    /// <summary>
    /// A copy of what the save says about this crossPromoType, refreshed by ShowRewardBadge and set
    /// to true after the reward is paid.
    /// </summary>
    private bool _hasOpenedLinkBefore;
    private PixelTexture? _createdRenderTexture;

    public PixelTexture? CreatedRenderTexture => _createdRenderTexture;

    [Inject]
    public void Construct(DataLoader dataLoader) => _dataLoader = dataLoader;

    public bool IsImageMediaType() => mediaType == MediaType.Image;

    public bool IsVideoMediaType() => mediaType == MediaType.Video;

    public bool ShowLocalImageField() => assetSource == AssetSource.Local && IsImageMediaType();

    public bool ShowLocalVideoField() => assetSource == AssetSource.Local && IsVideoMediaType();

    public void OpenCurrentLink()
    {
        // The link stays empty until the remote values are read, or when they hold no link; such a
        // tap is neither reported nor paid.
        if (_currentLinkUrl.Length == 0)
        {
            Log.Warning("No link URL assigned.");
            return;
        }

        if (isDebug)
        {
            Log.Info("Opening link: " + _currentLinkUrl);
        }

        // The link comes from remote values: one that is refused, such as a file or a program, pays nothing, though
        // the tap is still reported.
        var isOpened = _links.Open(_currentLinkUrl);
        // Sent before _hasOpenedLinkBefore changes, because the event carries its opposite: the
        // tap that pays reports true, and the next one reports false.
        SendAnalyticsEvent();
        if (!isOpened || _hasOpenedLinkBefore)
        {
            return;
        }

        // Recorded before the coins are paid, so that no save holds the coins without it: a stop after one would pay again.
        _dataLoader.Snapshot.PlayerData.OpenedCrossPromoLinks.Add(crossPromoType);
        _gameParameterFactory.GetParam(ParameterType.SoftValue)!.ChangeValue(rewardCoins);
        _dataLoader.Save(true);
        // Set last, after the save: from here on, further taps still open and report the link but
        // return before the payment.
        _hasOpenedLinkBefore = true;
        rewardPanel?.SetActive(false);
        if (isDebug)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture,
                "User awarded {0} coins for opening the link for the first time.", rewardCoins));
        }
    }

    public void SendAnalyticsEvent() =>
        AnalyticsEventsHandler.SendClickOnCrossPromoEvent(_currentLinkUrl, _currentMediaUrl, !_hasOpenedLinkBefore);

    protected override void OnStart()
    {
        if (imageButton is not null)
        {
            imageButton.OnClick += OpenCurrentLink;
        }
        else
        {
            Log.Error("imageButton is not assigned.");
        }

        // Hidden first, so that an A/B promotion shows nothing while it waits. If the remote
        // values never arrive, it stays hidden.
        core?.SetActive(false);
        if (isABtest)
        {
            StartStep(ReadRemoteValues());
        }
        else
        {
            core?.SetActive(true);
            _currentLinkUrl = directLinkUrl;
            LoadMedia();
        }

        // Runs on both routes. On the A/B route ReadRemoteValues calls it again once the values
        // are in, since the save may have changed during the wait.
        ShowRewardBadge();
    }

    protected override void OnDestroy()
    {
        imageButton?.OnClick -= OpenCurrentLink;
        // Cancel has to come before Dispose, as a disposed source throws when it is cancelled.
        _cancellation.Cancel();
        _cancellation.Dispose();
        _createdRenderTexture = null;
    }

    private void ShowRewardBadge()
    {
        _hasOpenedLinkBefore = _dataLoader.Snapshot.PlayerData.OpenedCrossPromoLinks.Contains(crossPromoType);
        // The reward panel is visible only while the reward is still unpaid. With rewardCoins at
        // 100 the label reads "+100" followed by the coin mark.
        rewardPanel?.SetActive(!_hasOpenedLinkBefore);
        if (!_hasOpenedLinkBefore && coinsText is not null)
        {
            coinsText.Text = string.Format(CultureInfo.InvariantCulture, "+{0}{1}", rewardCoins, PriceTextService.CoinMark);
        }
    }

    private IEnumerator<Wait> ReadRemoteValues()
    {
        yield return Wait.Until(() => GameAnalyticsRemoteConfigHandler.IsLoaded);
        // Without an entry for this type the step ends here: core stays hidden as OnStart left it,
        // and the link stays empty.
        if (!_crossPromoABTest.crossPromoConfigs.TryGetValue(crossPromoType, out var config))
        {
            Log.Error($"CrossPromoConfig not found for type {crossPromoType}");
            yield break;
        }

        // The keys come from the config entry. A flag that is missing remotely takes the default
        // listed for its key, or false when the key is unlisted, which keeps the promotion hidden.
        var show = GameAnalyticsRemoteConfigHandler.GetBoolValue(config.isShowKey);
        var media = GameAnalyticsRemoteConfigHandler.GetStringValue(config.imageKey);
        var link = GameAnalyticsRemoteConfigHandler.GetStringValue(config.linkKey);
        if (isDebug)
        {
            Log.Info($"{config.isShowKey}: {show}");
            Log.Info($"{config.imageKey}: {media}");
            Log.Info($"{config.linkKey}: {link}");
        }

        if (!show)
        {
            if (isDebug)
            {
                Log.Info(config.isShowKey + " is false. Disabling core.");
            }

            core?.SetActive(false);
            yield break;
        }

        // Shown before LoadMedia, so a download that fails leaves core visible with whatever
        // picture it already had.
        core?.SetActive(true);
        (_currentLinkUrl, _currentMediaUrl) = (link, media);
        ShowRewardBadge();
        LoadMedia();
    }

    private void LoadMedia()
    {
        // The default case stands for a remote video, and would also catch any value later added
        // to either enum, so a new kind needs its own case above it.
        switch (assetSource, mediaType)
        {
            case (AssetSource.Local, MediaType.Image):
                ShowLocalImage();
                break;
            case (AssetSource.Local, MediaType.Video):
                ShowLocalVideo();
                break;
            case (AssetSource.Remote, MediaType.Image):
                StartStep(DownloadImage());
                break;
            default:
                StartStep(DownloadVideo());
                break;
        }
    }

    private void ShowLocalImage()
    {
        if (localImage is null)
        {
            Log.Error("Local image is not assigned.");
        }
        else if (targetImage is null)
        {
            Log.Error("targetImage is not assigned.");
        }
        else
        {
            ShowPicture(localImage);
        }
    }

    private void ShowLocalVideo()
    {
        if (localVideo is null)
        {
            Log.Error("Local video is not assigned.");
        }
        else if (targetVideoPlayer is null)
        {
            Log.Error("targetVideoPlayer is not assigned.");
        }
        else
        {
            // The path is built from the game's own folder, so localVideo is given relative to it.
            PlayVideo(Path.Combine(AppContext.BaseDirectory, localVideo));
        }
    }

    private IEnumerator<Wait> DownloadImage()
    {
        if (_currentMediaUrl.Length == 0)
        {
            Log.Error("Image URL is null or empty.");
            yield break;
        }

        var fetch = new WebFetch(_web, _currentMediaUrl, "image");
        yield return Wait.For(fetch.Run(_cancellation.Token));
        // No body means the download gave nothing to show, and the button keeps its present look.
        if (fetch.Body is not { } body)
        {
            yield break;
        }

        // Only the header is read here. A PNG or JPEG with sides from 1 to 2048 passes; a 4096 by
        // 1024 picture gives null and is not shown.
        if (PictureSize(body) is not { } size)
        {
            Log.Error("Downloaded texture is null.");
        }
        else if (targetImage is null)
        {
            Log.Error("targetImage is not assigned.");
        }
        else
        {
            // The factory opens a new read-only stream at the start of the same bytes on each
            // call, so the texture keeps the downloaded array in memory for as long as it holds
            // the factory.
            var texture = new EncodedTexture($"Promotion {crossPromoType}", () => new MemoryStream(body, writable: false), size);
            ShowPicture(new TextureSprite(texture));
        }
    }

    private IEnumerator<Wait> DownloadVideo()
    {
        if (_currentMediaUrl.Length == 0)
        {
            Log.Error("Video URL is null or empty.");
            yield break;
        }

        var video = new VideoDownload(_web, _currentMediaUrl, VideoFileName);
        // HasVideoPlayer is handed over as the canPlay check, because PlayVideo uses
        // targetVideoPlayer without testing it for null.
        yield return Wait.For(video.Run(_cancellation.Token, canPlay: HasVideoPlayer));
        if (video.Path is { } path)
        {
            PlayVideo(path);
        }
    }

    private bool HasVideoPlayer()
    {
        if (targetVideoPlayer is null)
        {
            Log.Error("targetVideoPlayer is not assigned.");
        }

        return targetVideoPlayer is not null;
    }

    /// <summary>
    /// Callers must have checked targetImage. The video player and its surface are hidden, so that
    /// the picture replaces them.
    /// </summary>
    private void ShowPicture(Sprite picture)
    {
        targetImage!.Sprite = picture;
        targetImage.SceneObject.SetActive(true);
        targetVideoPlayer?.SceneObject.SetActive(false);
        targetRawImage?.SceneObject.SetActive(false);
    }

    private void PlayVideo(string path)
    {
        // Made before anything is switched on or off: without a texture the method returns and the
        // button looks as it did.
        var texture = CreateRenderTexture();
        if (texture is null)
        {
            return;
        }

        targetVideoPlayer!.SceneObject.SetActive(true);
        targetVideoPlayer.Play(path, texture);
        targetImage?.SceneObject.SetActive(false);
        if (targetRawImage is null)
        {
            Log.Error("targetRawImage is not assigned.");
            return;
        }

        targetRawImage.Texture = texture;
        targetRawImage.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Creates the texture on the first call and returns the same one afterwards. The settings
    /// therefore matter only once: changing them after a 320 by 180 texture exists does not resize
    /// it.
    /// </summary>
    private PixelTexture? CreateRenderTexture()
    {
        if (_createdRenderTexture is null && renderTextureSettings is null)
        {
            Log.Error("RenderTextureSettings is not assigned.");
            return null;
        }

        return _createdRenderTexture ??= new PixelTexture(
            $"Promotion video {crossPromoType}", renderTextureSettings!.Width, renderTextureSettings.Height);
    }

    /// <summary>The size to show a picture file at, or null when it is no picture that a button should decode.</summary>
    private Vector2? PictureSize(ReadOnlySpan<byte> file) => PictureHeader.Read(file) switch
    {
        null => null,

        // A JPEG is shown at the button's size.
        { IsJpeg: true } => new(renderTextureSettings?.Width ?? 320, renderTextureSettings?.Height ?? 180),
        var (width, height, _) => new(width, height),
    };
}
