/*
 * Plays a clip from frames that are decoded before the first one is shown. Play cancels the clip
 * before, resets the state and starts a decode at the size of the target texture; a coroutine
 * waits for the task and stores its frames. From then on OnFrame turns the elapsed time into a
 * frame index and writes to the texture when that index changes.
 */
using Trelk.Engine.Rendering.Textures;
using Trelk.Services.Video;

namespace Trelk.Game.UI.Video;

/// <summary>Decodes a video file and shows its frames, one after another, in a texture.</summary>
public sealed class VideoPlayer : Component
{
    [Inject] private readonly IVideoDecoder _decoder = null!;

    private CancellationTokenSource? _cancellation;
    private VideoFrames? _frames;
    private float _playedSeconds;
    /// <summary>
    /// -1 matches no frame, so frame 0 is written too.
    /// </summary>
    private int _shownFrame = -1;

    public bool IsLooping { get; set; } = true;

    public PixelTexture? TargetTexture { get; private set; }

    /// <summary>The clip has been decoded and is showing.</summary>
    public bool IsPlaying => _frames is not null;

    /// <summary>The decoding has ended, shown or not.</summary>
    public bool IsDone { get; private set; }

    public void Play(string path, PixelTexture target)
    {
        StopDecoding();
        // The coroutine waiting for the earlier clip must go as well, or it would mark the new
        // clip as done.
        StopAllSteps();
        _cancellation = new();
        TargetTexture = target;
        (_frames, _shownFrame, _playedSeconds, IsDone) = (null, -1, 0, false);
        var size = target.Size;
        StartStep(Decode(_decoder.Decode(path, (int)size.X, (int)size.Y, _cancellation.Token)));
    }

    protected override void OnFrame()
    {
        // An empty clip must stop here, because the modulo below would divide by zero.
        if (_frames is not { Frames.Count: > 0 } frames || TargetTexture is null)
        {
            return;
        }

        _playedSeconds += Time.Delta;
        // At 25 frames a second, 2.1 seconds give frame 52. A clip of 50 frames then shows frame 2
        // when looping, and stays on 49 otherwise.
        var frame = (int)(_playedSeconds * frames.FramesPerSecond);
        frame = IsLooping ? frame % frames.Frames.Count : Math.Min(frame, frames.Frames.Count - 1);
        if (frame != _shownFrame)
        {
            _shownFrame = frame;
            TargetTexture.Write(frames.Frames[frame]);
        }
    }

    protected override void OnDestroy() => StopDecoding();

    /// <summary>Ends the decode of the clip before, which also stops its ffmpeg.</summary>
    private void StopDecoding()
    {
        _cancellation?.Cancel();
        _cancellation?.Dispose();
        _cancellation = null;
    }

    private IEnumerator<Wait> Decode(Task<VideoFrames?> decoding)
    {
        yield return Wait.Until(() => decoding.IsCompleted);
        IsDone = true;
        // A cancelled decode matches neither branch: it leaves no frames and logs nothing, though
        // IsDone is set.
        if (decoding.IsCompletedSuccessfully)
        {
            _frames = decoding.Result;
        }
        else if (decoding.IsFaulted)
        {
            Log.Error($"The video could not be decoded: {decoding.Exception.GetBaseException().Message}");
        }
    }
}
