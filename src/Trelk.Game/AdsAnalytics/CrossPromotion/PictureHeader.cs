using System.Buffers.Binary;

namespace Trelk.Game.AdsAnalytics.CrossPromotion;

/// <summary>Reads the size of a PNG or JPEG file from its header, without decoding it.</summary>
public static class PictureHeader
{
    // A picture of this many pixels a side takes 16 MB once decoded.
    private const int MaxSide = 2048;

    /// <summary>
    /// The size of a PNG or JPEG file, or null for anything else, or for one so large that decoding it would take more
    /// memory than a button is worth.
    /// </summary>
    public static (int Width, int Height, bool IsJpeg)? Read(ReadOnlySpan<byte> file)
    {
        if (file.Length >= 24 && file[..8].SequenceEqual((ReadOnlySpan<byte>)[0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]))
        {
            var width = BinaryPrimitives.ReadInt32BigEndian(file[16..]);
            var height = BinaryPrimitives.ReadInt32BigEndian(file[20..]);
            return IsModest(width, height) ? (width, height, false) : null;
        }

        return JpegSize(file) is var (jpegWidth, jpegHeight) && IsModest(jpegWidth, jpegHeight) ? (jpegWidth, jpegHeight, true) : null;
    }

    private static bool IsModest(int width, int height) => width is > 0 and <= MaxSide && height is > 0 and <= MaxSide;

    /// <summary>Reads the size from a JPEG's frame header, walking the segments before it.</summary>
    private static (int Width, int Height)? JpegSize(ReadOnlySpan<byte> file)
    {
        if (file.Length < 4 || file[0] != 0xFF || file[1] != 0xD8)
        {
            return null;
        }

        for (var at = 2; at + 9 < file.Length && file[at] == 0xFF;)
        {
            var marker = file[at + 1];
            var length = BinaryPrimitives.ReadUInt16BigEndian(file[(at + 2)..]);
            var isFrame = marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC);
            if (isFrame)
            {
                return (BinaryPrimitives.ReadUInt16BigEndian(file[(at + 7)..]), BinaryPrimitives.ReadUInt16BigEndian(file[(at + 5)..]));
            }

            at += 2 + length;
        }

        return null;
    }
}
