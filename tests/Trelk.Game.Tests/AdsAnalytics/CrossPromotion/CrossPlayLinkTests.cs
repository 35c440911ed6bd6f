/*
 * Runs the cross-promotion buttons of the menu against a local server: pictures and clips are
 * downloaded, a link is opened and paid for once, and bad answers show nothing. ShowPromotions
 * writes the remote values, starts the game in the menu and thereby sets off the downloads, so
 * answers must be served before it. Downloads take real time, so tests wait with RunUntilWall and
 * then run extra frames to catch a second error. The later tests call FfmpegVideoDecoder directly,
 * and those that need real decoding are skipped without ffmpeg.
 */
using System.Diagnostics;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.AdsAnalytics.CrossPromotion;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Saving;
using Trelk.Game.Tests.AdsAnalytics.Analytics;
using Trelk.Services.Analytics;
using Trelk.Services.Video;
using Trelk.Services.Web;

namespace Trelk.Game.Tests.AdsAnalytics.CrossPromotion;

/// <summary>
/// The class fixture gives all the tests one LoopbackServer, so each serves under paths of its own;
/// a shared path could bring back an answer set up by another test.
/// </summary>
public sealed class CrossPlayLinkTests : JournalTest, IClassFixture<LoopbackServer>
{
    private const string Link = "https://games.example/next";

    // The start of a PNG file of 64 × 36 pixels: enough for the size, which is all the game reads of it.
    private static readonly byte[] PictureStart =
    [
        0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 64, 0, 0, 0, 36, 8, 6, 0, 0,
    ];

    private readonly LoopbackServer _server;
    private readonly List<Uri> _opened = [];

    public CrossPlayLinkTests(LoopbackServer server)
    {
        _server = server;
        // Takes the place of the browser: it notes each page and reports success, so _opened
        // counts what the game really asked to open.
        Conditions.Browser = page =>
        {
            _opened.Add(page);
            return true;
        };
        // One second and one mebibyte are small enough for the stalled and the endless answer to
        // run into their limits quickly.
        Conditions.Web = new WebLimits { Timeout = TimeSpan.FromSeconds(1), MaxBytes = 1 << 20 };
    }

    /// <summary>
    /// The first three fail as downloads, by status, time or size. The others arrive in full and
    /// are refused as textures, so their message is a different one.
    /// </summary>
    public static TheoryData<string, string> FaultyDownloads => new()
    {
        { "missing", "Failed to download image: HTTP 404" },
        { "stall", "Failed to download image: No answer within 1 s." },
        { "endless", "Failed to download image: The answer is larger than" },
        { "text", "Downloaded texture is null." },
        { "huge.png", "Downloaded texture is null." },
        { "huge.jpg", "Downloaded texture is null." },
    };

    /// <summary>
    /// Looked up on each use, so after another StartInMenu it is the button of the new run and not
    /// that of the old scene.
    /// </summary>
    private CrossPlayLink Picture => FindLink(CrossPromoType.Game1);

    [Fact]
    public void TheShippedValuesKeepEveryButtonHidden()
    {
        StartInMenu();
        Game.RunSeconds(1);
        Assert.All(Game.Host.Scenes.Active.FindAll<CrossPlayLink>(), link => Assert.False(link.core!.IsActive));
    }

    [Fact]
    public void ADownloadedPictureAppearsOnTheButton()
    {
        _server.Serve("/picture.png", [.. PictureStart, .. new byte[64]]);
        ShowPromotions(_server.Address("/picture.png"), Link);

        RunUntilWall(() => Picture.targetImage!.Sprite is TextureSprite);
        var texture = Assert.IsType<EncodedTexture>(((TextureSprite)Picture.targetImage!.Sprite!).Texture);
        Assert.Equal((new Vector2(64, 36), true), (texture.Size, Picture.core!.IsActive));
    }

