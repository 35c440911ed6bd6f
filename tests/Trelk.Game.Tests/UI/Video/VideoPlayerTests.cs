/*
 * Checks that a new Play cancels the decode before it and that a decoding fault is logged once.
 * HeldDecoder takes the place of the game's decoder and answers nothing by itself: it keeps the
 * token and the completion source of each call, so the test decides when and in which order the
 * two clips finish.
 */
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.UI.Video;
using Trelk.Services.Video;

namespace Trelk.Game.Tests.UI.Video;

public sealed class VideoPlayerTests : GameTest
{
    [Fact]
    public void ASecondPlayEndsTheFirstDecodeAndAFaultIsLoggedOnce()
    {
        var decoder = new HeldDecoder();
        // The decoder is bound while the game starts, before the player is created.
        StartInMenu(project => project.Add("Decoder")
            .With(new ExtraInstaller(bindings => bindings.Instance(decoder).As<IVideoDecoder>())));
        var player = Template.ForRect("Video", root => root.Add<VideoPlayer>())
            .Create(Game.FindActive("Stage")).Require<VideoPlayer>();
        // Eight pixels; the frame of 32 bytes below matches them at four bytes each.
        var target = new PixelTexture("Video", 4, 2);

        player.Play("first.mp4", target);
        player.Play("second.mp4", target);
        Assert.Equal([true, false], decoder.Calls.Select(call => call.Token.IsCancellationRequested));

        // The first clip's late answer is not shown in place of the second.
        decoder.Calls[0].Answer.SetResult(new(4, 2, 15, [new byte[32]]));
        decoder.Calls[1].Answer.SetException(new UnauthorizedAccessException("no access"));
        Game.RunFrames(3);
        // Had the late first answer been taken, the player would be playing now. It is done
        // because the second decode failed.
        Assert.Equal((true, false), (player.IsDone, player.IsPlaying));
        Assert.Equal(["The video could not be decoded: no access"], TakeErrors());
    }

    private sealed class HeldDecoder : IVideoDecoder
    {
        public List<(CancellationToken Token, TaskCompletionSource<VideoFrames?> Answer)> Calls { get; } = [];

        public bool IsAvailable => true;

        public Task<VideoFrames?> Decode(string path, int width, int height, CancellationToken cancellation = default)
        {
            // The task stays open until the test sets a result or an exception on the recorded
            // source.
            Calls.Add((cancellation, new()));
            return Calls[^1].Answer.Task;
        }
    }
}
