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

    private bool _toldMissing;

    public FfmpegVideoDecoder()
        : this(Environment.GetEnvironmentVariable("PATH"))
    {
    }

    /// <param name="searchPath">Folders to look for ffmpeg in, as the PATH lists them.</param>
    public FfmpegVideoDecoder(string? searchPath) =>
        IsAvailable = FindOnPath(searchPath, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg") is not null;

    public bool IsAvailable { get; }

    /// <summary>An mp4 file names its brand in a box of type "ftyp" at its very start.</summary>
    public static bool LooksLikeMp4(ReadOnlySpan<byte> start) => start.Length >= 12 && start[4..8].SequenceEqual("ftyp"u8);

    public async Task<VideoFrames?> Decode(string path, int width, int height, CancellationToken cancellation = default)
    {
        if (!IsAvailable)
        {
            if (!_toldMissing)
            {
                _toldMissing = true;
                Log.Warning("ffmpeg is not on the PATH, so videos are not shown.");
            }

            return null;
        }

        if (!LooksLikeMp4(ReadStart(path)))
        {
            Log.Error($"{Path.GetFileName(path)} is not an mp4 video.");
            return null;
        }

        using var output = new MemoryStream();
        try
        {
#pragma warning disable CA2016 // The token goes in through CancellableThrough, which also ends the process.
            await FFMpegArguments
                .FromFileInput(path, verifyExists: true, input => input
                    .ForceFormat("mp4")
                    .WithCustomArgument("-protocol_whitelist file -enable_drefs 0"))
                .OutputToPipe(new StreamPipeSink(output), frames => frames
                    .ForceFormat("rawvideo")
                    .WithCustomArgument(string.Create(CultureInfo.InvariantCulture,
                        $"-an -t {MaxSeconds} -vf fps={FramesPerSecond},scale={width}:{height} -pix_fmt rgba")))
                .CancellableThrough(cancellation)
                .ProcessAsynchronously(throwOnError: true)
                .ConfigureAwait(false);
#pragma warning restore CA2016
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error($"{Path.GetFileName(path)} could not be decoded: {FirstLine(exception.Message)}");
            return null;
        }

        return Split(output.ToArray(), width, height, path);
    }

    private static VideoFrames? Split(byte[] raw, int width, int height, string path)
    {
        var frameBytes = width * height * 4;
        if (raw.Length < frameBytes)
        {
            Log.Error($"{Path.GetFileName(path)} holds no picture.");
            return null;
        }

        var frames = new List<byte[]>(raw.Length / frameBytes);
        for (var start = 0; start + frameBytes <= raw.Length; start += frameBytes)
        {
            frames.Add(raw.AsSpan(start, frameBytes).ToArray());
        }

        return new(width, height, FramesPerSecond, frames);
    }

    private static byte[] ReadStart(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            var start = new byte[12];
            return start[..file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false)];
        }
        catch (IOException)
        {
            return [];
        }
    }

    private static string FirstLine(string text) => text.Split('\n', 2)[0].Trim();

    private static string? FindOnPath(string? searchPath, string program)
    {
        foreach (var folder in (searchPath ?? "").Split(Path.PathSeparator))
        {
            if (folder.Length > 0 && File.Exists(Path.Combine(folder, program)))
            {
                return Path.Combine(folder, program);
            }
        }

        return null;
    }
}
