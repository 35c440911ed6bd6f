namespace Trelk.Services.Video;

/// <summary>A short clip decoded whole: RGBA frames with straight alpha, top row first.</summary>
public sealed record VideoFrames(int Width, int Height, float FramesPerSecond, IReadOnlyList<byte[]> Frames);

public interface IVideoDecoder
{
    /// <summary>False where this machine cannot decode video; the game then shows none.</summary>
    bool IsAvailable { get; }

    /// <summary>
    /// Decodes an mp4 file into frames of this size, or gives null after logging why. Nothing but the file itself is
    /// read: the decoder is kept from following references to other files or addresses.
    /// </summary>
    Task<VideoFrames?> Decode(string path, int width, int height, CancellationToken cancellation = default);
}
