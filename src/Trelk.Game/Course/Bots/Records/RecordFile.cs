using System.Buffers;
using System.Formats.Nrbf;
using System.IO.Compression;
using System.Text;

namespace Trelk.Game.Course.Bots.Records;

/// <summary>A record's file: gzip, around an NRBF stream whose root is a string, which is the record's JSON.</summary>
public static class RecordFile
{
    /// <summary>Over half an hour of frames. A small file can unpack to gigabytes.</summary>
    private const int MostBytes = 4 << 20;
    private const int UsualBytes = 64 << 10;
    private const byte MessageEnd = 0x0B;

    /// <summary>The header (root 1, header -1, version 1.0), then the opening of the string whose object id is 1.</summary>
    private static ReadOnlySpan<byte> Opening => [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 6, 1, 0, 0, 0];

    /// <summary>Throws, whatever is wrong with the file.</summary>
    public static RecordData Read(Stream file)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(UsualBytes);
        try
        {
            var length = Unpack(file, ref buffer);
            return RecordText.Parse(RootString(buffer, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    public static void Write(Stream file, RecordData record)
    {
        using var writer = new BinaryWriter(new GZipStream(file, CompressionMode.Compress, leaveOpen: true));
        writer.Write(Opening);
        writer.Write(RecordText.Format(record));
        writer.Write(MessageEnd);
    }

    private static int Unpack(Stream file, ref byte[] buffer)
    {
        using var gzip = new GZipStream(file, CompressionMode.Decompress, leaveOpen: true);
        var length = 0;
        while ((length += gzip.ReadAtLeast(buffer.AsSpan(length), buffer.Length - length, false)) == buffer.Length)
        {
            if (length >= MostBytes)
            {
                throw new InvalidDataException("The record is too long.");
            }

            var full = buffer;
            buffer = ArrayPool<byte>.Shared.Rent(length * 2);
            full.CopyTo(buffer, 0);
            ArrayPool<byte>.Shared.Return(full);
        }

        return length;
    }

    private static ReadOnlySpan<byte> RootString(byte[] bytes, int length)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes, 0, length));
        var stream = reader.BaseStream;

        // Records are read in mid-play, so our own layout is read in place: the decoder copies the text several times.
        if (bytes.AsSpan(0, length) is [.., MessageEnd] whole && whole.StartsWith(Opening))
        {
            stream.Position = Opening.Length;
            if (reader.Read7BitEncodedInt() == length - stream.Position - 1)
            {
                return whole[(int)stream.Position..^1];
            }

            stream.Position = 0;
        }

        return NrbfDecoder.Decode(stream) is PrimitiveTypeRecord<string> root
            ? Encoding.UTF8.GetBytes(root.Value)
            : throw new InvalidDataException("The root is not a string.");
    }
}