    [Theory]
    [MemberData(nameof(FaultyDownloads))]
    public void AFaultyDownloadLogsOneErrorAndShowsNothing(string path, string error)
    {
        _server.Serve("/missing", [], status: 404).Stall("/stall").Endless("/endless").Serve("/text", "<html>no</html>"u8.ToArray())
            .Serve("/huge.png", [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, .. "IHDR"u8, 0, 0, 0x10, 0, 0, 0, 0x10, 0, 8, 6, 0, 0, 0])
            .Serve("/huge.jpg", [0xFF, 0xD8, 0xFF, 0xE0, 0, 4, 0, 0, 0xFF, 0xC0, 0, 17, 8, 0x75, 0x30, 0x75, 0x30, 3, 1, 0x22, 0]);
        ShowPromotions(_server.Address("/" + path), Link);

        var clock = Stopwatch.StartNew();
        RunUntilWall(() => Game.Errors.Any());
        // The extra frames give a repeated error time to appear before Assert.Single looks. The
        // five seconds below allow for the one-second time-out with room to spare.
        Game.RunFrames(30);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 5);
        Assert.StartsWith(error, Assert.Single(TakeErrors()));
        Assert.Null(Picture.targetImage!.Sprite);
    }

    [Fact]
    public void TheFirstOpeningPaysOnceAcrossRestarts()
    {
        // An empty address still shows the button, unlike null, and costs one logged error. The
        // test can then do without a picture.
        ShowPromotions("", Link);
        Game.RunFrames(5);
        Assert.Equal(["Image URL is null or empty."], TakeErrors());
        var coins = Coins;
        Assert.Equal("+100<sprite index=FFFE>", Picture.coinsText!.Text);

        // No save may hold the coins without the record of the opening, or a stop just after it would pay again.
        List<bool> recordedAtEachSave = [];
        // Fetched before the tap and read inside the subscriber, so it shows the record only
        // because the opening is added to this same collection. Each save passes if the coins are
        // unchanged or the opening is already recorded.
        var links = Game.Resolve<DataLoader>().Snapshot.PlayerData.OpenedCrossPromoLinks;
        Game.Resolve<ISubscriber<GameSaveData>>().Subscribe(_ => recordedAtEachSave.Add(Coins == coins || links.Contains(CrossPromoType.Game1)));
        // The second tap opens the page again but must add no coins, so the total stays at 100
        // more.
        Picture.OpenCurrentLink();
        Picture.OpenCurrentLink();
        Assert.NotEmpty(recordedAtEachSave);
        Assert.All(recordedAtEachSave, Assert.True);
        Assert.Equal((coins + 100, false), (Coins, Picture.rewardPanel!.IsActiveSelf));
        Assert.Equal([CrossPromoType.Game1], Game.Resolve<DataLoader>().Snapshot.PlayerData.OpenedCrossPromoLinks);

        StartInMenu();
        Game.RunFrames(5);
        TakeErrors();
        Picture.OpenCurrentLink();
        Assert.Equal((coins + 100, false), (Coins, Picture.rewardPanel!.IsActiveSelf));
        // Two taps before the restart and one after it: each opens the page, while only the first
        // is paid and reported as a first click.
        Assert.Equal(3, _opened.Count);
        var again = $"app event click_on_cross_promo {{'link_url':'{Link}','image_url':'','is_first_click':'false'}}";
        Assert.Equal(["true", again, again], ClickEvents());
    }

    /// <summary>
    /// The last column is the number of reports expected: a link that is not a web page is still
    /// reported, an empty one is not. The tap stays a first click and the reward panel stays up, so
    /// nothing counts as opened.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd", 1)]
    [InlineData("javascript:alert(1)", 1)]
    [InlineData("", 0)]
    public void ALinkThatIsNotAWebPageIsNeitherOpenedNorPaidButItsTapIsReported(string link, int reports)
    {
        ShowPromotions("", link);
        Game.RunFrames(5);
        TakeErrors();
        TakeJournal();
        var coins = Coins;
        Picture.OpenCurrentLink();
        Assert.Equal((coins, true, 0), (Coins, Picture.rewardPanel!.IsActiveSelf, _opened.Count));
        Assert.Empty(Game.Resolve<DataLoader>().Snapshot.PlayerData.OpenedCrossPromoLinks);
        var tap = $"app event click_on_cross_promo {{'link_url':'{link}','image_url':'','is_first_click':'true'}}";
        var taps = TakeJournal().Where(line => line.StartsWith("app event click_on_cross_promo", StringComparison.Ordinal));
        Assert.Equal(Enumerable.Repeat(tap, reports), taps);
    }

    [Fact]
    public void AShortVideoPlaysOnTheButton()
    {
        Assert.SkipUnless(new FfmpegVideoDecoder().IsAvailable, "ffmpeg is not on the PATH, so no video can be made or decoded.");
        _server.Serve("/clip.mp4", MakeClip());
        ShowPromotions(null, Link, _server.Address("/clip.mp4"));

        var video = FindLink(CrossPromoType.Game2);
        RunUntilWall(() => video.targetVideoPlayer!.IsDone, seconds: 20);
        Assert.True(video.targetVideoPlayer!.IsPlaying);
        var texture = video.CreatedRenderTexture!;
        // Copied, because the clip plays into the same texture and a reference would compare the
        // pixels with themselves. Half a second at 15 frames a second is about seven frames on.
        var first = texture.Pixels.ToArray();
        Game.RunSeconds(0.5f);
        Assert.NotEqual(first, texture.Pixels.ToArray());
        Assert.Same(texture, video.targetRawImage!.Texture);
    }

    /// <summary>
    /// The first body starts like an mp4 but comes with a 404, so the status has to be judged as
    /// well as the content. The second has status 200 and is refused for its content alone.
    /// </summary>
    [Theory]
    [InlineData("\0\0\0\u0018ftypisom but an error page", 404, "HTTP 404")]
    [InlineData("<html>Sign in to go on</html>", 200, "the answer is no mp4 video.")]
    public void AnErrorPageIsNotTakenForTheVideo(string body, int status, string error)
    {
        _server.Serve("/page" + status, System.Text.Encoding.UTF8.GetBytes(body), status);
        ShowPromotions(null, Link, _server.Address("/page" + status));
        RunUntilWall(() => Game.Errors.Any());
        Game.RunFrames(10);
        Assert.StartsWith("Failed to download video: " + error, Assert.Single(TakeErrors()));
        Assert.False(File.Exists(Folder.PathOf(CrossPlayLink.VideoFileName)));
        Assert.False(FindLink(CrossPromoType.Game2).targetVideoPlayer!.IsDone);
    }

    [Fact]
    public void AClipForAButtonWithoutAPlayerIsNotWritten()
    {
        var release = new TaskCompletionSource();
        // The answer is held until release is set, which leaves time to remove the player after
        // the download was started but before the clip arrives.
        _server.ServeAfter("/late.mp4", "\0\0\0\u0018ftypisom"u8.ToArray(), release.Task);
        ShowPromotions(null, Link, _server.Address("/late.mp4"));
        FindLink(CrossPromoType.Game2).targetVideoPlayer = null;
        release.SetResult();

        RunUntilWall(() => Game.Errors.Any());
        Game.RunFrames(10);
        Assert.Equal(["targetVideoPlayer is not assigned."], TakeErrors());
        Assert.False(File.Exists(Folder.PathOf(CrossPlayLink.VideoFileName)));
    }

    [Fact]
    public void AClipThatCannotBeWrittenIsOneLoggedError()
    {
        // A directory under the clip's own name makes the write fail on any system, without
        // depending on permissions.
        Directory.CreateDirectory(Folder.PathOf(CrossPlayLink.VideoFileName));
        _server.Serve("/unwritable.mp4", "\0\0\0\u0018ftypisom"u8.ToArray());
        ShowPromotions(null, Link, _server.Address("/unwritable.mp4"));
        RunUntilWall(() => Game.Errors.Any());
        Game.RunFrames(10);
        Assert.StartsWith("Failed to download video: ", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void AClipTakesThePlaceOfALinkAndIsNeverWrittenThroughIt()
    {
        var outside = Path.Join(Directory.CreateTempSubdirectory("outside-").FullName, "kept");
        File.WriteAllText(outside, "outside");
        var path = Folder.PathOf(CrossPlayLink.VideoFileName);
        // The clip's path is a link to a file outside the game's folder. Writing through it would
        // overwrite "outside", so the link itself has to be replaced by a regular file.
        File.CreateSymbolicLink(path, outside);
        var clip = MakeClipOrStub();
        _server.Serve("/linked.mp4", clip);

        ShowPromotions(null, Link, _server.Address("/linked.mp4"));
        // FileInfo keeps the state it first reads, so each check makes a new one. The wait ends
        // when the path exists and is no longer a link.
        RunUntilWall(() => new FileInfo(path) is { LinkTarget: null, Exists: true });

        Assert.Equal("outside", File.ReadAllText(outside));
        Assert.Equal(clip, File.ReadAllBytes(path));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Fact]
    public async Task WithoutFfmpegNoVideoIsShownAndThatIsLoggedOnce()
    {
        var path = Folder.PathOf(CrossPlayLink.VideoFileName);
        await File.WriteAllBytesAsync(path, MakeClipOrStub(), TestContext.Current.CancellationToken);
        // The search path is the test's own folder, which holds no ffmpeg, so the decoder finds
        // none even on a machine that has it.
        var decoder = new FfmpegVideoDecoder(searchPath: Folder.PathOf(""));
        List<LogEntry> lines = [];
        void Note(LogEntry line) => lines.Add(line);
        // Log.Written outlives the test, so the handler is a named function that the finally block
        // can remove again; otherwise it would go on collecting the lines of later tests.
        Log.Written += Note;
        try
        {
            Assert.False(decoder.IsAvailable);
            Assert.Null(await decoder.Decode(path, 32, 18, TestContext.Current.CancellationToken));
            Assert.Null(await decoder.Decode(path, 32, 18, TestContext.Current.CancellationToken));
        }
        finally
        {
            Log.Written -= Note;
        }

        // Two decodes gave null, but Assert.Single allows just one line about ffmpeg, and that as
        // a warning.
        Assert.Equal(LogLevel.Warning, Assert.Single(lines, line => line.Message.Contains("ffmpeg", StringComparison.Ordinal)).Level);
    }

    /// <summary>
    /// The first two are playlists that name another file, which ffmpeg could follow, so they have
    /// to be refused before decoding. The third starts like an mp4, passes that check and fails
    /// only in the decoder, hence its different message.
    /// </summary>
    public static TheoryData<string, string> NotVideos => new()
    {
        { "#EXTM3U\n#EXTINF:1,\nfile:///etc/hostname\n", "is not an mp4 video." },
        { "ffconcat version 1.0\nfile '/etc/hostname'\n", "is not an mp4 video." },
        { "\0\0\0\u0018ftypisom then nothing of a video", "could not be decoded" },
    };

    [Theory]
    [MemberData(nameof(NotVideos))]
    public async Task AFileThatIsNoMp4ShowsNothingAndOpensNothingElse(string content, string error)
    {
        Assert.SkipUnless(new FfmpegVideoDecoder().IsAvailable, "ffmpeg is not on the PATH, so nothing is decoded.");
        var path = Folder.PathOf(CrossPlayLink.VideoFileName);
        await File.WriteAllTextAsync(path, content, TestContext.Current.CancellationToken);
        Game.RunFrames(1);

        var token = TestContext.Current.CancellationToken;
        // The outer limit of ten seconds turns a decode that hangs into a failed test instead of a
        // stuck run.
        var frames = await Game.Resolve<IVideoDecoder>().Decode(path, 32, 18, token).WaitAsync(TimeSpan.FromSeconds(10), token);
        Assert.Null(frames);
        // Only the text before the first colon is compared, because what follows "could not be
        // decoded" is not fixed here.
        Assert.EndsWith(error, Assert.Single(TakeErrors()).Split(':')[0]);
    }

    /// <summary>The frames kept, the decode's time-out, the size asked for, and what comes of it.</summary>
    public static TheoryData<int, double, int, int?, string?> DecoderBounds => new()
    {
        { 300, 30, 32, null, null },
        { 3, 30, 32, 3, null },
        { 300, 0.001, 32, null, "could not be decoded: it took longer than" },
        { 300, 30, 0, null, "cannot be shown at 0 × 18 pixels." },
    };

    /// <summary>
    /// Each row changes one bound: the first has room for the whole clip, then come a cap of three
    /// frames, a time-out of one millisecond and a width of zero.
    /// </summary>
    [Theory]
    [MemberData(nameof(DecoderBounds))]
    public async Task TheDecoderKeepsToItsBoundsOfFramesTimeAndSize(int maxFrames, double timeout, int width, int? frames, string? error)
    {
        Assert.SkipUnless(new FfmpegVideoDecoder().IsAvailable, "ffmpeg is not on the PATH, so nothing is decoded.");
        var path = Folder.PathOf(CrossPlayLink.VideoFileName);
        var token = TestContext.Current.CancellationToken;
        await File.WriteAllBytesAsync(path, MakeClip(), token);
        var decoder = new FfmpegVideoDecoder { MaxFrames = maxFrames, Timeout = TimeSpan.FromSeconds(timeout) };
        List<string> errors = [];
        void Note(LogEntry line) => errors.Add(line.Message);
        Log.Written += Note;
        try
        {
            var clip = await decoder.Decode(path, width, 18, token).WaitAsync(TimeSpan.FromSeconds(10), token);
            // Without an expected count or error the whole clip is due: 15 frames a second for one
            // second make 15. With an error the clip is null, and so is its count.
            Assert.Equal(frames ?? (error is null ? 15 : null), clip?.Frames.Count);
            // A frame has four bytes per pixel at the size asked for, not at the clip's own 160 ×
            // 90: 32 × 18 × 4 = 2304.
            Assert.All(clip?.Frames ?? [], frame => Assert.Equal(32 * 18 * 4, frame.Length));
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Equal(error is null ? 0 : 1, errors.Count);
        // Runs over an empty list when no error is expected, so the null error is not used there.
        Assert.All(errors, line => Assert.Contains(error!, line, StringComparison.Ordinal));
    }

    /// <summary>A real clip where ffmpeg can make one; otherwise the start of one, which is all the check before decoding reads.</summary>
    internal static byte[] MakeClipOrStub() =>
        new FfmpegVideoDecoder().IsAvailable ? MakeClip() : "\0\0\0\u0018ftypisom"u8.ToArray();

    /// <summary>
    /// Has ffmpeg draw a moving test picture of 160 × 90 pixels, one second at 15 frames a second,
    /// and returns the file's bytes. It needs ffmpeg on the PATH, as Process.Start throws without
    /// it, so callers check IsAvailable first. The file has a unique name and is deleted once read.
    /// </summary>
    private static byte[] MakeClip()
    {
        var path = Path.Combine(Path.GetTempPath(), $"promo-{Guid.NewGuid():N}.mp4");
        var maker = Process.Start(new ProcessStartInfo("ffmpeg",
            ["-v", "error", "-f", "lavfi", "-i", "testsrc2=size=160x90:rate=15:duration=1", "-pix_fmt", "yuv420p", path])
        {
            RedirectStandardError = true,
        })!;
        // The file is complete only when ffmpeg has ended, so reading has to wait for that.
        maker.WaitForExit();
        try
        {
            return File.ReadAllBytes(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Read from the running game on each use, so it gives the balance of the new run after a
    /// restart.
    /// </summary>
    private float Coins => Game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!.Value;

    /// <summary>The first-click flag of each tap, as the app's analytics received it.</summary>
    private string[] ClickEvents() =>
    [
        .. TakeJournal()
            .Where(line => line.StartsWith("app event click_on_cross_promo", StringComparison.Ordinal))
            .Select(line => line.Contains($"'link_url':'{Link}','image_url':'','is_first_click':'true'") ? "true" : line),
    ];

    /// <summary>
    /// Sets up button 1 with a picture and button 2 with a clip, both with the same link. Null
    /// hides a button, while an empty text shows it without an address. The clip's address goes
    /// into cp_2_image, and the switches are the texts "true" and "false". The file is written
    /// before the start so that the new run finds it.
    /// </summary>
    private void ShowPromotions(string? picture, string link, string? video = null)
    {
        File.WriteAllText(Folder.PathOf(RemoteValueFiles.FileName), Newtonsoft.Json.JsonConvert.SerializeObject(new Dictionary<string, string>
        {
            ["is_show_cp_1"] = picture is null ? "false" : "true",
            ["cp_1_image"] = picture ?? "",
            ["cp_1_link"] = link,
            ["is_show_cp_2"] = video is null ? "false" : "true",
            ["cp_2_image"] = video ?? "",
            ["cp_2_link"] = link,
        }));
        StartInMenu();
        Game.RunFrames(2);
    }

    /// <summary>
    /// Single throws if the active scene has no button of the type or more than one, so a test
    /// cannot go on with the wrong one.
    /// </summary>
    private CrossPlayLink FindLink(CrossPromoType type) =>
        Game.Host.Scenes.Active.FindAll<CrossPlayLink>().Single(link => link.crossPromoType == type);
}
