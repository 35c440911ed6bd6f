/*
 * Turns an mp4 file into raw RGBA frames by running ffmpeg as a separate process. Decode first
 * rules out a missing program, a bad size and a file of another kind, and then pipes the output
 * into a FrameSink, which cuts it into frames. One linked token source ends the process for three
 * reasons: the caller cancels, the time runs out, or the sink has enough frames. The code after
 * the run tells these apart.
 */
using System.Globalization;
using FFMpegCore;
using FFMpegCore.Pipes;

namespace Trelk.Services.Video;

/// <summary>Decodes through ffmpeg, where it is on the PATH. Without it, that is logged once and no video is shown.</summary>
public sealed class FfmpegVideoDecoder : IVideoDecoder
{
    public const float FramesPerSecond = 15;

    /// <summary>Bounds the memory of a clip, which is held whole.</summary>
    public const int MaxSeconds = 20;

    /// <summary>
    /// Looked up once, at construction, so an ffmpeg installed later is not noticed by this
    /// instance.
    /// </summary>
    private readonly string? _program;
    private bool _toldMissing;

    public FfmpegVideoDecoder()
        : this(Environment.GetEnvironmentVariable("PATH"))
    {
    }

    /// <param name="searchPath">Folders to look for ffmpeg in, as the PATH lists them.</param>
    public FfmpegVideoDecoder(string? searchPath) =>
        _program = FindOnPath(searchPath, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg");

    public bool IsAvailable => _program is not null;

    /// <summary>The frames kept of one clip at most; ffmpeg is stopped once they are read.</summary>
    public int MaxFrames { get; init; } = (int)(MaxSeconds * FramesPerSecond);

    /// <summary>A file that takes longer than this to decode is given up.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public async Task<VideoFrames?> Decode(string path, int width, int height, CancellationToken cancellation = default)
    {
        if (_program is null)
        {
            if (!_toldMissing)
            {
                _toldMissing = true;
                Log.Warning("ffmpeg is not on the PATH, so videos are not shown.");
            }

            return null;
        }

        var name = Path.GetFileName(path);
        // ffmpeg gives zero and negative sizes meanings of their own, and the frame length
        // computed below would no longer fit.
        if (width <= 0 || height <= 0)
        {
            Log.Error($"{name} cannot be shown at {width} × {height} pixels.");
            return null;
        }

        // Checked before any process starts. A missing or unreadable file yields no bytes and ends
        // here as well.
        if (!Mp4.LooksLikeOne(ReadStart(path)))
        {
            Log.Error($"{name} is not an mp4 video.");
            return null;
        }

        using var timeout = new CancellationTokenSource(Timeout);
        // Cancelling this source leaves its two parents untouched, so they still show afterwards
        // who asked for the stop.
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancellation, timeout.Token);
        // Four bytes per pixel: 320 × 180 makes frames of 230400 bytes.
        var sink = new FrameSink(width * height * 4, MaxFrames, stop);
        try
        {
#pragma warning disable CA2016 // The token goes in through CancellableThrough, which also ends the process.
            // The input options keep ffmpeg from guessing another format and from following
            // references out of the file. Raw video has no headers, so the sink can cut frames by
            // length alone. By default both bounds agree: 20 seconds at 15 frames each make 300
            // frames.
            await FFMpegArguments
                .FromFileInput(path, verifyExists: true, input => input
                    .ForceFormat("mp4")
                    .WithCustomArgument("-protocol_whitelist file -enable_drefs 0"))
                .OutputToPipe(sink, frames => frames
                    .ForceFormat("rawvideo")
                    .WithCustomArgument(string.Create(CultureInfo.InvariantCulture,
                        $"-an -t {MaxSeconds} -vf fps={FramesPerSecond},scale={width}:{height} -pix_fmt rgba")))
                .CancellableThrough(stop.Token)
                .ProcessAsynchronously(throwOnError: true, new FFOptions { BinaryFolder = Path.GetDirectoryName(_program)! })
                .ConfigureAwait(false);
#pragma warning restore CA2016
        }
        catch (Exception) when (sink.IsFull)
        {
            // ffmpeg was stopped on purpose once the frames were enough.
        }
        catch (Exception exception)
        {
            // Comes first, so that a cancelling caller gets an exception, whereas a time-out or an
            // ffmpeg error is logged and becomes null.
            cancellation.ThrowIfCancellationRequested();
            var reason = timeout.IsCancellationRequested
                ? string.Create(CultureInfo.InvariantCulture, $"it took longer than {Timeout.TotalSeconds} s")
                : FirstLine(exception.Message);
            Log.Error($"{name} could not be decoded: {reason}");
            return null;
        }

        // Reached when ffmpeg ends without an error but has not delivered one whole frame.
        if (sink.Frames.Count == 0)
        {
            Log.Error($"{name} holds no picture.");
            return null;
        }

        return new(width, height, FramesPerSecond, sink.Frames);
    }

    private static byte[] ReadStart(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            var start = new byte[12];
            // Cut to what was read, so a file of 5 bytes gives 5 and fails the length test of Mp4.
            return start[..file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false)];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>
    /// The message may run over many lines; only the first goes into the log.
    /// </summary>
    private static string FirstLine(string text) => text.Split('\n', 2)[0].Trim();

    private static string? FindOnPath(string? searchPath, string program)
    {
        foreach (var folder in (searchPath ?? "").Split(Path.PathSeparator))
        {
            // An empty entry would make the search look in the current folder. A null search path
            // splits into one such entry, so it finds nothing.
            if (folder.Length > 0 && File.Exists(Path.Combine(folder, program)))
            {
                return Path.Combine(folder, program);
            }
        }

        return null;
    }

    /// <summary>Reads ffmpeg's output one frame at a time, each into its own array, and stops ffmpeg at the bound.</summary>
    private sealed class FrameSink(int frameBytes, int maxFrames, CancellationTokenSource stop) : IPipeSink
    {
        public List<byte[]> Frames { get; } = [];

        public bool IsFull { get; private set; }

        public string GetStreamArguments() => "";

        public async Task ReadAsync(Stream inputStream, CancellationToken cancellationToken)
        {
            while (Frames.Count < maxFrames)
            {
                // The list keeps each array, so a buffer cannot be reused here.
                var frame = new byte[frameBytes];
                var read = await inputStream.ReadAtLeastAsync(frame, frameBytes, throwOnEndOfStream: false, cancellationToken)
                    .ConfigureAwait(false);
                // A short read means that the output has ended; an incomplete last frame is
                // dropped.
                if (read < frameBytes)
                {
                    return;
                }

                Frames.Add(frame);
            }

            // Must be set before the cancel, which can make the awaited run throw: Decode swallows
            // that exception only when this is true.
            IsFull = true;
            await stop.CancelAsync().ConfigureAwait(false);
        }
    }
}
