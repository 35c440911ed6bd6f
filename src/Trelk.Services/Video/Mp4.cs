namespace Trelk.Services.Video;

public static class Mp4
{
    /// <summary>An mp4 file names its brand in a box of type "ftyp" at its very start.</summary>
    public static bool LooksLikeOne(ReadOnlySpan<byte> start) => start.Length >= 12 && start[4..8].SequenceEqual("ftyp"u8);
}
